/*
 * Builds the refill panel and the notice of full lives, and puts the LifeSystem on the UiManager's
 * own object, where it stays when the panels are hidden. The refill buttons call the LifeSystem
 * directly, while closing the panel reports to the UiManager. Every label for lives or time joins
 * a list in the UiManager that CoinHud starts with the top bar, so the bar must be built first.
 */
using CoinGame;
using Content.Art;
using Content.Widgets;

namespace Content.Coins;

/// <summary>The lives, their refill panel and the notice that none is needed.</summary>
internal static class LivesPanels
{
    private const int LivesForCoins = 5;
    /// <summary>
    /// The button's text says LIFE in the singular, so it fits only a value of one.
    /// </summary>
    private const int LivesForAd = 1;

    /// <param name="heartInBar">Where bought lives fly to.</param>
    public static void Build(SceneObject panels, UiManager hud, Transform heartInBar)
    {
        var refill = new Panel(panels, "Refill Lives", "More Lives", new(440, 560), Hue.Red);
        AddFullNotice(panels, hud);

        // Added after both panels, so that the heart that flies to the bar is drawn over them.
        var start = panels.AddGroup("Heart Start");
        var heart = start.AddIcon(Icons.Heart, default, 110).Transform;
        // At zero scale the heart is active but can't be seen until something scales it up.
        heart.LocalScale = Vector3.Zero;
        // Made before the rest of the panel, since the line with the timer and both refill buttons
        // need it.
        var lives = hud.Owner.Add(new LifeSystem
        {
            heartPrefab = heart,
            heartStart = start.Transform,
            heartTartget = heartInBar,
        });

        var wallet = refill.ShowsWallet(hud);
        AddHeart(refill.Card, new(0, 130), hud);
        var caption = refill.Card.AddLabel("Caption", "Next life in", new(-58, -8), 25, TextStyle.Body);
        var timer = refill.Card.AddLabel("Timer", "", new(72, -8), 32, TextStyle.Ink);
        hud.timerTexts = [.. hud.timerTexts, timer];
        // Once the lives are full, this hides the caption and moves the timer from x = 72 to 0,
        // the middle of the card.
        refill.Card.Add(new NextLifeLine { caption = caption, timer = timer, lives = lives });
        refill.AddOffer("Buy", $"+{LivesForCoins} LIVES", LifeSystem.RefillPrice, y: -105, wallet)
            .OnClick.Bind(lives, static l => l.CoinBaseLifeAdd(LivesForCoins));
        refill.Card.AddAdButton("Watch", $"+{LivesForAd} LIFE", new(0, -200), new(340, 80))
            .OnClick.Bind(lives, static l => l.WatchAdBaseLifeAdd(LivesForAd));

        // A refill hides the panel as the cross does, and play must go on after both.
        refill.OnHidden.Bind(hud, static h => h.OnRefillLiveClosed());
        (hud.refillLives, hud.refillLivesCrossBtn) = (refill.Root, refill.AddCloseButton().Owner);
    }

    /// <summary>A large heart that shows the number of lives.</summary>
    public static void AddHeart(SceneObject card, Vector2 at, UiManager hud)
    {
        var heart = card.AddPrize(Icons.Heart, at, 140).Owner;
        hud.lifeTexts = [.. hud.lifeTexts, heart.AddLabel("Count", "", new(0, 4), 58, Hue.Red.Text, 80)];
    }

    private static void AddFullNotice(SceneObject panels, UiManager hud)
    {
        var notice = new Panel(panels, "Lives Full", "Lives", new(420, 440), Hue.Red);
        AddHeart(notice.Card, new(0, 70), hud);
        notice.Card.AddParagraph("Your lives are full!", new(0, -55), new(340, 50), 28);
        // This only hides the notice and leaves the game state as it is.
        notice.Card.AddButton("Continue", "PLAY ON", new(0, -140), new(260, 80), Hue.Green)
            .OnClick.BindActive(notice.Root, false);
        hud.liveIsFull = notice.Root;
    }
}
