/*
 * Sets up the level creator's three pages: one to edit a board, one to test it and one for new
 * levels. Furnish makes the shared tray settings first, because AddBoard reads them for the cells
 * of each page's board. The edit board alone then gets the board settings, the cell tools and the
 * options popup. Nothing is spawned directly here: the board and the trays wait for the workshop
 * to open or for a page to load. Stacks can be dragged on the test page only.
 */
using Content.Art;
using Content.Showcase.Editing;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Creator;
using Morvelle.Feedback;

namespace Content.Showcase.Tamsel;

/// <summary>
/// The level creator for hexagon stacks: generate a board, block, price and delete its cells, and tune the tray.
/// </summary>
internal static class TamselCreator
{
    /// <summary>Reaches the next cell of every shape at the widest spacing, and none across a corner.</summary>
    private const float NeighbourReach = 1.12f;

    private static readonly Vector3 BoardPlace = new(0, 0, 1.3f);
    private static readonly Vector3 TrayPlace = new(0, 0, -5.2f);

    /// <summary>Hexagons in rows stand on a corner; those in rings are laid out unturned whatever their template says.</summary>
    private static readonly Quaternion OnACorner = Quaternion.Euler(0, 30, 0);

    public static void Furnish(Workshop workshop)
    {
        var creator = workshop.Creator;
        creator.levelCreatorType = LevelCreator.LevelCreatorType.TamselCreator;
        workshop.Aim(new(Pitch: 52, Size: 6.4f, Target: new(0, 0, 0.1f)));

        var edit = workshop.AddEditPage("Click a cell to block or free it. Right-click it to lock, price or delete it.");
        var test = workshop.AddTestPage("Drag a stack beside its colour; ten clear. Locks open for nothing here.");
        var level = workshop.AddNewLevelPage();
        var (boardSheet, cellSheet) = (edit.AddSheet("Board"), edit.AddSheet("Cells"));
        var (stackSheet, traySheet) = (edit.AddSheet("Stacks"), edit.AddSheet("Tray"));
        ToolSheet.Tab(boardSheet, cellSheet, stackSheet, traySheet);
        // Made before the boards, whose cells take their piece spacing from it.
        var tray = new HexTraySettings(stackSheet, traySheet, workshop.Root.AddColorsInPlay(4));

        var board = creator.gridGeneratorLevelCreator = AddBoard(edit, tray, isPlayed: false);
        creator.gridGeneratorTestGame = AddBoard(test, tray, isPlayed: true);
        creator.gridGeneratorNewLevelPrefab = AddBoard(level, tray, isPlayed: false);
        HexBoardSettings.AddTo(boardSheet, board);
        // This replaces the edit board's cell templates, so it has to come before the grid is
        // spawned, which happens when the workshop opens.
        AddCellTools(cellSheet, board, AddPopup(workshop, edit));

        var pages = workshop.Pages;
        workshop.OnOpened.Bind(board, static b => b.SpawnGrid());
        // Clears the new level's board each time its page loads, so that no earlier grid is left
        // standing there.
        pages.OnPage3Loaded.Bind(creator.gridGeneratorNewLevelPrefab, static holder => holder.DeleteCurrentGrids());
        tray.AddTray(edit.Root, TrayPlace, workshop.OnOpened);
        tray.AddTray(level.Root, TrayPlace, pages.OnPage3Loaded);
        // The trays above are for show, while this one passes a finishing step that makes its
        // stacks draggable. LeaningStack needs the box collider that MakeDraggable adds.
        tray.AddTray(test.Root, TrayPlace, pages.OnPage2Loaded, stack =>
        {
            HexTiles.MakeDraggable(stack);
            stack.Add<LeaningStack>();
            // The shape is read from the edit board for each stack as it is built, so test stacks
            // follow a later change of shape. Hexagons in rows are turned by 30 degrees and the
            // stacks must match them; in rings neither is turned.
            if (board.gridType is GridTypes.GridType.Hexagon && !HexBoardSettings.IsRound(board))
                stack.Transform.LocalRotation = OnACorner;
        });
    }

    /// <summary>
    /// Makes a page's board with one cell template for each of the four shapes. A played board
    /// differs in two ways: its locked cells can be clicked, and their lids open without coins.
    /// </summary>
    private static GridGenerator AddBoard(Page page, HexTraySettings tray, bool isPlayed)
    {
        page.Board.Transform.LocalPosition = BoardPlace;
        // A far point seen in nearly the same direction from every cell: 5 units to the side
        // changes the angle by about 0.3 degrees. It hangs from the page's root, not from the
        // board.
        var north = page.Root.AddChild("North", Vector3.Forward * 1000).Transform;
        var cell = HexCells.Cell(north).With(cell =>
        {
            cell.Require<SphereCaster>().sphereRadius = NeighbourReach;
            // Matches the gap of the tray's stacks, so that tiles keep their pitch when they pour
            // onto a cell.
            cell.Require<CheckNeighbours>().distanceOfStackedObjects = tray.PieceGap.Value;
            if (isPlayed)
                cell.Require<OccupiedGrid>().lockedGridPrefab = CellLid.Of(north).With(MakeFreeOfCharge);
        });
        return page.Board.Add(new GridGenerator
        {
            gridType = GridTypes.GridType.Hexagon,
            spawnPattern = GridGenerator.SpawnPattern.Circular,
            outerRings = 2,
            columns = 5,
            rows = 4,
            columnDistance = HexCells.Width,
            isLockedGridClickable = isPlayed,
            gridPrefabHexagon = cell.With(static hexagon => hexagon.Transform.LocalRotation = OnACorner),
            gridPrefabSquare = Shaped(GridTypes.GridType.Square),
            gridPrefabRectangle = Shaped(GridTypes.GridType.Rectangle),
            gridPrefabCoin = Shaped(GridTypes.GridType.Coin),
        });

        // The shape's enum value is the index into CellShape.All, so that list must keep the order
        // of the enum.
        ObjectTemplate Shaped(GridTypes.GridType shape) =>
            cell.With(shaped => shaped.Require<MeshRenderer>().Mesh = CellShape.All[(int)shape].Mesh);
    }

