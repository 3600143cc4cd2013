using CoinGame;
using Content.Art;
using Content.Sounds;
using Content.Widgets;

namespace Content.Coins;

/// <summary>Everything over the coin board, back to front: the two bars, the panels, and what flies across them.</summary>
public static class CoinHud
{
    /// <summary>Places in the top bar, from the middle of the screen's top edge.</summary>
    internal static readonly Vector2 WalletAt = new(-165, -43), LivesAt = new(17, -43), StarAt = new(208, -112);

    private const float WalletWidth = 160;
    private const float LivesWidth = 156;

    private static readonly Color Dimmed = new(0.6f, 0.6f, 0.62f);

    public static UiManager Build()
    {
        var canvas = Scene.Add("HUD");
        canvas.Add(new Canvas { ReferenceSize = Theme.Portrait });
        var hud = canvas.Add<UiManager>();

        var top = canvas.AddAnchored("Top Bar", Anchor.Top);
        AddWallet(top, hud);
        var lives = AddLives(top, hud);
        var progress = AddProgress(top, hud);
        var gear = top.AddSquareButton("Settings Button", Icons.Gear, new(224, -43), 56, Hue.Blue);
        gear.OnClick.Bind(UnsavedMark.AddTo(gear, new(22, 22), 26), static mark => mark.Tell());
        var powerUps = new PowerUpBar(canvas, hud);
        powerUps.AddInfoPanels(AddDealButton(canvas, hud));

        var panels = canvas.AddGroup("Panels");
        gear.OnClick.BindActive(SettingsPanel.Build(panels), true);
        powerUps.AddPanels(panels);
        FailurePanels.Build(panels, hud);
        LivesPanels.Build(panels, hud, lives.Icon.Transform);
        LevelCompletePanel.Build(panels, hud);
        hud.completionParticles.Add(new DimsWhileShown { controls = [gear, lives.Button!] });

        // The controls that are often out of use for a moment say so plainly.
        foreach (var control in (Control[])[hud.dealBtn, gear, lives.Button!])
            control.DisabledTint = Dimmed;
        AddProgressFlight(canvas, progress);
        LoadingScreen.Build(canvas);

        foreach (var button in canvas.AllBelow<Button>(includeInactive: true).ToList())
        {
            var hasOwnSound = button == hud.dealBtn || button == hud.shuffleButton;
            button.Owner.Add<Component>(hasOwnSound ? new Haptics() : new ButtonListener());
        }
        return hud;
    }

    /// <summary>Shows the balance. A panel that spends or earns coins adds another at the same place, over its curtain.</summary>
    internal static SceneObject AddWallet(SceneObject topEdge, UiManager hud)
    {
        var wallet = topEdge.AddPill("Wallet", Icons.Coin, "", WalletAt, WalletWidth);
        hud.coinTexts = [.. hud.coinTexts, wallet.Label];
        return wallet.Root;
    }

    /// <summary>A hidden burst of small icons that fly from a point to a place, both measured from the top edge.</summary>
    internal static CoinReward AddFlight(SceneObject parent, string name, Sprite icon, int count, Vector2 from, Vector2 to)
    {
        var flight = parent.AddAnchored(name, Anchor.Top, from);
        flight.IsActive = false;
        flight.Add(new AudioSource { Clip = SoundEffects.CoinCollected });
        var reward = flight.Add(new CoinReward
        {
            startPosition = flight.AddGroup("Start").Transform,
            target = flight.AddGroup("Target", to - from).Transform,
            maxCoins = count,
            animatedCoinPrefab = new("Flying Coin", coin => coin.Add(new Image { Sprite = icon, Size = new(50) })),
            coinSpread = 110,
            coinSpreadDelayOffset = 0.025f,
            coinCollectDelay = 0.42f,
            coinMovementDelayOffset = 0.05f,
            coinMoveDuration = 0.45f,
            spreadEaseType = Ease.OutBack,
            collectedEaseType = Ease.InQuad,
        });
        reward.onSingleCoinAnimationCompleted.Bind(reward, static r => r.Chime());
        return reward;
    }

    /// <summary>Where the icon of the wallet lies.</summary>
    internal static Vector2 WalletIconAt => WalletAt + new Vector2(14 - WalletWidth / 2, 0);

