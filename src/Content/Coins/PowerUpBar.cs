/*
 * Builds everything on screen for the three power-ups and stores it in the UiManager, which does
 * the actual work when a button is pressed. The constructor makes the bar, AddInfoPanels the
 * instructions that replace it, and AddPanels the tutorials, shops and delivery animations.
 * CoinHud calls them in that order, because the instructions need the deal corner and the
 * deliveries need the finished buttons. One Advert for each power-up supplies the name, icon and
 * text wherever it appears.
 */
using CoinGame;
using Content.Art;
using Content.Widgets;

namespace Content.Coins;

/// <summary>The three power-up buttons, and the panels that introduce, sell and explain each.</summary>
internal sealed class PowerUpBar
{
    private const float Height = 86;

    private static readonly Advert Shuffle = new(PowerUp.Shuffle, Icons.Shuffle, "Gathers all the coins on the board by colour.");
    private static readonly Advert Vacuum = new(PowerUp.Vacuum, Icons.Vacuum, "Empties any tray that you tap.");
    private static readonly Advert Hand = new(PowerUp.Hand, Icons.Hand, "Moves any run of coins onto any tray with room.");

    private readonly UiManager hud;
    private readonly SceneObject row;

    public PowerUpBar(SceneObject canvas, UiManager hud)
    {
        this.hud = hud;
        hud.bottomPowerUpBar = canvas.AddAnchored("Power-Up Bar", Anchor.Bottom, new(0, Height));
        // The buttons have a group of their own so that an instruction sheet, which is also a
        // child of the bar, can hide them without hiding itself.
        row = hud.bottomPowerUpBar.AddGroup("Buttons");

        (hud.shuffleButton, hud.shuffleLock, hud.shuffleCountValue, hud.shuffleCounterIcon) = AddButton(Shuffle, x: -214);
        (hud.vacuumButton, hud.vacuumLock, hud.vacuumCountValue, hud.vacuumCounterIcon) = AddButton(Vacuum, x: -126);
        (hud.handPowerButton, hud.handPowerLock, hud.handPowerCountValue, hud.handPowerCounterIcon) = AddButton(Hand, x: -38);
        hud.shuffleButton.OnClick.Bind(hud, static h => h.OnShufflePressed());
        hud.vacuumButton.OnClick.Bind(hud, static h => h.OnVacuumPressed());
        hud.handPowerButton.OnClick.Bind(hud, static h => h.OnHandPowerPressed());
    }

    /// <summary>
    /// While a power-up is armed, its instruction takes the place of all the bottom controls. Its cross lies over the deal
    /// button, so it is a cover: the rest of a double tap on the cross does not deal.
    /// </summary>
    public void AddInfoPanels(SceneObject dealCorner)
    {
        hud.vacuumInfoPanel = AddInfo(Vacuum, "Tap a tray to empty it.", dealCorner, static h => h.DisableVacuumPower());
        hud.handPowerInfoPanel =
            AddInfo(Hand, "Tap any coin, then any tray with room.", dealCorner, static h => h.DisableHandPower());
    }

    /// <summary>
    /// Call this after the constructor, since the deliveries aim at the buttons that it stored in
    /// the hud.
    /// </summary>
    public void AddPanels(SceneObject panels)
    {
        (hud.shuffleTutPanel, hud.shuffleBuyPanel) = (AddTutorial(panels, Shuffle), AddShop(panels, Shuffle));
        (hud.vacuumTutPanel, hud.vacuumBuyPanel) = (AddTutorial(panels, Vacuum), AddShop(panels, Vacuum));
        (hud.handPowerTutPanel, hud.handPowerBuyPanel) = (AddTutorial(panels, Hand), AddShop(panels, Hand));
        // The deliveries are added after all the tutorials and shops, so a flying icon is drawn
        // over them.
        hud.shuffleForAddPowerUpAnimation = AddDelivery(panels, Shuffle, hud.shuffleButton);
        hud.vacuumForAddPowerUpAnimation = AddDelivery(panels, Vacuum, hud.vacuumButton);
        hud.handPowerForAddPowerUpAnimation = AddDelivery(panels, Hand, hud.handPowerButton);
    }

    private static SceneObject AddTutorial(SceneObject panels, Advert advert)
    {
        var panel = new Panel(panels, $"{advert.Name} Tutorial", "New Power-Up!", new(440, 500), Hue.Purple);
        panel.Card.AddPrize(advert.Token, new(0, 95), 130);
        panel.Card.AddLabel("Name", advert.Name, new(0, -15), 38, TextStyle.Ink);
        panel.Card.AddParagraph(advert.Use, new(0, -75), new(360, 70));
        // This button takes the place of a cross: it hides the panel and returns the game to
        // Gameplay, and until then the panel pauses the game.
        panel.PausesUntil(panel.Card.AddButton("Continue", "GOT IT", new(0, -170), new(260, 80), Hue.Green));
        return panel.Root;
    }

