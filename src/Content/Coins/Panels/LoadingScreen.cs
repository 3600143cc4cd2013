/*
 * Builds the hidden loading screen, with its card and progress bar, and hands it to a
 * TransitionHandler. CoinHud builds it after everything else on the canvas, so it covers the rest.
 */
using CoinGame;
using Content.Art;
using Content.Widgets;

namespace Content.Coins;

/// <summary>The screen between levels, and before a replay.</summary>
internal static class LoadingScreen
{
    public static void Build(SceneObject canvas)
    {
        var curtain = canvas.AddCurtain("Loading", Color.White);
        curtain.Sprite = new(new BoxLayer(0, Backdrop.Sunset.Top, Backdrop.Sunset.Bottom));

        var screen = curtain.Owner;
        screen.IsActive = false;
        var card = screen.AddGroup("Card");
        card.AddPrize(Icons.Coin, new(0, 120), 190).Owner.Add<Throb>();
        card.AddLabel("Text", "Loading", new(0, -90), 40, TextStyle.Title);
        var bar = card.AddBar("Bar", new(0, -160), new(400, 44));
        screen.Add(new PanelEntrance { Whole = screen.Add<UiGroup>(), Card = card.Add<UiGroup>() });

        // The handler sits on the canvas and not on the screen, which starts inactive and so could
        // not run the code that shows it.
        canvas.Add(new TransitionHandler { loadingScreen = screen, loadingBar = bar.Fill, loadingFillPercent = bar.Label });
    }
}
