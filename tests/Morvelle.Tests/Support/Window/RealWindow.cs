using System.Text.Json.Nodes;

namespace Morvelle.Tests;

/// <summary>
/// The real program on a screen and a data folder of its own, played with xdotool. Points are pixels from the window's bottom
/// left, as in a <see cref="Playtest"/> of the same size, which can therefore say where things are.
/// </summary>
/// <param name="assembly">The program to start.</param>
public sealed class RealWindow(string assembly = RealWindow.Game) : IDisposable
{
    public const string Game = "Morvelle.App.dll";

    private ChildProcess? program;
    private string id = "";

    public VirtualScreen Screen { get; } = new();

    public TempFolder Data { get; } = new();

    public ChildProcess Program => program ?? throw new InvalidOperationException("The program was not started.");

    public Vector2 Size
    {
        get
        {
            var (_, _, width, height) = Geometry();
            return new(width, height);
        }
    }

    private string PreferenceFile => Data["preferences.json"];

    /// <summary>Starts the program, or starts it again on the same data folder, and waits for its first picture.</summary>
    public RealWindow Start(params string[] arguments)
    {
        program?.Dispose();
        program = ChildProcess.Program([.. arguments, "--data-dir", Data.Path], Screen.Display, assembly);
        Until(() => (id = Screen.Xdotool("search", "--onlyvisible", "--name", "^Morvelle$").FirstOrDefault("")) != "");
        // With no window manager, nobody else hands a new window the keyboard.
        Screen.Xdotool("windowfocus", "--sync", id);
        // A picture arrives from the top down.
        return Until(() => Screenshot()[0, 0] != Color.Black);
    }

    /// <summary>Waits in real time for a condition, and fails at once if the program ends meanwhile.</summary>
    public RealWindow Until(
        Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Eventually.True(() => Program.HasExited || condition(), what);
        Assert.False(Program.HasExited, $"The program ended before {what}: {string.Join('\n', Program.Errors)}");
        return this;
    }

    /// <summary>
    /// Waits as long as a player takes to aim anew: a press that follows one on a popup as closely as the rest of a double
    /// click does reaches nothing.
    /// </summary>
    public RealWindow Aim()
    {
        var aiming = System.Diagnostics.Stopwatch.StartNew();
        return Until(() => aiming.Elapsed.TotalSeconds > Cover.Guard);
    }

    /// <summary>Waits until the picture has stood still for longer than any pause within a chain of pours.</summary>
    public Picture WaitForRest()
    {
        var (last, still) = (Screenshot(), System.Diagnostics.Stopwatch.StartNew());
        Until(() =>
        {
            var now = Screenshot();
            if (!now.Pixels.SequenceEqual(last.Pixels))
                still.Restart();
            last = now;
            return still.Elapsed.TotalSeconds > 1.5;
        });
        return last;
    }

    /// <summary>Presses and releases with no pause at all, as a touchpad does.</summary>
    public RealWindow Click(Vector2 pixel, PointerButton button = PointerButton.Primary, int times = 1) =>
        Do([.. MoveTo(pixel), "click", "--repeat", $"{times}", "--delay", "0", button == PointerButton.Primary ? "1" : "3"]);

    public RealWindow Drag(Vector2 from, Vector2 to) => Do(
    [
        .. MoveTo(from), "mousedown", "1",
        .. MoveTo((from + to) / 2), "sleep", "0.1",
        .. MoveTo(to), "sleep", "0.1", "mouseup", "1",
    ]);

    /// <summary>Presses, and releases only while the window is hidden, so that the release never reaches it.</summary>
    public RealWindow PressAndLookAway(Vector2 pixel) => Do(
    [
        .. MoveTo(pixel), "mousedown", "1", "windowunmap", "--sync", id, "sleep", "1", "mouseup", "1",
        "windowmap", "--sync", id, "windowfocus", "--sync", id,
    ]);

    /// <param name="notches">Positive away from the player.</param>
    public RealWindow Wheel(int notches) => Do("click", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? "4" : "5");

    /// <param name="key">As X names it, such as Left, Return or ctrl+c.</param>
    public RealWindow Tap(string key) => Do("key", key);

    public RealWindow Type(string text) => Do("type", text);

    public RealWindow Resize(int width, int height) => Do("windowsize", id, $"{width}", $"{height}");

    /// <summary>Destroys the window as another program may, with no word to the window manager.</summary>
    public RealWindow Destroy() => Do("windowclose", id);

    public Picture Screenshot()
    {
        var (left, top, width, height) = Geometry();
        return Screen.Capture(left, top, width, height);
    }

    /// <summary>A preference as it stands on disk; null while it is not there.</summary>
    public string? Stored(string key) =>
        File.Exists(PreferenceFile) ? JsonNode.Parse(File.ReadAllText(PreferenceFile))![key]?.ToString() : null;

    /// <summary>Sends SIGTERM, and expects a clean end.</summary>
    public RealWindow Quit()
    {
        Assert.Equal(0, Program.Stop());
        Assert.Empty(Program.Errors);
        return this;
    }

    public void Dispose()
    {
        program?.Dispose();
        Screen.Dispose();
        Data.Dispose();
    }

    private RealWindow Do(params string[] arguments)
    {
        Screen.Xdotool(arguments);
        return this;
    }

    private string[] MoveTo(Vector2 pixel) => ["mousemove", "--window", id, $"{(int)pixel.X}", $"{(int)(Size.Y - pixel.Y)}"];

    private (int Left, int Top, int Width, int Height) Geometry()
    {
        var lines = Screen.Xdotool("getwindowgeometry", "--shell", id).Select(line => line.Split('='));
        var values = lines.ToDictionary(pair => pair[0], pair => int.Parse(pair[1], provider: null));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }
}
