using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Morvelle.Bench;

/// <summary>
/// How long the build for players takes, as a whole process, to start, show its first frame and quit, against a bare window
/// that does the same. The two run by turns, so that a busy spell falls on both alike. Times are in seconds.
/// </summary>
internal sealed record StartUp(double Coins, double CoinsRatio, double Showcase, double ShowcaseRatio, double Bare)
{
    private const int Runs = 9;

    public static StartUp Measure()
    {
        var game = Publish("src/Morvelle.App", "Morvelle.App");
        var bare = Publish("bench/Morvelle.BareWindow", "Morvelle.BareWindow");
        using var data = new TempFolder();
        var coins = Pair([game, "--seed", "1", "--frames", "1", "--data-dir", data["coins"]], [bare, "540x960"]);
        var showcase = Pair([game, "showcase", "--seed", "1", "--frames", "1", "--data-dir", data["showcase"]], [bare, "1280x720"]);
        return new(coins.Game, coins.Ratio, showcase.Game, showcase.Ratio, coins.Bare);
    }

    /// <summary>The median ratio of the pairs, and the medians of each. A player returns: the first run makes the data.</summary>
    private static (double Game, double Bare, double Ratio) Pair(string[] game, string[] bare)
    {
        Time(game);
        Time(bare);
        var pairs = Enumerable.Range(0, Runs).Select(_ => (Game: Time(game), Bare: Time(bare))).ToList();
        return (
            Timing.Median(pairs.Select(pair => pair.Game)),
            Timing.Median(pairs.Select(pair => pair.Bare)),
            Timing.Median(pairs.Select(pair => pair.Game / pair.Bare)));
    }

    private static double Time(string[] command) => Timing.Of(() => Run(command));

    /// <summary>Publishes a project for this machine as it is published for players, and gives its program's path.</summary>
    private static string Publish(string project, string name)
    {
        var rid = RuntimeInformation.RuntimeIdentifier;
        Run(["dotnet", "publish", Path.Combine(Root, project), "-c", "Release", "-r", rid, "-v", "quiet", "-nologo"]);
        return Path.Combine(Root, "artifacts", "publish", name, $"release_{rid}", name);
    }

    private static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    private static string FindRoot(string folder) => File.Exists(Path.Combine(folder, "Morvelle.slnx"))
        ? folder
        : FindRoot(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))
            ?? throw new InvalidOperationException("The benchmark runs from within the repository."));

    private static void Run(string[] command)
    {
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{string.Join(' ', command)} ended with {process.ExitCode}.");
    }
}
