/*
 * Starts the program as a process of its own and judges it from outside, by exit code, output and
 * the files it leaves. Refused starts must end with a code other than 0 and a single line of
 * error, which AssertRefused checks for most of them. The tests marked WindowFact that play or
 * show a box do so on a virtual screen or in a real window. All files lie in one temporary folder
 * for each test, deleted by Dispose.
 */
namespace Morvelle.Tests;

[Collection(nameof(RealTime))]
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("showcase 17", "1 to 16")]
    [InlineData("showcase 0", "1 to 16")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x0", "540x960")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--seed lucky", "--seed")]
    [InlineData("--screenshot", "--screenshot")]
    [InlineData("showcase 3", "no display")]
    public void What_cannot_be_done_is_refused_in_one_line(string arguments, string advice) =>
        AssertRefused(["--data-dir", data.Path, .. arguments.Split(' ')], advice);

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused_in_one_line()
    {
        // A file stands where the parent folder would have to be, so the data folder can't be
        // created.
        File.WriteAllText(data["file"], "");

        AssertRefused(["--data-dir", data["file/folder"]], "--data-dir");
    }

    [Fact]
    public void Preferences_that_another_program_holds_are_not_taken_for_a_second_run_nor_for_damage()
    {
        const string Progress = """{ "Coins": 700 }""";
        File.WriteAllText(data["preferences.json"], Progress);
        File.WriteAllText(data["preferences.json.bak"], "{}");
        // FileShare.None keeps the file shut to the program for the whole run, and the using block
        // lets go before the file is read again below.
        using (new FileStream(data["preferences.json"], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            AssertRefused(["--data-dir", data.Path], "Cannot use the data folder", "Close the program that uses it");

        Assert.Equal(Progress, File.ReadAllText(data["preferences.json"]));
        var files = Directory.GetFiles(data.Path).Select(Path.GetFileName).Order();
        // Nothing named as damaged may appear, nor may the empty backup take the place of the
        // progress. The refused run leaves only its lock file behind.
        Assert.Equal(["lock", "preferences.json", "preferences.json.bak"], files);
    }

    /// <summary>A player who started the game from an icon has no console, and reads the refusal in the box alone.</summary>
    [WindowFact]
    public void A_start_that_is_refused_is_also_told_in_a_box_in_the_same_words()
    {
        using var screen = new VirtualScreen();
        File.WriteAllText(data["file"], "");
        // The demo prints the box to its output, where the test can read the words.
        var demo = Path.Combine(AppContext.BaseDirectory, Demo.Assembly);
        // Letters from beyond any one code page must reach the box whole.
        (string Folder, string? Held, string[] Machine, string Words)[] refusals =
        [
            ("Spielstände ü é", "lock", [], $"already running on {data["Spielstände ü é"]}."),
            ("Spielstände ü é held", "preferences.json", [], $"Cannot use the data folder {data["Spielstände ü é held"]} ("),
            ("file/Spielstände ü é", null, [], $"Cannot use the data folder {data["file/Spielstände ü é"]} ("),
            ("Spielstände ü é old card", null, ["MESA_GL_VERSION_OVERRIDE=3.2"], "OpenGL 3.3"),
        ];
        foreach (var (name, held, machine, words) in refusals)
        {
            var folder = data[name];
            // The folder is made only where a file in it is to be held; in the other cases the
            // program has to make it, which fails below "file".
            if (held is not null)
                Directory.CreateDirectory(folder);
            // The file stays held to the end of the turn, so the timed run meets the same obstacle
            // as the first.
            using var holder = held is null
                ? null
                : new FileStream(Path.Combine(folder, held), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // The command env takes settings such as NAME=value before the program to start, which
            // is how the last case feigns an old graphics card.
            string[] start = [.. machine, "dotnet", demo, "lit", "--data-dir", folder];

            using var run = new ChildProcess("env", start, screen.Display);
            Assert.NotEqual(0, run.WaitForExit());
            var refusal = Assert.Single(run.Errors);
            Assert.Contains(words, refusal);
            // The system's reason sits within the game's sentence, which its own full stop would end early.
            Assert.DoesNotContain(".)", refusal);
            // The box repeats the error line word for word, with only the game's name before it.
            Assert.Equal([$"{Demo.Box}Morvelle: {refusal}"], run.Output);

            // Nobody watches a timed run, and it must not wait for a press.
            using var timed = new ChildProcess("env", [.. start, "--frames", "1"], screen.Display);
            Assert.NotEqual(0, timed.WaitForExit());
            Assert.Equal([refusal], timed.Errors);
            Assert.Empty(timed.Output);
        }
    }

    [WindowFact]
    public void A_profile_that_cannot_be_read_is_played_on_from_its_backup()
    {
        using var screen = new VirtualScreen();
        // Neither obstacle can be read as a file, yet each already occupies the name of the
        // profile.
        foreach (var obstacle in (string[])["folder", "link to nothing"])
        {
            var folder = Directory.CreateDirectory(data[obstacle]).FullName;
            var profile = Path.Combine(folder, "preferences.json");
            File.WriteAllText(profile + ".bak", """{"consent":1,"Coins":777}""");
            if (obstacle == "folder")
                Directory.CreateDirectory(profile);
            else
                File.CreateSymbolicLink(profile, data["gone"]);

            using var run = ChildProcess.Program(["--frames", "3", "--data-dir", folder], screen.Display);

            Assert.Equal(0, run.WaitForExit());
            // The three frames end the run with a save, so the name must now belong to a readable
            // file with the coins of the backup.
            Assert.Contains("\"Coins\": 777", File.ReadAllText(profile));
        }
    }

    [WindowFact]
    public void A_second_run_on_one_data_folder_is_refused_until_the_first_is_gone_however_it_went()
    {
        using var game = new RealWindow();
        game.Start();

        AssertRefused(["--data-dir", game.Data.Path], "already running");

        // A killed program can't tidy up, so this shows that the claim on the folder ends with the
        // process and not with a deleted file.
        game.Program.Stop("KILL");
        game.Start().Quit();
    }

    /// <summary>Started as in an X11 session with no Wayland, and with no driver chosen for it.</summary>
    [WindowFact]
    public void A_timed_run_ends_quietly_with_a_screenshot_and_never_outgrows_the_screen()
    {
        using var screen = new VirtualScreen();
        // Each -u makes env remove a variable, so the choice of video driver falls to the program.
        string[] session = ["-u", "SDL_VIDEO_DRIVER", "-u", "WAYLAND_DISPLAY", "-u", "WAYLAND_SOCKET", "-u", "XDG_RUNTIME_DIR"];
        var game = Path.Combine(AppContext.BaseDirectory, RealWindow.Game);
        using var run = new ChildProcess(
            "env",
            [
                .. session, "dotnet", game,
                "--frames", "3", "--size", "1000x2000", "--screenshot", data["last.png"], "--data-dir", data.Path,
            ],
            screen.Display);

        Assert.Equal(0, run.WaitForExit());

        var picture = Picture.Decode(File.ReadAllBytes(data["last.png"]))!;
        // The 2000 pixels asked for don't fit, so the window must shrink to the screen while
        // filling at least 80% of its height.
        Assert.InRange(picture.Height, VirtualScreen.Height * 0.8, VirtualScreen.Height);
        // Width and height must shrink together: 1000 by 2000 is 0.5, and stays so within 0.01.
        Assert.Equal(0.5, (double)picture.Width / picture.Height, 0.01);
        Assert.Empty(run.Output.Concat(run.Errors));
    }

    [WindowFact]
    public void One_seed_gives_one_picture_to_the_last_bit()
    {
        using var screen = new VirtualScreen();
        // Each run has a data folder of its own, so the second can't start from what the first has
        // saved.
        byte[] Play(string name)
        {
            using var run = ChildProcess.Program(
                ["showcase", "1", "--seed", "1", "--frames", "5", "--screenshot", data[$"{name}.png"], "--data-dir", data[name]],
                screen.Display);
            Assert.Equal(0, run.WaitForExit());
            return File.ReadAllBytes(data[$"{name}.png"]);
        }

        Assert.Equal(Play("first"), Play("second"));
    }

    private static void AssertRefused(string[] arguments, params string[] advice)
    {
        // No display is handed over, so a start that was wrongly accepted could not open a window
        // here.
        using var run = ChildProcess.Program(arguments);

        Assert.NotEqual(0, run.WaitForExit());
        var refusal = Assert.Single(run.Errors);
        Assert.All(advice, words => Assert.Contains(words, refusal));
    }
}
