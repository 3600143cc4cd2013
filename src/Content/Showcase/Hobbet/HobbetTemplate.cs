using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Rules;

namespace Content.Showcase.Hobbet;

/// <summary>Numbered chips are sorted between holders. A full holder of one number becomes one chip of the next.</summary>
internal static class HobbetTemplate
{
    private const float ColumnSpacing = 1.68f;
    private const float RowSpacing = 3;

    /// <summary>From the middle of the far row to the far rim.</summary>
    private const float BackMargin = 1.8f;

    /// <summary>From the middle of the near row to the near rim; the button lies there.</summary>
    private const float Apron = 2.55f;

    private static readonly Color Felt = Color.Hex(0x5B2F86);

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 42, size: 4.7f, target: new(0, 0.6f, 0), distance: 45);
        template.CountStacks();
        template.FailureText = "No chip can move, and there is no room to deal.";
        MoneyDisplays.AddTo(template.Hud);
        foreach (var design in HobbetLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, HobbetLevel design)
    {
        var level = template.AddLevel(design.Hint, target: design.Goal - design.Numbers);
        var rows = design.Rows;
        var size = new Vector2(rows[0].Length * ColumnSpacing + 0.3f, BackMargin + (rows.Length - 1) * RowSpacing + Apron);
        level.Root.AddTable(size, frame: Color.Hex(0xF2B134), deck: Felt);
        level.Root.AddColorsInPlay(design.Numbers);

        var holders = AddHolders(level.Root.AddChild("Holders", Vector3.Forward * (size.Y / 2 - BackMargin)), rows);
        var numbers = NumberLadder.AddTo(level.Screen, design.Numbers, design.Goal);
        RefusalTag.AddTo(level.Screen);
        foreach (var holder in holders)
        {
            holder.OnRemovedMatchingStackElements
                .Bind(numbers, static n => n.Check())
                .Bind(holder.Transform, CoinFlight.LaunchFrom);
        }

        var button = Vector3.Back * (size.Y / 2 - 0.8f);
        var dealtTo = holders.Count(holder => holder.Require<OccupiedGrid>().canDealToThisGrid);
        level.Root.AddStock(ChipHolder.Chip, PieceColors.Palette, dealtTo);
        level.Root.AddDealButton(level.Root.AddChild("Dealer").AddChild("Hand", button + Vector3.Down / 2), button, size);
        if (level.IsFirst)
            Teach(level, holders[3].Transform, holders[4].Transform);
    }

    private static List<CheckNeighbours> AddHolders(SceneObject board, string[][] rows)
    {
        board.Add<JamCheck>();
        return
        [
            ..
            from row in rows.Index()
            from word in row.Item.Index()
            let x = Layout.FromMiddle(word.Index, row.Item.Length) * ColumnSpacing
            select ChipHolder.AddTo(board, new(x, 0, -row.Index * RowSpacing), word.Item),
        ];
    }

    /// <summary>The first watched chip moves when it is lifted, and the second is gone once it has merged.</summary>
    private static void Teach(Level level, Transform from, Transform to) =>
        level.AddTapHand(from.LastChild!, to.LastChild!).conditionObjectsToCheckMovement = [from.LastChild!, to.Children[0]];
}
