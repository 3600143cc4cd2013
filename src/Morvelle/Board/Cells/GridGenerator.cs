/*
 * Turns a request flag into a finished board of cells. SpawnGrid, or spawnGridAtStart on the first
 * frame, only sets spawnGrid; the next OnFrame, in play or through OnEditFrame, clears it, fills
 * missing templates and calls UpdateGrid. That destroys the old children, spawns cells in rings or
 * a lattice, centres them if asked, drops duplicates and moves followers out of the cells. The UI
 * handlers for settings go through Overwrite, which stores the value and raises an event, so the
 * value counts from the next build.
 */
using Morvelle.Feedback;
using static Morvelle.Board.GridTypes;

namespace Morvelle.Board;

/// <summary>Builds a board on request. The cells are its children, and their order is the order of dealing and saving.</summary>
public sealed class GridGenerator : Component, IEditTool
{
    public bool spawnGrid;
    public bool isSpawningSpecificPrefab;
    public ObjectTemplate? specificGridPrefab;
    public List<Transform> spawnedGridsInSpawner = [];
    public GridTypes? gridTypesScriptableObject;
    public Material? gridMat;
    public GridType gridType;
    public SpawnPattern spawnPattern;
    public bool rotateHexagonAtCircularSpawn;
    public bool centerPivot = true;
    public bool spawnGridAtStart;
    public bool isUsingVisualInsteadOfOwnMesh;
    /// <summary>
    /// OccupiedGrid reads this when it places a Locked marker, so a change leaves markers already
    /// standing as they are.
    /// </summary>
    public bool isLockedGridClickable = true;
    /// <summary>
    /// Read for circular hexagon boards only; every other board goes by columns, rows and
    /// rowDistance instead.
    /// </summary>
    public int outerRings = 1;
    public int columns = 1;
    public int rows = 1;

    /// <summary>On a circular board, the width of a hexagon from corner to corner.</summary>
    public float columnDistance = 1;

    public float rowDistance = 1;
    public ObjectTemplate? gridPrefabSquare;
    public ObjectTemplate? gridPrefabHexagon;
    public ObjectTemplate? gridPrefabRectangle;
    public ObjectTemplate? gridPrefabCoin;
    public bool canOverwriteValuesByUI = true;
    public readonly SceneEvent OnOverwriteValue = new();

    public enum SpawnPattern
    {
        Linear,
        Circular,
    }

    public void SpawnGrid() => spawnGrid = true;

    public List<Transform> GetSpawnedGrids() => spawnedGridsInSpawner;

    public void DeleteCurrentGrids()
    {
        spawnedGridsInSpawner.Clear();
        Transform.DestroyChildrenNow();
    }

    /// <summary>Replaces the board by a new one.</summary>
    public void UpdateGrid()
    {
        DeleteCurrentGrids();
        // A shape with no template, or a dropdown value outside the four such as 4, gives null and
        // leaves the board empty, since the old cells are already gone.
        if (Choose(gridType, gridPrefabSquare, gridPrefabHexagon, gridPrefabRectangle, gridPrefabCoin) is { } cell)
            Generate(cell);
        if (centerPivot)
            Centre();
        RemoveDuplicates();

        // What follows a cell must not be its child, or it would count as a piece of the stack.
        foreach (var follower in AllBelow<FollowObject>(includeInactive: true).ToList())
        {
            // Done after centring and the duplicate search, which go by direct children: a
            // follower would shift the mean, or be destroyed for sharing a cell's position.
            if (follower.Owner != Owner)
                follower.Transform.SetParent(Transform);
        }
        if (isUsingVisualInsteadOfOwnMesh)
        {
            EnableAllBelow<MeshRenderer>(false, includeInactive: true);
            EnableAllBelow<Collider>(false, includeInactive: true);
        }
    }

    public void TryToAssignSpawnablePrefabs() => Complete(
        gridTypesScriptableObject,
        isSpawningSpecificPrefab ? specificGridPrefab : null,
        ref gridPrefabSquare,
        ref gridPrefabHexagon,
        ref gridPrefabRectangle,
        ref gridPrefabCoin);

