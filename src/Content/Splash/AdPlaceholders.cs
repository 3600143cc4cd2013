/*
 * Builds the screens and views that stand in for a network's ads. SplashScene hands one instance
 * to the local services, and the class keeps no state beyond a shared background sprite. A
 * full-screen ad gets a curtain, a poster and one of two endings: a countdown when it is rewarded,
 * otherwise a Continue button. Banners and rectangles go through AddStrip, which turns a screen
 * position into an anchored image and which the house ads use too.
 */
using Content.Art;
using Content.Widgets;
using Quorrel.Ads;
using Quorrel.Local;

namespace Content.Splash;

/// <summary>What the local networks show in place of ads. Each names its network and its format.</summary>
internal sealed class AdPlaceholders : IAdPlaceholders
{
    private const string Disclaimer = "Ad placeholder";

    private static readonly Sprite Night = new(new BoxLayer(0, Color.Hex(0x3B2A72), Color.Hex(0x1B1238)));

    public FullScreenPlaceholder BuildFullScreen(SceneObject root, string network, AdFormat format)
    {
        // AsOverlay comes first because it makes the root a canvas; the rest is laid out on it.
        // The placeholder is kept, since the buttons close it and the countdown is wired to it.
        var placeholder = root.AsOverlay(Overlays.FullScreenAd).Add<FullScreenPlaceholder>();
        root.AddCurtain("Curtain", Color.White).Sprite = Night;
        var poster = root.AddGroup("Poster");
        poster.AddImage("Rays", Skins.Rays, new(0, 130), new(470), HueOf(network).Light.WithAlpha(0.5f)).Owner.Add<Spin>();
        AddEmblem(poster, network, new(0, 130), 170);
        poster.AddLabel("Heading", Disclaimer, new(0, -40), 52, TextStyle.Title, width: 480);
        poster.AddLabel("Source", Describe(network, format), new(0, -98), 28, TextStyle.Gold);
        poster.AddLabel("Note", "No real ad is served.", new(0, -140), 21, TextStyle.Light);
        root.Add(new PanelEntrance { Whole = root.Add<UiGroup>(), Card = poster.Add<UiGroup>() });

        // This hangs on the root and not on the poster, so it belongs to the entrance's Whole but
        // not to its Card. It is there in each format, rewarded ones included.
        AddCloseButton(root, "Close Ad").OnClick.Bind(placeholder, static p => p.Close());
        // A rewarded ad has no Continue button, so the corner button is its one way out on this
        // screen.
        if (format == AdFormat.Rewarded)
            AddCountdown(poster, placeholder);
        else
            AddWayOn(poster, placeholder);
        return placeholder;
    }

    public void BuildView(SceneObject root, string network, AdFormat format, AdPosition position, bool isFullWidth)
    {
        // Any format but Banner is laid out as the 300 by 250 rectangle.
        var isBanner = format == AdFormat.Banner;
        var size = isBanner ? new Vector2(400, 62) : new Vector2(300, 250);
        root.AsOverlay(Overlays.Banner);
        if (!isFullWidth && position != AdPosition.Centre)
            AddBacking(root, size, position);

        // Added after the backing, because later siblings are drawn in front. At full width the
        // view spans the screen itself and needs no backing.
        var view = AddStrip(root, "View", Night, size, position, isFullWidth).Owner;
        if (isBanner)
        {
            AddEmblem(view, network, new(-150, 0), 48);
            view.AddLabel("Heading", Disclaimer, new(20, 12), 22, TextStyle.Light);
            view.AddLabel("Source", Describe(network, format), new(20, -14), 17, TextStyle.Gold);
        }
        else
        {
            AddEmblem(view, network, new(0, 44), 104);
            view.AddLabel("Heading", Disclaimer, new(0, -44), 30, TextStyle.Light);
            view.AddLabel("Source", Describe(network, format), new(0, -82), 20, TextStyle.Gold);
        }
    }

    /// <summary>An image at a banner's position. At the top or the bottom the game makes room for it.</summary>
    public static Image AddStrip(
        SceneObject canvas, string name, Sprite? sprite, Vector2 size, AdPosition position, bool isFullWidth = false)
    {
        // Maps an anchor from 0..1 to -1..1, so the bottom centre (0.5, 0) becomes (0, -1).
        var point = position.Anchor * 2 - Vector2.One;
        var strip = canvas.AddImage(name, sprite, default, size);
        strip.BlocksPointer = true;
        // The offset is that of the strip's centre, so half the size is taken off towards the
        // inside. At the bottom with a height of 62 that is 31 upwards, which leaves the strip
        // flush with the edge. Y counts downwards in an AdPosition and is negated here.
        strip.Owner.Add(new Anchor
        {
            Point = point,
            Offset = new Vector2(position.X, -position.Y) - point * size / 2,
            SideMargin = isFullWidth ? 0 : null,
        });
        // Zero means halfway up the screen (0.5 * 2 - 1 is exactly 0), where the strip floats over
        // the game and reserves nothing.
        if (point.Y != 0)
            strip.Owner.Add<ReservedStrip>();
        return strip;
    }

    public static Button AddCloseButton(SceneObject canvas, string name) =>
        canvas.AddAnchored("Corner", Anchor.TopRight).AddRoundButton(name, Icons.Close, new(-50, -50), 60, Hue.Red);

    /// <summary>Darkens the room that the game leaves beside a view.</summary>
    private static void AddBacking(SceneObject canvas, Vector2 size, AdPosition position)
    {
        // Keeps the view's height on the screen but drops its X and centres it, as the backing
        // stretches from side to side.
        var across = new AdPosition(new(0.5f, position.Anchor.Y), Y: position.Y);
        AddStrip(canvas, "Backing", Sprite.Solid, size, across, isFullWidth: true).Color = Color.Hex(0x120B26);
    }

    private static Hue HueOf(string network) => network == "MAX" ? Hue.Purple : Hue.Teal;

    private static string Describe(string network, AdFormat format) =>
        $"{network}  ·  {(format == AdFormat.AppOpen ? "App open" : format)}";

    private static void AddEmblem(SceneObject parent, string network, Vector2 at, float size) =>
        parent.AddImage("Emblem", HueOf(network).Button, at, new(size)).Owner
            .AddIcon(Icons.Video, new(0, size * 0.04f), size * 0.56f);

    private static void AddWayOn(SceneObject poster, FullScreenPlaceholder placeholder) =>
        poster.AddButton("Leave Ad", "Continue", new(0, -260), new(280, 84), Hue.Green)
            .OnClick.Bind(placeholder, static p => p.Close());

    private static void AddCountdown(SceneObject poster, FullScreenPlaceholder placeholder)
    {
        // The placeholder gets the bar's label and fill here; for other formats this class leaves
        // both unset.
        var bar = poster.AddBar("Countdown", new(0, -250), new(380, 50));
        (placeholder.countdown, placeholder.progress) = (bar.Label, bar.Fill);
        poster.AddLabel("Advice", "Watch to the end to get your reward.", new(0, -302), 20, TextStyle.Light);
    }
}