    private static PlayAnimation AddDelivery(SceneObject panels, Advert advert, Button button)
    {
        var delivery = panels.AddGroup($"{advert.Name} Delivery");
        var icon = delivery.AddIcon(advert.Token, default, 96).Transform;
        // The icon is active from the start but stays invisible at zero scale until the animation
        // plays.
        icon.LocalScale = Vector3.Zero;
        return delivery.Add(new PlayAnimation
        {
            icon = icon,
            startUIPosition = delivery.Transform,
            targetUIPosition = button.Transform,
        });
    }

    private (Button Button, SceneObject Lock, Label Count, SceneObject Badge) AddButton(Advert advert, float x)
    {
        // The buttons are 80 wide and their centres lie 88 apart, at -214, -126 and -38, which
        // leaves a gap of 8. A fourth button or another size needs new positions.
        var button = row.AddRoundButton(advert.Name, advert.Icon, new(x, 0), 80, Hue.Blue);
        var count = button.Owner.AddBadge("Count", "", new(27, -27));

        // Beside the button, not below it, or it would be dimmed along with it. It is pressed like a button, so it answers as
        // a refused one does.
        var padlock = row.AddBareButton($"{advert.Name} Lock", Hue.Grey.Disc, new(x, 0), new(80));
        padlock.OnClick.Bind(Refusal.AddTo(padlock.Owner), static refusal => refusal.Play());
        padlock.Owner.AddIcon(Icons.Lock, new(0, 6), 44);
        // The level is read once, while the HUD is built, so the text doesn't follow a later
        // change.
        padlock.Owner.AddImage("Level", Sprite.Pill, new(0, -31), new(60, 23), Theme.Cocoa).Owner
            .AddLabel("Text", $"LV {advert.Goods.UnlockLevel}", default, 16, TextStyle.Light);
        // The count is returned twice, as the label whose text changes and as the badge object
        // that can be shown or hidden whole.
        return (button, padlock.Owner, count, count.Owner);
    }

    private SceneObject AddInfo(Advert advert, string instruction, SceneObject dealCorner, Action<UiManager> cancel)
    {
        var sheet = hud.bottomPowerUpBar.AddSheet($"{advert.Name} Info", default, new(500, 112));
        // Hidden before the cover and the part that switches the other controls are added, so that
        // neither takes effect while the HUD is being built.
        sheet.IsActive = false;
        sheet.Add<Cover>();
        // The row and the deal corner are handed over together, because the sheet lies across the
        // space of both. The sheet itself must stay out of this list.
        sheet.Add(new EnableDisableObject { enableDisableObjects = [row, dealCorner] });
        sheet.AddIcon(advert.Token, new(-192, 0), 84).Owner.Add<Throb>();
        sheet.AddParagraph(instruction, new(12, 0), new(300, 84), 25);
        sheet.AddRoundButton("Cancel", Icons.Close, new(204, 0), 60, Hue.Red).OnClick.Bind(hud, cancel);
        return sheet;
    }

    /// <summary>
    /// Unlike the tutorial, the shop is not set up with PausesUntil, so nothing here pauses the
    /// game or changes its state on closing.
    /// </summary>
    private SceneObject AddShop(SceneObject panels, Advert advert)
    {
        var panel = new Panel(panels, $"{advert.Name} Shop", advert.Name, new(440, 560));
        var wallet = panel.ShowsWallet(hud);
        panel.AddCloseButton();
        panel.Card.AddPrize(advert.Token, new(0, 125), 130);
        panel.Card.AddParagraph(advert.Use, new(0, -8), new(360, 70));
        // All three shops bind the same two handlers, and neither is told which power-up is meant.
        // The UiManager therefore has to know which one is on offer before a buy button is
        // pressed.
        panel.AddOffer("Buy", $"GET {PowerUp.PackSize}", advert.Goods.Price, y: -105, wallet)
            .OnClick.Bind(hud, static h => h.BuyPowerUpOnCoins());
        panel.Card.AddAdButton("Watch", "GET 1", new(0, -200), new(340, 80))
            .OnClick.Bind(hud, static h => h.BuyPowerUpOnReward());
        return panel.Root;
    }

    /// <summary>How a power-up is shown to the player.</summary>
    private sealed record Advert(PowerUp Goods, Sprite Icon, string Use)
    {
        /// <summary>
        /// Taken from the enum member's name, so renaming that member changes the title of the shop
        /// and the tutorial that the player reads, as well as the names of the scene objects.
        /// </summary>
        public string Name => Goods.Type.ToString();

        /// <summary>
        /// Made once with the advert and shared by its sheet, tutorial, shop and delivery. A copy
        /// made by a with expression keeps the old token even if it changes the icon.
        /// </summary>
        public Sprite Token { get; } = Hue.Blue.DiscWith(Icon);
    }
}
