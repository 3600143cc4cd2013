using Morvelle.Board;

namespace Morvelle.Creator;

/// <summary>Copies a board of cells by generating its twin, and then repeating the designer's edits on it.</summary>
/// <param name="copy">The parent of the twin's cells.</param>
internal sealed class CellBoardCopy(GridGenerator edited, Transform copy)
{
    public static void Generate(GridGenerator from, GridGenerator to)
    {
        (to.gridType, to.spawnPattern) = (from.gridType, from.spawnPattern);
        (to.outerRings, to.columns, to.rows) = (from.outerRings, from.columns, from.rows);
        (to.columnDistance, to.rowDistance) = (from.columnDistance, from.rowDistance);
        to.spawnGrid = true;
    }

    public void RemoveDeletedCells()
    {
        foreach (var (original, cell) in edited.spawnedGridsInSpawner.Zip(copy.Children).ToList())
        {
            if (!original.IsAlive)
                cell.Owner.DestroyNow();
        }
    }

    public void CopyMarkers()
    {
        foreach (var (original, cell) in Pairs<OccupiedGrid>())
        {
            cell.lockType = original.lockType;
            if (original.IsOccupied())
                cell.setGridOccupied = true;
            else
                cell.setGridFree = true;
        }
    }

    public void CopyPrices()
    {
        foreach (var (original, panel) in Pairs<UnlockableGrid>())
        {
            panel.ChangePrice(original.tempPrice);
            panel.Get<Collider>()?.Enabled = true;
        }
    }

    /// <summary>The component of each edited cell and that of its twin, where both have one.</summary>
    private IEnumerable<(T Original, T Copy)> Pairs<T>() where T : class
    {
        foreach (var (from, to) in edited.Transform.Children.Zip(copy.Children))
        {
            if (from.FindBelow<T>(includeInactive: true) is { } original && to.FindBelow<T>(includeInactive: true) is { } twin)
                yield return (original, twin);
        }
    }
}
