using Content.Art;
using Content.Widgets;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Tutorials;

namespace Content.Showcase.Kit;

/// <summary>A template's screen: level and progress above the board, the hint below it, money and buttons to its right.</summary>
public sealed class TemplateHud
{
    /// <summary>The width of the column that <see cref="AddTool"/> fills.</summary>
    public const float ToolWidth = 220;

    /// <summary>The most that a hint takes.</summary>
    public const float HintWidth = 760;

    private const float ToolGap = 12;

    private static readonly Vector2 TopLine = new(0, -42);
    private static readonly Clip Bump = new Clip("Bump").Scale((0, 1), (0.06f, 1.25f), (0.2f, 1));

    private static readonly Clip Flash = new Clip("Flash") { Loops = true }
        .Value<Image>(static (rim, alpha) => rim.Color = Color.White.WithAlpha(alpha), (0, 0), (0.3f, 1), (0.7f, 1), (1, 0));

    private static readonly Sprite Rim =
        new(new BoxLayer(BoxLayer.FullyRound, Color.Clear) { Inset = -3, Outline = 4, OutlineColor = Hue.Yellow.Light });

    private readonly SceneObject column;
    private readonly TutorialUI hintLesson;
    private float columnEnd = -140;

    internal TemplateHud(Template template)
    {
        Screen = template.AddScreen(template.Root, "Screen", ScreenOrder.Template);
        AddProgress(template);
        hintLesson = Screen.AddGroup("Hint Lesson").Add<TutorialUI>();
        hintLesson.Owner.Add<HiddenUnderCovers>();
        hintLesson.Owner.IsActive = false;

        column = Screen.AddAnchored("Tools", Anchor.TopRight, new(-130, 0));
        MoneyPill = column.AddPill("Money", Icons.Money, "0", new(44, TopLine.Y), 128);
        Money = MoneyPill.Label.Owner.Add(
            new CollectedPiecesCounter { animToPlay = MoneyPill.Icon.Owner.Add(new ClipPlayer { Clips = [Bump] }) });
        Money.OnCollected.Bind(Money, static money => money.PlayAnimation());

        AddMuteButton(new(16, -102));
        column.AddSquareButton("Restart", Icons.Restart, new(80, -102), 56, Hue.Orange)
            .OnClick.Bind(template.Manager, static manager => manager.ReloadGame());
    }

    /// <summary>The middle of the hint, from the middle of the screen's bottom edge.</summary>
    public static Vector2 HintLine => new(0, 34);

    /// <summary>
    /// Whether pieces may stay behind the hint for long, as a plate does that hangs on its last screw. Its strip then hides
    /// them, so that the text stays readable.
    /// </summary>
    public bool PiecesPassBehindHint { get; set; }

    /// <summary>The template's canvas.</summary>
    public SceneObject Screen { get; }

    public Pill MoneyPill { get; }

    public CollectedPiecesCounter Money { get; }

    /// <summary>Makes room in the right-hand column, under what is already there, and returns the centre of that room.</summary>
    public SceneObject AddTool(string name, float height)
    {
        var tool = column.AddGroup(name, new(0, columnEnd - ToolGap - height / 2));
        columnEnd -= ToolGap + height;
        return tool;
    }

    internal static Label AddLevelLabel(SceneObject screen) => screen
        .AddAnchored("Level", Anchor.Top, TopLine)
        .AddImage("Plate", Hue.Purple.Button, new(-160, 0), new(140, 58)).Owner
        .AddLabel("Label", "", new(0, 3), 25, Hue.Purple.Text, 112);

    /// <summary>Adds a level's hint, with a rim that draws the eye to it when the camera first arrives.</summary>
    internal void AddHint(SceneObject screen, string hint)
    {
        var line = screen.AddAnchored("Hint Line", Anchor.Bottom, HintLine);
        var strip = line.AddHint("Hint", hint, default, HintWidth, size: 18).Require<Image>();
        if (PiecesPassBehindHint)
            strip.Sprite = Skins.DensePlate;
        var rim = line.AddImage("Rim", Rim, default, strip.Size, Color.Clear).Owner;
        rim.IsActive = false;
        hintLesson.flashingAnimationsUI =
            [.. hintLesson.flashingAnimationsUI, rim.Add(new ClipPlayer { Clips = [Flash], PlayOnEnable = true })];
    }

    private void AddProgress(Template template)
    {
        var top = Screen.AddAnchored("Top", Anchor.Top, TopLine);
        var bar = top.AddBar("Progress", new(56, 0), new(320, 38));
        top.AddIcon(Icons.Star, new(210, 2), 56);

        var progress = bar.Root.Add(new ProgressBar { progressBar = bar.Fill, isUsingDynamicColorIndicator = false });
        bar.Label.Owner.Add(new CollectedReadout { Counter = template.Counter });
        foreach (var change in (ReadOnlySpan<SceneEvent>)[template.Counter.OnCollectedAny, template.Manager.OnLoadedNextLevel])
            change.Bind(progress, template.Counter, static (p, counter) => p.SetProgressOfCollectedStacksCount(counter));
    }

    private void AddMuteButton(Vector2 at)
    {
        const float Size = 56;
        var button = column.AddSquareButton("Mute", Icons.SoundOn, at, Size, Hue.Blue);
        var setting = button.Owner.AddGroup("Setting").Add<AudioButton>();
        setting.Owner.AddImage("Muted", Hue.Grey.Button, default, new(Size)).Owner
            .AddIcon(Icons.SoundOff, new(0, 2), Size * 0.56f);
        button.OnClick.Bind(setting, static s => s.ChangeAudioSetting());
    }
}
