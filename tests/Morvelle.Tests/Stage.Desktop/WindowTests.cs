/*
 * Runs the demo as a separate process on a display and judges it from outside, by its screenshots,
 * stored values, exit code and error output. Tests that need input drive it through RealWindow;
 * the others set up a VirtualScreen and a TempFolder and start the process themselves. As the game
 * runs at its own pace, an expected value is polled for with Until or Eventually before anything
 * that depends on it is asserted.
 */
using System.Runtime.Versioning;

namespace Morvelle.Tests;

/// <summary>
/// Tests of one collection do not run in parallel with each other, which matters here because these
/// depend on real time.
/// </summary>
[Collection(nameof(RealTime))]
public sealed class WindowTests
{
    /// <summary>
    /// The middle of the demo's button, which sits 240 above the middle of the window at (270,
    /// 480). Both clicks and screenshots count y upwards from the bottom.
    /// </summary>
    private static readonly Vector2 OnButton = new(270, 720);

    [WindowFact]
    public void A_window_shows_a_lit_scene_with_ui_and_loses_no_click_however_fast()
    {
        using var demo = new RealWindow(Demo.Assembly);
        var picture = demo.Start("lit").Screenshot();

        // An exact match: the button is a solid sprite and no light tints it.
        Assert.Equal(Demo.ButtonColor, picture[(int)OnButton.X, (int)OnButton.Y]);
        // A flat, unlit picture would show only a few colours along this vertical line of 120
        // pixels.
        var shadesAcrossACoinStack = Enumerable.Range(420, 120).Select(y => picture[270, y]).Distinct();
        Assert.True(shadesAcrossACoinStack.Count() > 20);

        demo.Click(OnButton, times: 20).Until(() => demo.Stored("clicks") == "20");
    }

    [WindowFact]
    public void Keys_text_wheel_and_right_clicks_arrive_also_after_a_resize()
    {
        using var demo = new RealWindow(Demo.Assembly);
        // Input is sent only once the game has stored the new size, so the position below is
        // measured in the resized window.
        demo.Start("lit").Resize(400, 300).Until(() => demo.Stored("screen") == "400x300");

        demo.Click(new(30, 40), PointerButton.Secondary).Wheel(3).Wheel(-1).Tap("Left").Type("Wax 1");

        demo.Until(() => demo.Stored("typed") == "Wax 1");
        // The wheel's 3 and -1 add up to 2 notches. Typing "Wax 1" counts as text and also as a
        // press of the key W.
        Assert.Equal(["30,40", "2", "1", "1"], new[] { "right click", "notches", "key LeftArrow", "key W" }.Select(demo.Stored));
    }

    [WindowFact]
    public void Losing_focus_lets_go_of_a_held_button_without_a_click_and_the_next_click_counts()
    {
        using var demo = new RealWindow(Demo.Assembly);

        // The release is stored even though the pointer never let go over the button; the click
        // count at the end shows that it was not taken for a click.
        demo.Start("lit").PressAndLookAway(OnButton).Until(() => demo.Stored("releases") == "1");
        demo.Click(OnButton).Until(() => demo.Stored("releases") == "2");

        Assert.Equal("1", demo.Stored("clicks"));
    }

    [WindowFact]
    public void A_signal_to_stop_saves_first_and_a_kill_leaves_a_whole_file()
    {
        using var demo = new RealWindow(Demo.Assembly);

        demo.Start("lit").Quit();
        // The farewell is counted when the recorder is destroyed and must still reach the file
        // after that.
        Assert.Equal("1", demo.Stored("farewells"));

        // The second run goes on with the stored values of the first. KILL gives the process no
        // chance to say farewell, so that count stays 1, while the click is already in the file
        // when the signal is sent.
        demo.Start("lit").Click(OnButton).Until(() => demo.Stored("clicks") == "1").Program.Stop("KILL");
        Assert.Equal(("1", "1"), (demo.Stored("farewells"), demo.Stored("clicks")));
    }

    [WindowFact]
    public void A_window_destroyed_from_outside_ends_the_game_as_closing_it_does()
    {
        using var demo = new RealWindow(Demo.Assembly);

        // Nothing waits for the key to be stored before the window goes, so the press has to be
        // handled and saved on the way out.
        demo.Start("lit").Tap("Left").Destroy().Program.WaitForExit();

        Assert.Equal(("1", "1"), (demo.Stored("key LeftArrow"), demo.Stored("farewells")));
    }

