using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Feedback;
using Morvelle.Rules;

namespace Content.Showcase.Hobbet;

/// <summary>The row of numbers up to a level's goal. Each is locked until it is first made, and then counted.</summary>
internal static class NumberLadder
{
    private const float Step = 50;
    private const float ChipSize = 44;

    private static readonly Clip Unlock = new Clip("Unlock")
        .Scale((0, 1), (0.15f, 1.7f, Ease.OutQuad), (0.6f, 1, Ease.OutBack))
        .On("Lock").Scale((0, 1), (0.25f, 0, Ease.InBack));

    public static NewNumberCheck AddTo(SceneObject screen, int reached, int goal)
    {
        var row = screen.AddAnchored("Ladder", Anchor.Top, new(0, -112))
            .AddImage("Numbers", Skins.Pill, default, new(goal * Step + 20, 60)).Owner;
        for (var number = 1; number <= goal; number++)
        {
            var at = new Vector2(Layout.FromMiddle(number - 1, goal) * Step, 2);
            var chip = row.AddImage($"Number {number}", NumberedChip.Icons[number - 1], at, new(ChipSize)).Owner;
            if (number <= reached)
                continue;

            chip.Add(new ClipPlayer { Clips = [Unlock] });
            var cover = chip.AddImage("Lock", Sprite.Pill, new(0, -1), new(ChipSize + 1), Paints.Tray.WithAlpha(0.55f)).Owner;
            cover.AddIcon(Icons.Lock, new(15, -13), 22);
        }
        var check = row.Add(new NewNumberCheck { Reached = reached, Goal = goal });
        check.OnReached
            .Bind(check, static c => c.Transform.Children[c.Reached - 1].Require<ClipPlayer>().Play())
            .Bind(check, static c => c.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Grid_Unlocked());
        return check;
    }
}
