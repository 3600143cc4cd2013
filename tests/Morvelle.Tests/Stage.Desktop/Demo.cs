using Morvelle.App;

namespace Morvelle.Tests;

/// <summary>
/// Run as a program, the test assembly is the real one with a lit scene that stores what the player does to it.
/// </summary>
internal static class Demo
{
    public const string Assembly = "Morvelle.Tests.dll";

    public static readonly Color ButtonColor = Color.Hex(0x2040C0);

    /// <summary>Links as the game builds them, each of a form that a parser would normalise.</summary>
    public static readonly string[] Links =
        ["market://details?id=com.quorrel.morvelle", "market://search?q=pub:Quillmere", "https://quillmere.example"];

    private static int Main(string[] arguments)
    {
        Action build = arguments[0] switch
        {
            "faulty" => () => Scene.Add("Trap").Add<Trap>(),
            "unbuildable" => Collapse,
            "links" => static () => Scene.Add("Links").Add<LinkOpener>(),
            _ => Build,
        };
        return CommandLine.Run(arguments[1..], run => Launcher.Run(run with { Game = new() { Scenes = [new("Demo", build)] } }));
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

    private sealed class LinkOpener : Component
    {
        protected override void OnFirstFrame() => Array.ForEach(Links, Application.OpenAddress);
    }

    private sealed class Trap : Component
    {
        protected override void OnFirstFrame() => throw new InvalidOperationException("Sprung.");
    }
}
