using Content.Art;
using Content.Showcase.Editing;
using Content.Showcase.Kit;
using Morvelle.Puzzles.Bolts;

namespace Content.Showcase.Bolts;

/// <summary>Bolts lie across one another on a wall. Run the nuts off, then slide the bolts out.</summary>
internal static class BoltsTemplate
{
    private const float LargestCell = 1.3f;

    /// <summary>What the cells of a level may fill, in world units.</summary>
    private static readonly Vector2 Room = new(10, 6.9f);

    private static readonly Color Lime = Color.Hex(0xB0E82C);

    /// <summary>No yellow, which is the nuts' colour.</summary>
    private static readonly Color[] Colors =
        [Paints.Blue, Paints.Pink, Paints.Green, Paints.Purple, Paints.Red, Paints.Teal, Paints.Orange, Paints.Steel, Lime];

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 18, size: 5.4f, target: new(0, 0, 0.7f), distance: 45);
        Scene.AddResource(BrassNut.Fragments);
        RemovalSkills.AddTo(template);
        CreatorDoor.AddTo(template, BoltsCreator.Furnish);
        foreach (var design in BoltsLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, BoltsLevel design)
    {
        var placed = design.Bolts;
        var level = template.AddLevel(design.Hint, target: placed.Count);
        var (board, fit) = (level.Root.AddChild("Board"), Room / design.Size);
        board.Transform.LocalScale = new(Math.Min(Math.Min(fit.X, fit.Y), LargestCell));
        Pegboard.AddTo(board, design.Size, template.Counter);

        var bolts = placed.Select((bolt, i) => Pegboard.Hang(board, bolt, Colors[i % Colors.Length])).ToList();
        if (level.IsFirst)
            Teach(level, bolts[1].Require<BoltMover>());
    }

    /// <summary>The hand shows the bolt's nut, then its head, and leaves with it.</summary>
    private static void Teach(Level level, BoltMover bolt)
    {
        var nut = bolt.FindBelow<NutMoveOnBolt>()!.Transform;
        level.AddGuidedHand(() =>
        {
            if (nut.Parent is not null)
                return nut;
            return bolt.canClickOnBolt ? bolt.boltStart : null;
        });
    }
}
