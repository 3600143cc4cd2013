using Morvelle.Setup;

namespace Morvelle.Board;

/// <summary>
/// Blocks its cell with a marker, or frees it, on request. A cell is blocked exactly while it has a marker child.
/// </summary>
public sealed class OccupiedGrid : Component, IEditTool
{
    private const float MarkerSweepDelay = 1;

    /// <summary>From the cell to a new marker, in world units.</summary>
    public Vector3 occupiedOffset;

    public bool setGridOccupied;
    public bool setGridFree;
    public LockType lockType = LockType.Occupied;
    public ObjectTemplate? lockedGridPrefab;
    public ObjectTemplate? occupiedGridPrefab;

    /// <summary>The panel that sells this cell; it goes when a saved board says that the cell was bought.</summary>
    public SceneObject? buyGridPanel;

    public bool canDealToThisGrid = true;
    public bool canOverwriteValuesByUI = true;
    public readonly SceneEvent OnOverwriteValue = new();

    private bool wasJustBought;

    public enum LockType
    {
        Locked,
        Occupied,
    }

    public bool IsOccupied() => GetOccupiedChildGrid() is not null;

    public bool CanDealCard() => canDealToThisGrid;

    public SceneObject? GetOccupiedChildGrid()
    {
        foreach (var child in Transform.Children)
        {
            if (IsMarker(child.Name))
                return child.Owner;
        }
        return null;
    }

    /// <summary>Frees a cell that has been bought, and takes away the panel that sold it.</summary>
    public void UnlockThisGrid(SceneObject panel)
    {
        Log.Info($"Unlock Grid {panel.Name}");
        panel.Destroy();
        setGridFree = wasJustBought = true;
    }

    /// <summary>Frees a cell that a saved board lists.</summary>
    public void UnlockGrid()
    {
        setGridFree = true;
        buyGridPanel.IfAlive?.Destroy();
        CallAfter(MarkerSweepDelay, DestroyWithDelay);
    }

    public void DestroyWithDelay() => GetOccupiedChildGrid()?.DestroyNow();

    public void ReverseGridOccupy()
    {
        if (IsOccupied())
            setGridFree = true;
        else
            setGridOccupied = true;
    }

    public void OverwriteValue_LockType(Dropdown dropdown)
    {
        if (!canOverwriteValuesByUI)
            return;
        lockType = (LockType)dropdown.Value;
        OnOverwriteValue.Raise();
    }

    void IEditTool.OnEditFrame() => OnFrame();

    /// <summary>One request a frame, so that asking for both replaces the marker.</summary>
    protected override void OnFrame()
    {
        if (setGridFree)
            Free();
        else if (setGridOccupied)
            Occupy();
    }

    private void Free()
    {
        setGridFree = false;
        GetOccupiedChildGrid()?.DestroyNow();
        if (!wasJustBought)
            return;

        // The price is already stored: a restart must find the cell open too.
        wasJustBought = false;
        Shell.Current?.SaveData();
    }

    private void Occupy()
    {
        setGridOccupied = false;
        if (IsOccupied() || (lockType is LockType.Locked ? lockedGridPrefab : occupiedGridPrefab) is not { } template)
            return;
        var marker = template.Spawn(Transform.Position + occupiedOffset, Transform.Rotation, Transform);
        marker.Transform.LocalScale = Vector3.One;
        if (lockType is LockType.Locked && FindAbove<GridGenerator>() is { } generator)
            marker.EnableAllBelow<Collider>(generator.isLockedGridClickable);
        if (Has<CreateNewVisualAtStart>())
            Conceal(marker);
    }

    /// <summary>Leaves the marker only its name, for a cell that is shown by a visual of its own.</summary>
    private static void Conceal(SceneObject marker)
    {
        marker.EnableAllBelow<MeshRenderer>(false);
        marker.EnableAllBelow<SpriteRenderer>(false);
        marker.EnableAllBelow<TextElement>(false);
        marker.EnableAllBelow<Image>(false);
        marker.EnableAllBelow<Collider>(false);
    }

    private bool IsMarker(string name)
    {
        return Mentions("occupied") || Mentions("locked") || Mentions(occupiedGridPrefab?.Name)
            || Mentions(lockedGridPrefab?.Name);

        bool Mentions(string? word) => word?.Length <= name.Length && name.Contains(word, StringComparison.OrdinalIgnoreCase);
    }
}