    private static Pill AddLives(SceneObject top, UiManager hud)
    {
        var pill = top.AddPill("Lives", Icons.Heart, "", LivesAt, LivesWidth, withPlus: true);
        pill.Button!.OnClick.Bind(hud, static h => h.OpenRefillLivePanel());
        hud.timerTexts = [pill.Label];
        hud.lifeTexts = [pill.Icon.Owner.AddLabel("Count", "", new(0, 1), 23, Hue.Red.Text, width: 30)];
        return pill;
    }

    private static Bar AddProgress(SceneObject top, UiManager hud)
    {
        var bar = top.AddBar("Progress", new(30, StarAt.Y), new(370, 38));
        bar.Label.Transform.LocalPosition += Vector3.Left * 4;
        bar.Root.AddIcon(Icons.Star, StarAt - new Vector2(30, StarAt.Y - 1), 64).Owner.Name = "Star";
        bar.Root.Add(new ClipPlayer { Clips = [new Clip("Gulp").On("Star").Scale((0, 1.35f), (0.25f, 1, Ease.OutQuad))] });
        hud.levelTexts = [top.AddTile("Level", "LEVEL", "", new(-184, StarAt.Y), 82)];
        return bar;
    }

    private static void AddProgressFlight(SceneObject canvas, Bar bar)
    {
        var flight = AddFlight(canvas, "Progress Flight", Icons.Coin, count: 1, from: StarAt, to: StarAt);
        (flight.dirctPositionChange, flight.coinSpread, flight.coinCollectDelay) = (true, 20, 0.05f);
        flight.collectedEaseType = Ease.InBack;
        flight.onCoinAnimationCompleted.Bind(bar.Root.Require<ClipPlayer>(), static star => star.Play());

        canvas.Add(new LevelProgressionHandler
        {
            fillBar = bar.Fill,
            fillPercentageText = bar.Label,
            progressCoinStartPos = flight.startPosition,
            progressAnimation = flight.Owner,
        });
    }

    /// <summary>The tutorial's curtain lies just under the deal button, which is then all that can be pressed.</summary>
    private static SceneObject AddDealButton(SceneObject canvas, UiManager hud)
    {
        hud.blackScreenForTutorial = canvas.AddCurtain("Tutorial Curtain", Theme.Dim.WithAlpha(0.55f)).Owner;
        var bottom = canvas.AddAnchored("Deal Corner", Anchor.Bottom);
        hud.dealBtn = bottom.AddButton("Deal", "DEAL", new(135, 86), new(226, 104), Hue.Green);
        hud.dealBtn.FindBelow<Label>()!.Size = 52;

        hud.endLevelBtn = bottom.AddButton("End Level", "NO SPACE!", new(0, 176), new(250, 60), Hue.Red).Owner;
        hud.endLevelBtn.Add<Throb>();
        hud.endLevelBtn.Require<Button>().OnClick.Bind(hud, static h => h.ShowOutOfSpace());

        // A deal that still finds no room shows the button again.
        hud.dealBtn.OnClick.BindActive(hud.endLevelBtn, false).Bind(hud, static h => h.OnDealPressed());
        hud.dealBtn.OnRefused.Bind(Refusal.AddTo(hud.dealBtn.Owner), static refusal => refusal.Play());

        // The lesson waits under any panel, such as the age dialogue of a new player, so that one thing is taught at a time.
        hud.dealButtonTutorial = bottom.AddGroup("Deal Tutorial");
        hud.dealButtonTutorial.Add<HiddenUnderCovers>();
        hud.blackScreenForTutorial.Add<HiddenUnderCovers>();
        var advice = hud.dealButtonTutorial.AddSheet("Advice", new(0, 420), new(420, 250));
        advice.AddLabel("Heading", "How to play", new(0, 88), 32, TextStyle.Ink);
        advice.AddParagraph(
            "Tap a tray to lift its coins, then tap an empty tray or the same colour. Ten alike merge!",
            new(0, 2), new(380, 120), 22);
        advice.AddLabel("Call", "Press DEAL for coins", new(0, -88), 26, new TextStyle(Hue.Green.Lip));
        hud.dealButtonTutorial.AddPointingHand("Hand", new(176, 74), size: 88);

        hud.blackScreenForTutorial.IsActive = hud.dealButtonTutorial.IsActive = hud.endLevelBtn.IsActive = false;
        return bottom;
    }
}