    /// <summary>A test neither needs nor costs the player's coins: a wider button takes the panel's press.</summary>
    private static void MakeFreeOfCharge(SceneObject lid)
    {
        // The lid must hold an UnlockableGrid; without one the next line fails. The pass is added
        // beside that panel's own parts, and its press calls Buy directly.
        var panel = lid.FindBelow<UnlockableGrid>()!;
        var pass = panel.Owner.AddChild("Free Pass");
        pass.Add(new CylinderCollider { Radius = HexCells.Width * 0.45f, Height = 0.4f });
        pass.Add<PhysicalButton>().OnButtonPressed.Bind(panel, static p => p.Buy());
    }

    /// <summary>
    /// Adds the click tools and makes the edit board's cells respond to them. The templates are
    /// wrapped, not the spawned cells, so that each regenerated board is editable too.
    /// </summary>
    private static void AddCellTools(ToolSheet sheet, GridGenerator board, OptionsPopup popup)
    {
        // The start index is cast from LockType, so the options must keep the order of that enum.
        // The board starts with clicks that block.
        var marker = sheet.AddDropdown("Lock Type", ["A click locks", "A click blocks"], (int)OccupiedGrid.LockType.Occupied);
        var invert = sheet.AddButton("Invert", "INVERT", Hue.Orange, Icons.Shuffle);
        popup.HideOn(invert.OnClick.Bind(board, marker, static (b, choice) => Invert(b, choice)));
        sheet.AddGap().AddNote("INVERT clicks every cell at once.", lines: 2);
        sheet.AddNote("A player can buy a locked cell, but not a blocked one.", lines: 3);
        popup.HideOn(board.OnOverwriteValue);
        // All four shapes are wrapped because the editor can switch the board from one to another.
        board.gridPrefabHexagon = board.gridPrefabHexagon!.With(MakeEditable);
        board.gridPrefabSquare = board.gridPrefabSquare!.With(MakeEditable);
        board.gridPrefabRectangle = board.gridPrefabRectangle!.With(MakeEditable);
        board.gridPrefabCoin = board.gridPrefabCoin!.With(MakeEditable);

        void MakeEditable(SceneObject cell)
        {
            cell.Add<PressSound>();
            // The order matters: the cell first takes the lock type chosen in the dropdown and is
            // then toggled, so a cell that becomes occupied does so with the right type.
            popup.HideOn(OptionsPopup.MakeEditable(cell).OnButtonPressed
                .Bind(cell.Require<OccupiedGrid>(), marker, static (blocker, choice) => blocker.OverwriteValue_LockType(choice))
                .Bind(cell.Require<OccupiedGrid>(), static blocker => blocker.ReverseGridOccupy()));
        }
    }

    /// <summary>
    /// Sets the chosen lock type on every cell before toggling any, so free cells become locked or
    /// blocked as the dropdown says, and occupied ones become free.
    /// </summary>
    private static void Invert(GridGenerator board, Dropdown marker)
    {
        board.OverwriteOccupiedLockTypeInChildren(marker);
        foreach (var cell in board.AllBelow<OccupiedGrid>())
            cell.ReverseGridOccupy();
    }

    private static OptionsPopup AddPopup(Workshop workshop, Page page)
    {
        var popup =
            new OptionsPopup(workshop, page, columns: 2, rows: 2, up: Vector3.Forward * 3.6f, down: Vector3.Forward * 2.4f);
        popup.Manager.popUpHexagon = popup.Manager;
        // The price field receives the lock, block and free options in that order. Delete is left
        // out of it and added separately.
        popup.AddPriceField(
            popup.AddOption("Lock", row: 0, column: 0, Hue.Yellow, static p => p.PressedButton_Lock()),
            popup.AddOption("Block", row: 0, column: 1, Hue.Grey, static p => p.PressedButton_Occupied()),
            popup.AddOption("Free", row: 1, column: 0, Hue.Green, static p => p.PressedButton_Free()));
        popup.AddOption("Delete", row: 1, column: 1, Hue.Red, static p => p.PressedButton_Delete());
        return popup;
    }
}