    [WindowFact]
    public void A_display_that_goes_away_takes_nothing_unsaved_with_it()
    {
        // In a window of 400 by 300 the middle is (200, 150) and the button's 240 shrink with the
        // height to 75, which puts it at (200, 225).
        using var demo = new RealWindow(Demo.Assembly);

        // The server takes with it whatever the game has not read, so the game is seen to have the new size first.
        demo.Start("lit").Resize(400, 300).Until(() => demo.Screenshot()[200, 225] == Demo.ButtonColor).Screen.Unplug();
        demo.Program.WaitForExit();

        // The wait above looks at the picture and not at this value, so the save itself is proved
        // here.
        Assert.Equal("400x300", demo.Stored("screen"));
    }

    [WindowFact]
    public void Warming_up_leaves_no_trace_in_the_first_picture()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        // Each picture comes from a new process, so the first run cannot warm up the second. The
        // number of extra arguments names the file, 0.png or 1.png, which keeps the two apart.
        byte[] Draw(params string[] how)
        {
            var file = data[$"{how.Length}.png"];
            using var run = ChildProcess.Program(["first picture", file, .. how], screen.Display, Demo.Assembly);
            Assert.Equal(0, run.WaitForExit());
            return File.ReadAllBytes(file);
        }

        Assert.Equal(Draw(), Draw("warmed up"));
    }

    [WindowFact]
    public void What_is_played_reaches_the_sound_device()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        var recording = data["heard.raw"];
        // SDL's disk driver writes to a file what it would send to a sound card.
        string[] device = ["SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}"];
        var demo = Path.Combine(AppContext.BaseDirectory, Demo.Assembly);

        using var run = new ChildProcess("env", [.. device, "dotnet", demo, "lit", "--data-dir", data.Path], screen.Display);

        // The demo hums a constant 0.25, so any byte other than zero is sound and not silence.
        Eventually.True(() => File.Exists(recording) && File.ReadAllBytes(recording).Any(sample => sample != 0));
    }

    /// <summary>On Linux the system opens a link with xdg-open, here one that notes what it is given.</summary>
    [WindowFact]
    [SupportedOSPlatform("linux")]
    public void Links_reach_the_system_as_they_were_built()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        using var tools = new TempFolder();
        var (opener, opened) = (tools["xdg-open"], tools["opened"]);
        // Appends its first argument as one line, so lines can be counted and compared with the
        // links.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$1\" >> '{opened}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var demo = Path.Combine(AppContext.BaseDirectory, Demo.Assembly);
        // The folder comes first in the search path, so this xdg-open is found before an installed
        // one.
        var path = $"PATH={tools.Path}:{Environment.GetEnvironmentVariable("PATH")}";

        using var run = new ChildProcess("env", [path, "dotnet", demo, "links", "--data-dir", data.Path], screen.Display);

        Eventually.True(() => File.Exists(opened) && File.ReadAllLines(opened).Length == Demo.Links.Length);
        // Sorted on both sides, as the openers are separate processes and may write in any order.
        Assert.Equal(Demo.Links.Order(), File.ReadAllLines(opened).Order());
    }

    [WindowFact]
    public void A_timed_run_fails_when_a_component_threw()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        // The component throws in its first frame, yet the run goes on to its two frames and
        // reports the failure in its exit code.
        using var run = ChildProcess.Program(["faulty", "--frames", "2", "--data-dir", data.Path], screen.Display, Demo.Assembly);

        Assert.Equal(1, run.WaitForExit());
        Assert.StartsWith("Trap on Trap: System.InvalidOperationException: Sprung.", run.Errors[0]);
    }

    [WindowFact]
    public void A_scene_that_cannot_be_built_ends_the_run_but_not_before_a_save()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        using var run = ChildProcess.Program(["unbuildable", "--data-dir", data.Path], screen.Display, Demo.Assembly);

        Assert.Equal(1, run.WaitForExit());
        // The scene counts the attempt just before it throws, so the key is in the file only if
        // preferences were saved after the failure.
        Assert.Contains("attempts", File.ReadAllText(data["preferences.json"]));
    }
}
