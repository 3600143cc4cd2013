using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Feedback;
using Morvelle.Rules;

namespace Content.Showcase.Hobbet;

/// <summary>
/// The row of numbers up to a level's goal. Each is locked until it is first made, and then counted. The locked ones stand on
/// a golden plate that ends in the star of the level's bar, since they are what the bar counts.
/// </summary>
internal static class NumberLadder
{
    private const float Step = 50;
    private const float ChipSize = 44;
    private const float StarSize = 34;

    /// <summary>The plate under the numbers that are still to be made.</summary>
    public const string GoalName = "To Make";

    private static readonly Clip Unlock = new Clip("Unlock")
        .Scale((0, 1), (0.15f, 1.7f, Ease.OutQuad), (0.6f, 1, Ease.OutBack))
        .On("Lock").Scale((0, 1), (0.25f, 0, Ease.InBack));

    public static NewNumberCheck AddTo(SceneObject screen, int reached, int goal)
    {
        var row = screen.AddAnchored("Ladder", Anchor.Top, new(StarSize / 2, -112))
            .AddImage("Numbers", Skins.Pill, default, new(goal * Step + 20 + StarSize, 60)).Owner;
        float XOf(int number) => Layout.FromMiddle(number - 1, goal) * Step - StarSize / 2;
        var (left, right) = (XOf(reached + 1) - ChipSize / 2 - 4, XOf(goal) + ChipSize / 2 + 4 + StarSize + 4);
        var plate = row.AddImage(GoalName, Skins.Highlight, new((left + right) / 2, 0), new(right - left, 52)).Owner;
        plate.AddIcon(Icons.Star, new((right - left) / 2 - StarSize / 2 - 4, 1), StarSize);
        for (var number = 1; number <= goal; number++)
        {
            var at = new Vector2(XOf(number), 2);
            var chip = row.AddImage($"Number {number}", NumberedChip.Icons[number - 1], at, new(ChipSize)).Owner;
            if (number <= reached)
                continue;

            chip.Add(new ClipPlayer { Clips = [Unlock] });
            var cover = chip.AddImage("Lock", Sprite.Pill, new(0, -1), new(ChipSize + 1), Paints.Tray.WithAlpha(0.55f)).Owner;
            cover.AddIcon(Icons.Lock, new(15, -13), 22);
        }
        var check = row.Add(new NewNumberCheck { Reached = reached, Goal = goal });
        check.OnReached
            .Bind(check, static c => c.Transform.Child($"Number {c.Reached}")!.Owner.Require<ClipPlayer>().Play())
            .Bind(check, static c => c.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Grid_Unlocked());
        return check;
    }
}
