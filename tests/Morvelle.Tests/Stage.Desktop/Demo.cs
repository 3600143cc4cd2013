using System.Globalization;
using Content.Art;
using Morvelle.App;
using Stage.Desktop;

namespace Morvelle.Tests;

/// <summary>
/// Run as a program, the test assembly is the real one with a lit scene that stores what the player does to it. Or it
/// draws a picture headless, in a process that has drawn only what it was told to.
/// </summary>
internal static class Demo
{
    public const string Assembly = "Morvelle.Tests.dll";

    /// <summary>Begins each line that tells what the program would show in a box.</summary>
    public const string Box = "box: ";

    public static readonly Color ButtonColor = Color.Hex(0x2040C0);

    /// <summary>Links as the game builds them, each of a form that a parser would normalise.</summary>
    public static readonly string[] Links =
        ["market://details?id=com.quorrel.morvelle", "market://search?q=pub:Quillmere", "https://quillmere.example"];

    private static int Main(string[] arguments)
    {
        if (arguments[0] == "picture")
            return DrawSmallFigures(arguments[1], arguments[2..]);
        if (arguments[0] == "first picture")
            return DrawFirstPicture(arguments[1], isWarmedUp: arguments[2..] is ["warmed up"]);
        Action build = arguments[0] switch
        {
            "faulty" => () => Scene.Add("Trap").Add<Trap>(),
            "unbuildable" => Collapse,
            "links" => static () => Scene.Add("Links").Add<LinkOpener>(),
            _ => Build,
        };
        return CommandLine.Run(arguments[1..], run => Launcher.Run(
            run with { Game = new() { Scenes = [new("Demo", build)] } }, new PrintedBox()));
    }

    private static void Build()
    {
        Sampler.Build();
        var hum = new Sound("hum", 0.1f, samples => Array.Fill(samples, 0.25f));
        Scene.Add("Music").Add(new AudioSource { Clip = hum, Loop = true, PlayOnEnable = true });
        Scene.Add("Recorder").Add<Recorder>();
        var button = Scene.Add("Canvas").Add<Canvas>().Owner.AddChild("Button", new(0, 240, 0));
        button.Add(new Image { Sprite = Sprite.Solid, Color = ButtonColor, Size = new(200, 80), BlocksPointer = true });
        button.Add<Button>().OnClick.Listen(() => Recorder.Count("clicks"));
    }

    /// <summary>
    /// Saves a picture of figures so small that a pixel spans many texels of the atlas, once each template named has been drawn
    /// and has filled the atlas before them.
    /// </summary>
    private static int DrawSmallFigures(string file, string[] templatesFirst)
    {
        foreach (var template in templatesFirst)
        {
            using var table = ShowcaseTable.Open(int.Parse(template, CultureInfo.InvariantCulture));
            Snapshot.Of(table.Game.World);
        }
        using var figures = Playtest.Of(static () =>
        {
            foreach (var (row, shape) in ((Shape[])[Figures.Star, Figures.Heart, Figures.Check, Shape.Circle(1)]).Index())
            {
                foreach (var (column, size) in ((float[])[2, 3, 5, 8, 13]).Index())
                {
                    Scene.Add("Figure", new(20 + 20 * column + 0.3f * row, 20 + 20 * row + 0.3f * column, 0)).Add(
                        new SpriteRenderer { Sprite = Sprite.Of(shape), Size = new(size), Layer = DrawLayer.Screen });
                }
            }
        });
        figures.World.ScreenSize = new(120, 100);
        File.WriteAllBytes(file, Snapshot.Of(figures.World).EncodePng());
        return 0;
    }

    /// <summary>Saves the first picture of a busy scene in a window, which may have warmed up first.</summary>
    private static int DrawFirstPicture(string file, bool isWarmedUp)
    {
        using var window = new GameWindow(new("First picture", 320, 240));
        if (isWarmedUp)
            window.WarmUp();
        using var world = new World(new() { Scenes = [new("Sampler", Sampler.Build)], ScreenSize = window.SizeInPixels });
        var picture = new DrawList();
        world.Step(picture: picture);
        window.Draw(picture);
        File.WriteAllBytes(file, window.Capture().EncodePng());
        return 0;
    }

    private static void Collapse()
    {
        Recorder.Count("attempts");
        throw new InvalidOperationException("Collapsed.");
    }

    private sealed class Recorder : Component
    {
        public static void Count(string key, int by = 1) => Preferences.SetInt(key, Preferences.GetInt(key) + by);

        protected override void OnFrame()
        {
            Preferences.SetString("screen", $"{Screen.Size.X}x{Screen.Size.Y}");
            Preferences.SetString("typed", Preferences.GetString("typed") + Keyboard.Typed);
            Count("releases", Pointer.WasReleased() ? 1 : 0);
            Count("notches", (int)Pointer.Wheel);
            if (Pointer.WasPressed(PointerButton.Secondary))
                Preferences.SetString("right click", $"{Pointer.Position.X},{Pointer.Position.Y}");
            foreach (var key in Enum.GetValues<Key>().Where(Keyboard.WasPressed))
                Count($"key {key}");
        }

        protected override void OnDestroyed() => Count("farewells");
    }

    /// <summary>Writes what the box would show to standard output, where a test can read it.</summary>
    private sealed class PrintedBox : IMessageBox
    {
        public void Show(string title, string message) => Console.Out.WriteLine($"{Box}{title}: {message}");
    }

    private sealed class LinkOpener : Component
    {
        protected override void OnFirstFrame() => Array.ForEach(Links, Application.OpenAddress);
    }

    private sealed class Trap : Component
    {
        protected override void OnFirstFrame() => throw new InvalidOperationException("Sprung.");
    }
}
