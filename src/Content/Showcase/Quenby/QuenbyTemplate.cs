using Content.Art;
using Morvelle.Board;
using Morvelle.Rules;

namespace Content.Showcase.Quenby;

/// <summary>Pies are dragged onto plates. Slices fly to their flavour next door, and a whole pie is served.</summary>
public static class QuenbyTemplate
{
    private static readonly Vector3 TablePlace = new(0, 0, 1.25f), TrayPlace = new(0, 0, -3.85f);

    private static readonly QuenbyLevel[] Levels =
    [
        new("Drag a pie beside its flavour. Six equal slices make a whole pie.",
            Pies: 4, Flavours: 3, ShortestRun: 2, Tray: "BBY RRR YYB", """
            .     .     .     BBB
            .     RRR   .     .
            YY    .     .     .
            """),
        new("A mixed pie gives its slices away to its neighbours.",
            Pies: 7, Flavours: 4, ShortestRun: 2, Tray: "GGRR BYY RRB", """
            #     .     GGG   .     .
            .     RR    .     .     BBY
            .     .     .     .     #
            """),
        new("Plates are few. Empty a tin, and its plate is free again.",
            Pies: 10, Flavours: 5, ShortestRun: 2, Tray: "OOYY GGR YBB", """
            .     OOG   #     .     .
            .     .     .     YYR   .
            #     BB    .     .     #
            """),
    ];

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 56, size: 5.3f, target: new(0, 0, -0.4f), distance: 45);
        template.FailureText = "No free plate is left.";
        template.CountStacks();
        template.SetUpDragging();
        foreach (var design in Levels)
            Fill(template.AddLevel(design.Hint, design.Pies), design);
    }

    private static void Fill(Level level, QuenbyLevel design)
    {
        level.Root.Add<CheckForMoreTargetPositions>();
        level.Root.AddColorsInPlay(design.Flavours);
        var plates = LayTable(level.Root, design);

        var tray = new DragTray(level.Root, TrayPlace, Bakery.RandomOrder(fewest: 2, most: 5, design.ShortestRun), spacing: 2.2f);
        tray.Open(Layout.Words(design.Tray).Select(Bakery.DesignedOrder));
        if (level.Index > 0)
            return;

        // The middle pie, put in front of the red one, completes it.
        var place = new Vector3(-0.5f, 0, -1) * Tableware.PlateSpacing;
        var inFront = plates.MinBy(plate => Vector3.Distance(plate.LocalPosition, place))!;
        level.AddDragHand(tray.Spawners[1].Transform, inFront, [.. plates.Where(plate => plate.ChildCount == 0)]);
    }

    private static List<Transform> LayTable(SceneObject level, QuenbyLevel design)
    {
        var (columns, rows) = (design.Rows[0].Length, design.Rows.Length);
        level.AddTable(new(design.Cloth.Size.X, design.Cloth.Size.Z), TablePlace + Vector3.Down * Tableware.PlateHeight)
            .AddChild("Cloth").Add(new MeshRenderer(design.Cloth, Paints.Matte(Color.White)));

        var board = level.AddChild("Board", TablePlace).Add(new GridGenerator
        {
            gridPrefabSquare = Tableware.Plate,
            columns = columns,
            rows = rows,
            columnDistance = Tableware.PlateSpacing,
            rowDistance = Tableware.PlateSpacing,
            spawnGrid = true,
        });
        EditTime.Apply(board.Owner);

        foreach (var plate in board.GetSpawnedGrids())
        {
            if (design.At(plate.LocalPosition) is "#")
                plate.Require<OccupiedGrid>().setGridOccupied = true;
            else if (design.At(plate.LocalPosition) is not "." and var slices)
                Bakery.AddPie(plate.Owner, slices);
        }
        return board.GetSpawnedGrids();
    }
}
