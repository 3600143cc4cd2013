using Content.Art;

namespace Content.Widgets;

/// <summary>
/// Shows the <see cref="Notices"/> one at a time near the top of the screen: each drops in, stays a moment, and fades, even
/// while the game is paused. It outlives scenes, so that a notice is not cut short by the next one.
/// </summary>
public sealed class NoticeBoard : Component
{
    /// <summary>Above the scenes' own canvases and the services' overlays.</summary>
    private const int SortOrder = 1000;

    /// <summary>As wide as a portrait screen and as high as a landscape one, so that it is read alike on either.</summary>
    private static readonly Vector2 ReferenceSize = new(540, 720);

    private const float InSeconds = 0.3f;
    /// <summary>The least time that a notice stays; a long one stays as long as it takes to read.</summary>
    private const float ShownSeconds = 3.2f;

    private const float LettersReadPerSecond = 18;
    private const float OutSeconds = 0.5f;

    /// <summary>How far a notice drops as it comes in, in reference units.</summary>
    private const float Drop = 36;

    private const float TextSize = 22;
    private const float WidestText = 400;
    private const float IconSize = 46;
    private const float Gap = 14;
    private static readonly Vector2 Padding = new(34, 30);

    private double shownAt;
    private float shownFor = ShownSeconds;

    /// <summary>How far a notice of several lines hangs below one of one or two, so that its top stays on the screen.</summary>
    private float lowered;

    /// <summary>The notice itself, hidden while none is up.</summary>
    public UiGroup Look { get; set; } = null!;

    public Image Sheet { get; set; } = null!;

    public Image Badge { get; set; } = null!;

    public Label Text { get; set; } = null!;

    /// <summary>Adds the board to the scene that is being built, unless an earlier scene left one.</summary>
    public static void Build()
    {
        if (Scene.Find<NoticeBoard>(includeInactive: true) is not null)
            return;

        var root = Scene.Add("Notices");
        root.OutlivesScene = true;
        root.Add(new Canvas { SortOrder = SortOrder, ReferenceSize = ReferenceSize });
        var place = root.AddAnchored("Place", Anchor.Top, new(0, -64));
        var sheet = place.AddImage("Notice", Skins.Sheet, default, default);
        var badge = sheet.Owner.AddImage("Badge", Hue.Orange.Bead, default, new Vector2(IconSize));
        badge.Owner.AddIcon(Icons.Info, new(0, 1), IconSize * 0.62f);
        var text = sheet.Owner.AddLabel("Text", "", default, TextSize, TextStyle.Ink);
        (text.Box, text.Wraps) = (new(WidestText, 0), true);
        sheet.Owner.IsActive = false;
        root.Add(new NoticeBoard { Look = sheet.Owner.Add<UiGroup>(), Sheet = sheet, Badge = badge, Text = text });
    }

    private float Age => (float)(Time.RealNow - shownAt);

    protected override void OnAfterFrame()
    {
        var notice = Look.Owner;
        if (notice.IsActive && Notices.TryTake(Text.Text))
            shownAt = Time.RealNow - Math.Min(Age, InSeconds);
        if (notice.IsActive && Age > InSeconds + shownFor + OutSeconds)
            notice.IsActive = false;
        if (!notice.IsActive)
        {
            if (!Notices.TryTake(out var text))
                return;
            Show(text);
        }

        var going = Scalar.Clamp01((Age - InSeconds - shownFor) / OutSeconds);
        Look.Opacity = Scalar.Clamp01(Age / InSeconds) * (1 - going);
        notice.Transform.LocalPosition = new Vector3(0, Drop * (1 - Ease.OutBack.At(Age / InSeconds)) - lowered, 0);
    }

    /// <summary>Lays the sheet out round the text, with the badge before it, and puts it up.</summary>
    private void Show(string text)
    {
        Text.Text = text;
        var measured = Text.Measure(new(WidestText, 0));
        var size = new Vector2(IconSize + Gap + measured.X, Math.Max(measured.Y, IconSize)) + Padding;
        Sheet.Size = size;
        lowered = (size.Y - IconSize - Padding.Y) / 2;
        Badge.Transform.LocalPosition = new Vector3((Padding.X + IconSize - size.X) / 2, 0, 0);
        Text.Transform.LocalPosition = new Vector3((IconSize + Gap) / 2, 0, 0);
        shownAt = Time.RealNow;
        shownFor = Math.Max(ShownSeconds, text.Length / LettersReadPerSecond);
        Look.Owner.IsActive = true;
    }
}
