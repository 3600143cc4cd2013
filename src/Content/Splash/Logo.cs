/*
 * Draws the splash picture once, when SplashScene builds the first scene. Only the turning rays
 * and the loading bar move afterwards, and each is driven by its own component.
 */
using Content.Art;
using Content.Widgets;

namespace Content.Splash;

/// <summary>What the splash scene shows: three stacks of coins over the title, and a loading bar.</summary>
internal static class Logo
{
    private const float CoinSize = 124;
    private const float CoinSpacing = 21;

    public static void Build()
    {
        var canvas = Scene.Add("Splash").Add<Canvas>().Owner;
        canvas.AddImage("Rays", Skins.Rays, new(0, 120), new(620), Theme.Cream).Owner.Add<Spin>();
        AddStack(canvas, Hue.Blue, number: 1, coins: 3, new(-132, 96));
        AddStack(canvas, Hue.Green, number: 3, coins: 4, new(132, 96));
        AddStack(canvas, Hue.Red, number: 2, coins: 7, new(0, 76));
        canvas.AddIcon(Icons.Star, new(-178, 268), 50);
        canvas.AddIcon(Icons.Star, new(170, 292), 38);

        canvas.AddLabel("Title", Game.Title, new(0, -52), 104, TextStyle.Title, width: 480);
        canvas.AddLabel("Motto", "STACK  ·  SORT  ·  MERGE", new(0, -130), 25, Hue.Orange.Text);

        var bar = canvas.AddAnchored("Bottom", Anchor.Bottom).AddBar("Loading", new(0, 170), new(360, 42));
        bar.Label.Text = "Loading";
        // The same constant sets the facade's scene switch time, so the bar is full when that time
        // is up.
        bar.Fill.Owner.Add(new TimedFill { Seconds = SplashScene.Seconds });
    }

    /// <summary>
    /// The foot is the centre of the lowest coin. Coins are added from the top down, so each lower
    /// one covers the one above except for a rim of 21, and the number lands on the front coin.
    /// Seven coins put the top centre 6 * 21 = 126 above the foot.
    /// </summary>
    private static void AddStack(SceneObject canvas, Hue hue, int number, int coins, Vector2 foot)
    {
        var stack = canvas.AddGroup("Stack", foot);
        for (var i = coins - 1; i >= 0; i--)
            stack.AddImage("Coin", hue.Disc, new(0, i * CoinSpacing), new(CoinSize));
        stack.AddLabel("Number", $"{number}", new(0, 5), 62, hue.Text);
    }
}
