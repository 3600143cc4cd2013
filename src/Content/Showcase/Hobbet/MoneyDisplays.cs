/*
 * Offers three looks for one sum of money and a sheet for comparing them. AddTo takes the display
 * that the HUD already has, builds two more at the same spot, and gives each a group of effect
 * switches. A MoneyChooserUI receives the displays and the groups in matching order, and a slider
 * from 1 to 3 drives it. Only the last display gets the burst of coins, which CoinFlight launches
 * after a merge.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Levels;

namespace Content.Showcase.Hobbet;

/// <summary>Three displays of the same money, each livelier than the last, and the sheet that chooses among them.</summary>
internal static class MoneyDisplays
{
    private const int Liveliest = 3;
    private const int Sparkles = 10;
    private const float SheetHeight = 214;

    public static void AddTo(TemplateHud hud)
    {
        // The order sets the style number: index 0 is style 1, and the effects grow with it.
        Pill[] displays = [hud.MoneyPill, AddDisplay(hud, Hue.Teal), AddDisplay(hud, Hue.Purple)];
        var sheet = hud.AddTool("Money Chooser", SheetHeight).AddSheet("Sheet", new(14, 0), new(196, SheetHeight));
        // Needs the counter on each label, so it has to follow the building of the displays.
        var switches = displays.Select((display, i) => AddSwitches(sheet, display, effects: i + 1)).ToArray();
        MoneyOf(displays[^1]).moneySpawnerUI = CoinFlight.AddTo(hud.Screen, displays[^1].Icon.Transform);

        var chooser = sheet.Add(new MoneyChooserUI
        {
            displayMoneyIndex = Liveliest,
            moneysUI = [.. displays.Select(display => display.Root)],
            moneys1Toggles = [switches[0]],
            moneys2Toggles = [switches[1]],
            moneys3Toggles = [switches[2]],
        });
        var slider = sheet.AddSlider("Money Style", new(0, 46), 156, min: 1, max: Liveliest, value: Liveliest);
        var number = slider.AddCaption("Money style");
        // Written once by hand, since the binding below updates the number only when the slider
        // changes.
        number.Text = $"{Liveliest}";
        slider.OnChanged
            .Bind(chooser, slider, static (c, s) => c.OverWriteValue_MoneyIndex(s))
            .Bind(number.Owner.Add(new SliderValueUI { slider = slider }), static value => value.UpdateTextBasedOnSliderValue());
    }

    /// <summary>
    /// The counter sits on the label's own object, in the HUD's display as in those that AddDisplay
    /// makes.
    /// </summary>
    private static CollectedPiecesCounter MoneyOf(Pill display) => display.Label.Require<CollectedPiecesCounter>();

    /// <summary>Money is stored under its label's name, so labels that are named alike share it.</summary>
    private static Pill AddDisplay(TemplateHud hud, Hue hue)
    {
        var (plain, at) = (hud.MoneyPill, hud.MoneyPill.Root.Transform.LocalPosition.AsVector2());
        var plate = plain.Root.Transform.Parent!.Owner.AddImage("Money", hue.Button, at, new(132, 52)).Owner;
        var label = plate.AddLabel(plain.Label.Name, "0", new(16, 3), 25, hue.Text, width: 72);
        var place = plain.Icon.Transform.LocalPosition.AsVector2();
        // Placed as in the plain display, and it borrows that one's animation clips, so the HUD's
        // counter must already have its player.
        var picture = plate.AddIcon(Icons.Money, place, 58);

        var money = label.Owner.Add(new CollectedPiecesCounter
        {
            animToPlay = picture.Owner.Add(new ClipPlayer { Clips = hud.Money.animToPlay!.Clips }),
            collectedEffects = AddSparkles(plate.AddGroup("Sparkles", place)),
        });
        // The coins aren't bound here: CoinFlight calls Move itself, once it has set where they
        // start.
        money.OnCollected.Bind(money, static m => m.PlayAnimation()).Bind(money, static m => m.PlayParticle());
        return new(plate, picture, label, Button: null);
    }

    /// <summary>
    /// Fills the pool with hidden bursts of two stars each, and adds the component that uses them
    /// last, when its children exist.
    /// </summary>
    private static CollectedEffects AddSparkles(SceneObject pool)
    {
        for (var i = 0; i < Sparkles; i++)
        {
            var sparkle = pool.AddGroup("Sparkle");
            sparkle.IsActive = false;
            sparkle.Add(new Particles
            {
                Sprite = Icons.Star,
                Count = 2,
                Size = 22,
                Speed = 480,
                Gravity = 400,
                Lifetime = 0.6f,
                Layer = DrawLayer.Screen,
            });
        }
        return pool.Add<CollectedEffects>();
    }

    /// <summary>
    /// Gives a display as many switches as it has effects, and returns their group so that the
    /// chooser can tell the styles apart. With effects at 2, the rows are Bounce and Sparkle, and
    /// moveToggle is null.
    /// </summary>
    private static SceneObject AddSwitches(SceneObject sheet, Pill display, int effects)
    {
        var (rows, money) = (sheet.AddGroup("Effects"), MoneyOf(display));
        money.onlyInvokeEventsIfToggleIsOn = true;
        money.animToggle = AddRow(0, "Bounce");
        money.particleToggle = AddRow(1, "Sparkle");
        money.moveToggle = AddRow(2, "Coins");
        return rows;

        Toggle? AddRow(int index, string effect)
        {
            if (index >= effects)
                return null;

            // Rows go down from just under the slider, at 4, -33 and -70.
            var y = 4 - 37 * index;
            rows.AddLeftLabel($"{effect} Label", effect, new(-32, y), width: 92);
            return rows.AddSwitch(effect, new(51, y), isOn: true, height: 29);
        }
    }
}
