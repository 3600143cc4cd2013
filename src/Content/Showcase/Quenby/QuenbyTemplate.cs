/*
 * Sets up the game and adds one level for each QuenbyLevel design. For each, AddLevel lays the
 * table, then opens a tray of pies, and in the first level also adds a hand that shows a move. The
 * table comes first because the hand needs its plates, and the tray comes before the hand because
 * the drag starts from it.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Rules;

namespace Content.Showcase.Quenby;

/// <summary>Pies are dragged onto plates. Slices fly to their flavour next door, and a whole pie is served.</summary>
internal static class QuenbyTemplate
{
    private static readonly Vector3 TablePlace = new(0, 0, 1.25f);
    private static readonly Vector3 TrayPlace = new(0, 0, -3.85f);

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 56, size: 5.3f, target: new(0, 0, -0.4f), distance: 45);
        template.FailureText = "No free plate is left.";
        template.CountStacks();
        template.SetUpDragging();
        foreach (var design in QuenbyLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, QuenbyLevel design)
    {
        var level = template.AddLevel(design.Hint, target: design.Pies);
        level.Root.Add<CheckForMoreTargetPositions>();
        level.Root.AddColorsInPlay(design.Flavours);
        var plates = LayTable(level.Root, design);

        // A random pie has at most five of the six slices, so none arrives already whole.
        var tray = new DragTray(level.Root, TrayPlace, Bakery.RandomOrder(fewest: 2, most: 5, design.ShortestRun), spacing: 2.2f);
        // The level's written pies open the tray in place of random ones.
        tray.Open(Layout.Words(design.Tray).Select(Bakery.DesignedOrder));
        if (level.IsFirst)
            Teach(level, tray, plates);
    }

    /// <summary>The middle pie, put in front of the red one, completes it.</summary>
    private static void Teach(Level level, DragTray tray, List<Transform> plates)
    {
        // In the first level's four columns and three rows, this is the second column of the front
        // row, just before the plate with RRR. The tray's middle pie is RRR too, and three and
        // three make six.
        var place = new Vector3(-0.5f, 0, -1) * Tableware.PlateSpacing;
        var inFront = plates.MinBy(plate => Vector3.Distance(plate.LocalPosition, place))!;
        // A plate with a written pie has that pie as a child, so only plates without children are
        // passed on.
        level.AddDragHand(tray.Spawners[1].Transform, inFront, [.. plates.Where(plate => plate.ChildCount == 0)]);
    }

    private static List<Transform> LayTable(SceneObject level, QuenbyLevel design)
    {
        // The table is lowered by PlateHeight so that the plates' origins, where pies stand, are
        // at TablePlace.
        level.AddTable(new(design.Cloth.Size.X, design.Cloth.Size.Z), TablePlace + Vector3.Down * Tableware.PlateHeight)
            .AddChild("Cloth").Add(new MeshRenderer(design.Cloth, Paints.Matte(Color.White)));

        var plates = level.AddChild("Board", TablePlace).GenerateCells(Tableware.Plate, Tableware.PlateSpacing, design.Rows);
        foreach (var (plate, word) in plates)
        {
            // A teacup is only a flag on the plate, whose OccupiedGrid holds the cup's template. A
            // dot leaves the plate bare.
            if (word is "#")
                plate.Require<OccupiedGrid>().setGridOccupied = true;
            else if (word is not ".")
                Bakery.AddPie(plate.Owner, word);
        }

        return plates.ConvertAll(static place => place.Cell);
    }
}
