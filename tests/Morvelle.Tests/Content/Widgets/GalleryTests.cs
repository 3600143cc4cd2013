/*
 * Builds a screen and a panel out of the widget kit, takes screenshots of them, and checks that
 * the open panel blocks the buttons behind it. AddHud and AddIcons fill the canvas, and AddPanel
 * returns the root that the settings button activates. The test then finds widgets by the names
 * given to them here, so a renamed widget must be renamed in the test too.
 */
using Content.Art;
using Content.Widgets;

namespace Morvelle.Tests;

/// <summary>Shows the whole kit, for whoever changes it to look at.</summary>
public sealed class GalleryTests
{
    private static readonly Hue[] Hues = [Hue.Green, Hue.Blue, Hue.Red, Hue.Orange, Hue.Yellow, Hue.Purple, Hue.Teal, Hue.Grey];

    [Fact]
    public void A_panel_keeps_the_pointer_from_the_screen_behind_it_until_it_is_closed()
    {
        using var game = Playtest.Of(() =>
        {
            var canvas = Scene.Add("Canvas").Add<Canvas>().Owner;
            var settings = AddHud(canvas);
            AddIcons(canvas);
            settings.OnClick.BindActive(AddPanel(canvas), true);
        });

        game.Frames().Screenshot("widgets");
        // The half second lets the panel open before the text field in it is tapped.
        game.Tap("Settings").Seconds(0.5f).Tap("Price Field").Screenshot("widgets-panel");
        game.Tap("Shape").Screenshot("widgets-list");
        Assert.False(game.CanReach(game.Find("Deal")));

        // The list is closed by a choice before the panel's own button is tapped; only then may
        // DEAL be reachable again.
        game.Tap("Hexagon").Tap("Close");
        Assert.True(game.CanReach(game.Find("Deal")));
    }

    private static Button AddHud(SceneObject canvas)
    {
        var top = canvas.AddAnchored("Top", Anchor.Top);
        top.AddPill("Coins", Icons.Coin, "1,280", new(-166, -42), 156, withPlus: true);
        top.AddPill("Lives", Icons.Heart, "FULL", new(16, -42), 150, withPlus: true);
        var bar = top.AddBar("Progress", new(24, -114), new(370, 38));
        (bar.Fill.FillAmount, bar.Label.Text) = (0.64f, "64%");
        top.AddTile("Level", "LEVEL", "12", new(-184, -114));
        top.AddIcon(Icons.Star, new(206, -112), 58);

        var bottom = canvas.AddAnchored("Bottom", Anchor.Bottom);
        bottom.AddHint("Hint", "Tap a stack, then the tray that it should go to", new(0, 176), 520);
        bottom.AddButton("Deal", "DEAL", new(135, 86), new(226, 104), Hue.Green);
        bottom.AddRoundButton("Shuffle", Icons.Shuffle, new(-214, 85), 78, Hue.Blue).Owner.AddBadge("Count", "3", new(26, -27));
        bottom.AddRoundButton("Vacuum", Icons.Vacuum, new(-126, 85), 78, Hue.Blue).Owner.AddBadge("Count", "+", new(26, -27));
        var locked = bottom.AddRoundButton("Hand", Icons.Hand, new(-38, 85), 78, Hue.Blue);
        locked.Interactable = false;
        // Placed over the lower right corner of the disabled button, 26 to the right of its centre
        // and 27 below it, so it must move along with the button.
        bottom.AddIcon(Icons.Lock, new(-12, 58), 34);
        bottom.AddPointingHand("Tutorial", new(190, 90));
        // Returned so that the caller can bind the click to a panel that is built later.
        return top.AddSquareButton("Settings", Icons.Gear, new(224, -42), 52, Hue.Blue);
    }

    private static void AddIcons(SceneObject canvas)
    {
        // Reflection picks up a new icon by itself. OfType keeps only single sprites, so the
        // symbols, which come as a collection, are added separately.
        var icons = typeof(Icons).GetProperties().Select(p => p.GetValue(null)).OfType<Sprite>().Concat(Icons.Symbols);
        foreach (var (i, icon) in icons.Index())
        {
            // Seven icons to a row, 74 apart and centred on the canvas, with rows 76 apart going
            // down. Icon 8 is in column 1 of row 1, at (-148, 204).
            var at = new Vector2(i % 7 * 74 - 222, 280 - i / 7 * 76);
            // The first six are shown plain and the others on buttons. The colours go round by
            // index, so the first button is teal, the next grey and the one after that green.
            if (i < 6)
                canvas.AddIcon(icon, at, 66);
            else
                canvas.AddRoundButton("Sample", icon, at, 70, Hues[i % Hues.Length]);
        }
    }

    private static SceneObject AddPanel(SceneObject canvas)
    {
        var panel = new Panel(canvas, "Panel", "Out of space!", new(450, 780));
        panel.AddCloseButton();

        var card = panel.Card;
        card.AddPrize(Icons.Coin, new(0, 250), 100);
        card.AddParagraph("Shuffle the board and play on, or start the level again.", new(0, 135), new(360, 70));
        card.AddImage("Well", Skins.Well, new(0, -30), new(390, 230));
        // The caption is plain text and repeats the slider's starting value of 6, so the two must
        // be changed together.
        card.AddSlider("Rows", new(-20, 25), 300, 1, 10, 6).AddCaption("Rows").Text = "6";
        card.AddSwitch("On", new(-135, -115), isOn: true);
        card.AddSwitch("Off", new(-55, -115), isOn: false);
        card.AddSwatch("Red", Hue.Red.Main, new(40, -115), isOn: true);
        card.AddSwatch("Teal", Hue.Teal.Main, new(90, -115), isOn: false);
        card.AddDropdown("Shape", new(-80, -45), 180, ["Square", "Hexagon", "Rectangle", "Coin"], 1);
        card.AddTextField("Price Field", new(100, -45), 140, "250");
        card.AddPriceButton("Buy", "Revive", 200, new(0, -210), new(320, 80));
        card.AddAdButton("Watch", "Free revive", new(0, -305), new(320, 80));
        return panel.Root;
    }
}