    public void OverwriteValue_Columns(Slider slider) => Overwrite(ref columns, Scalar.RoundToInt(slider.Value));

    public void OverwriteValue_Rows(Slider slider) => Overwrite(ref rows, Scalar.RoundToInt(slider.Value));

    public void OverwriteValue_Distance_Column(Slider slider) => Overwrite(ref columnDistance, slider.Value);

    public void OverwriteValue_Distance_Row(Slider slider) => Overwrite(ref rowDistance, slider.Value);

    public void OverwriteValue_Outer_Rings(Slider slider) => Overwrite(ref outerRings, Scalar.RoundToInt(slider.Value));

    public void OverwriteValue_GridType(Dropdown dropdown) => Overwrite(ref gridType, (GridType)dropdown.Value);

    public void OverwriteValue_SpawnPattern(Dropdown dropdown) => OverwriteValue_SpawnPattern(dropdown.Value);

    public void OverwriteValue_SpawnPattern(int pattern) => Overwrite(ref spawnPattern, (SpawnPattern)pattern);

    /// <summary>
    /// Each cell consults its own canOverwriteValuesByUI, not the one here.
    /// </summary>
    public void OverwriteOccupiedLockTypeInChildren(Dropdown dropdown)
    {
        foreach (var cell in AllBelow<OccupiedGrid>().ToList())
            cell.OverwriteValue_LockType(dropdown);
    }

    void IEditTool.OnEditFrame() => OnFrame();

    protected override void OnFirstFrame()
    {
        spawnGrid |= spawnGridAtStart;
        TryToAssignSpawnablePrefabs();
    }

    protected override void OnFrame()
    {
        if (!spawnGrid)
            return;
        // Cleared before building, so that a build that throws is not repeated every frame.
        spawnGrid = false;
        // A fresh list leaves one handed out earlier by GetSpawnedGrids with its old entries.
        spawnedGridsInSpawner = [];
        TryToAssignSpawnablePrefabs();
        UpdateGrid();
    }

    private void Generate(ObjectTemplate cell)
    {
        if (gridType is GridType.Hexagon && spawnPattern is SpawnPattern.Circular)
        {
            // The right-hand turn applies first: 30 degrees about z, then -90 about x.
            var turn = rotateHexagonAtCircularSpawn
                ? Quaternion.Euler(-90, 0, 0) * Quaternion.Euler(0, 0, 30)
                : Quaternion.Identity;
            // Ring places are added to the world position, so the generator's own rotation does
            // not turn them; the lattice places further down are local and follow it.
            foreach (var place in BoardLayout.Rings(outerRings, columnDistance))
                Enlist(cell.Spawn(Transform.Position + place, turn, Transform));
            return;
        }
        var oddRowShift = gridType is GridType.Hexagon ? 0.5f : 0;
        foreach (var place in BoardLayout.Lattice(columns, rows, new(columnDistance, rowDistance), oddRowShift))
            Enlist(cell.Spawn(Transform)).LocalPosition = place;
    }

    private Transform Enlist(SceneObject cell)
    {
        if (gridMat is not null && cell.Get<MeshRenderer>() is { } renderer)
            renderer.Material = gridMat;
        spawnedGridsInSpawner.Add(cell.Transform);
        return cell.Transform;
    }

    private void Centre()
    {
        // Local x values 0, 1 and 2 have mean 1 and become -1, 0 and 1.
        var mean = Transform.Children.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.LocalPosition) / Transform.ChildCount;
        foreach (var cell in Transform.Children)
            cell.LocalPosition -= mean;
    }

    private void RemoveDuplicates()
    {
        HashSet<Vector3> taken = [];
        // Add returns false for a position already taken, so the first cell there stays; ToList
        // ends the walk over the children before any is destroyed.
        foreach (var duplicate in Transform.Children.Where(cell => !taken.Add(cell.Position)).ToList())
        {
            Log.Info("Found Duplicate Grid Spawns");
            spawnedGridsInSpawner.Remove(duplicate);
            duplicate.Owner.DestroyNow();
        }
    }

    private void Overwrite<T>(ref T setting, T value)
    {
        if (!canOverwriteValuesByUI)
            return;
        setting = value;
        OnOverwriteValue.Raise();
    }
}
