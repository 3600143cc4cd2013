using Content;
using Stage.Desktop;

namespace Morvelle.App;

/// <summary>Joins a world to the data folder, the window and the speaker, plays it, and saves.</summary>
internal static class Launcher
{
    public static int Run(RunOptions run)
    {
        try
        {
            return Play(run) ? ExitCode.Success : ExitCode.Failure;
        }
        catch (DesktopException failure)
        {
            Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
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
        var isRealTime = run.Frames is null;
        var size = run.Size ?? run.Game.ScreenSize;
        var mixer = new AudioMixer();

        using var signals = new QuitSignals();
        using var folder = new DataFolder(run.DataFolder);
        Rehearse(run.Rehearsals);
        using var window = new GameWindow(new(Game.Title, (int)size.X, (int)size.Y)
        {
            WaitsForDisplay = isRealTime,
            OnDisplayGone = () => folder.Preferences.Flush(),
        });
        using var speaker = isRealTime ? new Speaker(mixer) : null;
        var world = new World(run.Game with
        {
            Seed = run.Seed ?? Environment.TickCount,
            ScreenSize = window.SizeInPixels,
            Device = new DesktopDevice(),
            DataFolder = folder.Location,
            Preferences = folder.Preferences,
            Mixer = mixer,
            IsDevelopmentRun = run.Verbose,
            LogOutput = run.Verbose ? Console.Out : null,
        });

        using (world)
        {
            var loop = new GameLoop(world, window, signals.Token);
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
            throw new DesktopException($"Cannot write the screenshot ({error.Message}). Give another path with --screenshot.");
        }
    }
}
