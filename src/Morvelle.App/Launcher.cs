using System.Runtime;
using Content;
using Stage.Desktop;

namespace Morvelle.App;

/// <summary>Joins a world to the data folder, the window and the speaker, plays it, and saves.</summary>
internal static class Launcher
{
    /// <summary>More than the opening of any scene allocates, together with its warm-ups.</summary>
    private const long OpeningBytes = 128 << 20;

    /// <param name="box">Shows what the game refuses to a player who started it from an icon, and has no console to read.</param>
    public static int Run(RunOptions run, IMessageBox box)
    {
        try
        {
            return Play(run) ? ExitCode.Success : ExitCode.Failure;
        }
        catch (DesktopException refusal)
        {
            var message = refusal.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(message);
            // A timed run is one that nobody watches, and it must not wait for a press.
            if (run.Frames is null)
                box.Show(Game.Title, message);
            return ExitCode.Failure;
        }
        catch (Exception fault)
        {
            // Left uncaught, it would abort the process without unwinding, and so without the last save.
            Console.Error.WriteLine(fault);
            return ExitCode.Failure;
        }
    }

    private static bool Play(RunOptions run)
    {
        // Whether the game can start on its folder is known before anything else is begun.
        using var folder = new DataFolder(run.DataFolder);
        HoldCollector();
        var isRealTime = run.Frames is null;
        var size = run.Size ?? run.Game.ScreenSize;
        // What the scenes start to play while they are built is heard as soon as the speaker is there.
        var mixer = new AudioMixer { HasOutput = isRealTime };

        using var signals = new QuitSignals();

        // The first frame tells the world the window's size.
        using var building = new WorldBuilding(() => new World(run.Game with
        {
            Seed = run.Seed ?? Environment.TickCount,
            ScreenSize = size,
            Device = new DesktopDevice(),
            DataFolder = folder.Location,
            Preferences = folder.Preferences,
            Mixer = mixer,
            IsDevelopmentRun = run.Verbose,
            LogOutput = run.Verbose ? Console.Out : null,
        }), run.WarmUps);
        using var window = OpenWindow(size, isRealTime, folder.Preferences, building);
        using var speaker = isRealTime ? new Speaker(mixer) : null;

        // Waiting for the world, the window may as well compile what it will draw with.
        if (!building.IsBuilt)
            window.WarmUp();
        var world = building.Take();
        using (world)
        {
            // Rehearsing sooner would only slow the opening: it wants the same cores, locks and collector.
            var loop = new GameLoop(world, window, signals.Token)
            {
                AfterFirstFrame = () =>
                {
                    ReleaseCollector();
                    Rehearse(run.Rehearsals);
                },
            };
            if (run.Frames is { } frames)
                loop.RunFrames(frames);
            else
                loop.Run();
            if (window.Failure is { } failure)
                Console.Error.WriteLine($"The window failed ({failure}), so the game has saved and ended.");
            else if (run.Screenshot is { } path)
                WriteScreenshot(loop.Screenshot(), path);
        }
        return folder.Preferences.Flush() && window.Failure is null && (isRealTime || world.Faults.Count == 0);
    }

    /// <summary>A world that was built for a window that cannot be had is let go before the refusal is told.</summary>
    private static GameWindow OpenWindow(Vector2 size, bool isRealTime, PreferenceStore preferences, WorldBuilding building)
    {
        try
        {
            return new GameWindow(new(Game.Title, (int)size.X, (int)size.Y)
            {
                WaitsForDisplay = isRealTime,
                OnDisplayGone = () =>
                {
                    building.Settle();
                    preferences.Flush();
                },
            });
        }
        catch
        {
            building.Abandon();
            throw;
        }
    }

    /// <summary>
    /// Keeps the collector still until the first picture is up. What the opening allocates is mostly the world itself, which a
    /// collection would only copy, while it stopped the building and the drawing alike; past the bound it runs as ever.
    /// </summary>
    private static void HoldCollector()
    {
        try
        {
            GC.TryStartNoGCRegion(OpeningBytes);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A runtime that cannot set so much aside collects as it always does.
        }
    }

    private static void ReleaseCollector()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
    }

    /// <summary>Nothing waits for the rehearsals, and one core stays free for the game itself.</summary>
    private static void Rehearse(IEnumerable<Func<Faults>> rehearsals) => Task.Run(() => Parallel.ForEach(
        rehearsals,
        new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) },
        static rehearsal => rehearsal()));

    private static void WriteScreenshot(Picture picture, string path)
    {
        try
        {
            File.WriteAllBytes(path, picture.EncodePng());
        }
        catch (Exception error) when (WholeFile.IsRefusal(error))
        {
            throw new DesktopException($"Cannot write the screenshot {DesktopException.Aside(error.Message)}. Give another path with --screenshot.");
        }
    }
}
