/*
 * Holds one template for each notice, with a routine that builds it on the root it is given.
 * ShippedValues passes all three to the ads facade. Loading and NoInternet switch their root off
 * first and so start hidden, while NoReward starts visible with an entrance. All sort above
 * banners and dialogues but below full-screen ads.
 */
using Content.Art;
using Content.Widgets;
using Quorrel.Ads;

namespace Content.Splash;

/// <summary>The three pieces of screen that the ads facade puts up.</summary>
internal static class ServicePanels
{
    public static ObjectTemplate NoReward { get; } = new("No Reward Ad", static root =>
    {
        var notice = root.AsOverlay(Overlays.Notice).AddImage("Notice", Skins.Card, default, new(440, 140)).Owner;
        notice.AddImage("Badge", Hue.Purple.Disc, new(-150, 2), new(84)).Owner.AddIcon(Icons.Video, new(0, 3), 46);
        notice.AddLabel("Heading", "No video right now", new(46, 22), 28, TextStyle.Ink, width: 280);
        notice.AddLabel("Advice", "Try again in a moment.", new(46, -16), 22, TextStyle.Body, width: 280);
        root.Add(new PanelEntrance { Whole = root.Add<UiGroup>(), Card = notice.Add<UiGroup>() });
    });

    public static ObjectTemplate Loading { get; } = new("Loading Ad", static root =>
    {
        root.IsActive = false;
        root.AsOverlay(Overlays.Notice).AddCurtain("Curtain", Theme.Dim.WithAlpha(0.94f));
        root.AddGroup("Spinner").AddPrize(Icons.Coin, new(0, 50), 120);
        root.AddLabel("Text", "Loading...", new(0, -100), 44, TextStyle.Title);
    });

    /// <summary>It has no way out but to go online, and then it hides itself.</summary>
    public static ObjectTemplate NoInternet { get; } = new("No Internet", static root =>
    {
        root.IsActive = false;
        root.AsOverlay(Overlays.Notice).Add<InternetConnectivity>();
        var panel = new Panel(root, "Panel", "No internet", new(440, 380), Hue.Red);
        // The panel is switched on while the root is still off, so from here on the root alone
        // decides whether it is seen.
        panel.Root.IsActive = true;
        AddSignalBars(panel.Card.AddGroup("Signal", new(0, -10)));
        panel.Card.AddParagraph("Check your connection. The game goes on as soon as you are online.", new(0, -96), new(350, 96));
    });

    private static void AddSignalBars(SceneObject signal)
    {
        for (var i = 0; i < 4; i++)
        {
            // Heights run 44, 70, 96, 122 and the centres from -66 to 66 in steps of 44, which
            // leaves gaps of 4. Placing each bar at half its height puts all feet on one line.
            var height = 44 + i * 26;
            signal.AddImage("Bar", Hue.Grey.Button, new(i * 44 - 66, height / 2f), new(40, height));
        }
        signal.AddImage("Badge", Hue.Red.Badge, new(-62, 92), new(52)).Owner.AddIcon(Icons.Close, default, 26);
    }
}
