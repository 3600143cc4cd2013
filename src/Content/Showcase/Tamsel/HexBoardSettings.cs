/*
 * Ties a tool sheet's dropdowns and sliders to the grid generator on the same object. A control's
 * handler overwrites one value of the board, and the board's own overwrite event spawns the grid
 * again. A new shape or pattern also refits the spacing sliders, which write their new distances
 * back through those same handlers. The handlers must therefore be wired before the first refit,
 * which waits for the first frame.
 */
using Content.Showcase.Editing;
using Morvelle.Board;
using static Morvelle.Board.GridGenerator;
using static Morvelle.Board.GridTypes;

namespace Content.Showcase.Tamsel;

/// <summary>The controls that shape the edited board. Each change generates it anew.</summary>
internal sealed class HexBoardSettings : Component
{
    /// <summary>How much wider than snug cells may stand; any further and they would not find their neighbours.</summary>
    private const float Slack = 0.15f;

    /// <summary>
    /// Filled in by AddTo, so the component has to be created there; a refit without them would
    /// fail on null.
    /// </summary>
    private Dropdown pattern = null!;
    private Slider rings = null!, columns = null!, rows = null!, columnGap = null!, rowGap = null!;

    private GridGenerator Board => Require<GridGenerator>();

    public static bool IsRound(GridGenerator board) =>
        board is { gridType: GridType.Hexagon, spawnPattern: SpawnPattern.Circular };

    public static void AddTo(ToolSheet sheet, GridGenerator board)
    {
        // The choice's index doubles as the grid type, which holds because the shapes are listed
        // in the enum's order. The pattern's two captions rely on the same match.
        var shape =
            sheet.AddDropdown("Shape", [.. CellShape.All.Select(static cell => $"{cell.Name} cells")], (int)board.gridType);
        var settings = board.Owner.Add(new HexBoardSettings
        {
            pattern = sheet.AddDropdown("Pattern", ["In rows", "In rings"], (int)board.spawnPattern),
            rings = sheet.AddSlider("Rings", 1, 3, board.outerRings),
            columns = sheet.AddSlider("Columns", 1, 7, board.columns),
            rows = sheet.AddSlider("Rows", 1, 5, board.rows),
            columnGap = sheet.AddSlider("Spacing", 0, 1, 0, wholeNumbers: false),
            rowGap = sheet.AddSlider("Row spacing", 0, 1, 0, wholeNumbers: false),
        });
        sheet.AddNote("A change here undoes your edits to cells.", lines: 2);
        // The refit comes second because it reads the type that the first handler writes.
        shape.OnChanged.Bind(board, shape, static (b, choice) => b.OverwriteValue_GridType(choice))
            .Bind(settings, static s => s.Refit());
        settings.Wire();
    }

    protected override void OnFirstFrame() => Refit();

    /// <summary>
    /// Sets the value quietly and then raises the change by hand, so that the board is told the
    /// distance even if the slider already stood there.
    /// </summary>
    private static void Snug(Slider gap, float least)
    {
        (gap.Min, gap.Max) = (least, least + Slack);
        gap.SetQuietly(least);
        gap.OnChanged.Raise();
    }

    private void Wire()
    {
        // The column spacing is left out because it stays usable in both patterns.
        foreach (var control in (ReadOnlySpan<Control>)[pattern, rings, columns, rows, rowGap])
            control.DisabledTint = Color.White.WithAlpha(0.3f);
        pattern.OnChanged.Bind(Board, pattern, static (b, choice) => b.OverwriteValue_SpawnPattern(choice))
            .Bind(this, static s => s.Refit());
        rings.OnChanged.Bind(Board, rings, static (b, slider) => b.OverwriteValue_Outer_Rings(slider));
        columns.OnChanged.Bind(Board, columns, static (b, slider) => b.OverwriteValue_Columns(slider));
        rows.OnChanged.Bind(Board, rows, static (b, slider) => b.OverwriteValue_Rows(slider));
        columnGap.OnChanged.Bind(Board, columnGap, static (b, slider) => b.OverwriteValue_Distance_Column(slider));
        rowGap.OnChanged.Bind(Board, rowGap, static (b, slider) => b.OverwriteValue_Distance_Row(slider));
        // The handlers above just write values; this turns them into cells.
        Board.OnOverwriteValue.Bind(Board, static b => b.SpawnGrid());
    }

    /// <summary>Brings the cells of a new shape or pattern edge to edge, and rests the controls that have no say in it.</summary>
    private void Refit()
    {
        // Hexagons in rows get 1.42 * 0.866, about 1.23, between columns and 1.42 * 0.75 = 1.065
        // between rows; in rings the column distance is the full 1.42. The slider then runs from
        // there to 0.15 more.
        var (isRound, spacing) = (IsRound(Board), CellShape.All[(int)Board.gridType].Spacing);
        Snug(columnGap, isRound ? HexCells.Width : spacing.X);
        Snug(rowGap, spacing.Y);
        // Other shapes keep the stored pattern but count as not round, so the row controls stay
        // usable for them.
        pattern.Interactable = Board.gridType is GridType.Hexagon;
        rings.Interactable = isRound;
        columns.Interactable = rows.Interactable = rowGap.Interactable = !isRound;
    }
}
