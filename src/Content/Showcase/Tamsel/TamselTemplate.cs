/*
 * Builds the playable game: Build prepares the view and the tools, then adds a level for each
 * design. AddLevel spawns the board through LayOut, which reads the design's map cell by cell, and
 * then opens the tray. Cells for sale are gathered by price and chained so that they unlock from
 * cheap to dear. The order is fixed: cells must exist before they are marked, and marked before
 * their price panels are looked up.
 */
using Content.Showcase.Editing;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Rules;

namespace Content.Showcase.Tamsel;

/// <summary>
/// Hexagon stacks are dragged from a tray onto a board that turns. Neighbours pour together, and ten of a colour clear.
/// </summary>
internal static class TamselTemplate
{
    private static readonly Vector3 BoardPlace = new(0, 0, 1.25f);
    private static readonly Vector3 TrayPlace = new(0, 0, -3.95f);

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 52, size: 5.15f, target: new(0, 0, -0.45f), distance: 45);
        template.FailureText = "No free cell is left.";
        template.SetUpDragging();
        Hammer.AddTo(template);
        CreatorDoor.AddTo(template, TamselCreator.Furnish);
        foreach (var design in TamselLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, TamselLevel design)
    {
        var level = template.AddLevel(design.Hint, design.Target);
        level.Root.Add<CheckForMoreTargetPositions>();
        // Registers the level's colours before the board and the tray create any stacks.
        level.Root.AddColorsInPlay(design.Colors);

        var board = HexBoard.AddGenerator(level.Root, BoardPlace);
        HexBoard.MakeTurnable(board);
        LayOut(level, board, design);
        // The wallet is shown just where there is something to buy: the first map has no "$", the
        // other two do.
        if (design.Map.Contains('$'))
            Wallet.AddTo(level.Screen.AddAnchored("Wallet Corner", Anchor.BottomRight, new(-130, 120)));

        var tray = new DragTray(level.Root, TrayPlace, HexTiles.RandomStack(fewest: 3, most: 6, design.ShortestRun));
        // The designed stacks open the tray; the random template given above supplies the later
        // ones.
        tray.Open(Layout.Words(design.Tray).Select(HexTiles.DesignedStack));
        if (level.IsFirst)
            Teach(level, design, tray, board.GetSpawnedGrids());
    }

    /// <summary>The middle stack, put on the middle cell, gathers ten blue tiles.</summary>
    private static void Teach(Level level, TamselLevel design, DragTray tray, List<Transform> cells)
    {
        // The first spawned cell is taken as the middle one. The tray's BBBB put there touches
        // RBBB and YBBB: 4 + 3 + 3 = 10 blue tiles.
        var free = cells.FindAll(cell => design.At(cell.LocalPosition) == ".");
        level.AddDragHand(tray.Spawners[1].Transform, cells[0], [.. free]);
    }

    private static void LayOut(Level level, GridGenerator board, TamselLevel design)
    {
        board.SpawnGrid();
        EditTime.Apply(board.Owner);

        // Sorted by price, which PutUpForSale relies on. Prices are the keys, so two cells of one
        // map cannot share a price: Add would throw.
        SortedList<int, OccupiedGrid> forSale = [];
        foreach (var cell in board.AllBelow<OccupiedGrid>())
        {
            // Each spawned cell needs a mark in the map, since an empty text would be taken for
            // letters. "$40" is split into its sign and "40", which must parse as a whole number.
            switch (design.At(cell.Transform.LocalPosition))
            {
                case "#":
                    cell.setGridOccupied = true;
                    break;
                case ['$', .. var price]:
                    (cell.lockType, cell.setGridOccupied) = (OccupiedGrid.LockType.Locked, true);
                    forSale.Add(int.Parse(price, provider: null), cell);
                    break;
                case not "." and var letters:
                    level.Root.AddOpeningStack(cell.Transform, HexTiles.Tile, letters);
                    break;
            }
        }

        // The marks set above must take effect before the next call, which expects a price panel
        // under each cell for sale.
        EditTime.Apply(board.Owner);
        PutUpForSale(forSale);
    }

    /// <summary>Each cell holds back the next dearer one.</summary>
    private static void PutUpForSale(SortedList<int, OccupiedGrid> cellsByPrice)
    {
        // Stays null for the cheapest cell, so nothing holds that one back. Prices 50, 100 and 150
        // give the chain 50 to 100 to 150.
        UnlockableGrid? cheaper = null;
        foreach (var (price, cell) in cellsByPrice)
        {
            var panel = cell.FindBelow<UnlockableGrid>()!;
            panel.ChangePrice(price);
            cheaper?.AddConditionallyUnlockableGrid(panel);
            cheaper = panel;
        }
    }
}
