using System.Diagnostics;

namespace Morvelle.Bench;

/// <summary>
/// Gives the benchmark a screen on a machine that has none. It can also draw offscreen, but a swap does nothing there, so that
/// <c>frame_vs_clear</c> would be measured against a bare clear.
/// </summary>
internal static class VirtualDisplay
{
    /// <summary>Whether there is no display, nobody has asked for a driver, and Xvfb is installed.</summary>
    public static bool IsCalledFor =>
        IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY") && IsUnset("SDL_VIDEO_DRIVER")
        && File.Exists("/usr/bin/xvfb-run") && File.Exists("/usr/bin/xauth");

    /// <summary>Runs this program again under Xvfb, and gives its exit code.</summary>
    public static int RunAgain()
    {
        var executable = Environment.ProcessPath!;
        string[] program = Path.GetFileName(executable) == "dotnet"
            ? [executable, Environment.GetCommandLineArgs()[0]]
            : [executable];
        using var run = Process.Start("/usr/bin/xvfb-run", ["-a", "-s", "-screen 0 1600x1200x24", .. program]);
        run.WaitForExit();
        return run.ExitCode;
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
