/*
 * Spawns one whole pie, switches off the slices that the random count leaves out, then poses and
 * colours it. The base class calls Build on the frame after spawn is set, once the old pie is
 * gone. The count must be settled before HideMissingSlices, which reads it from
 * countOfStackToSpawn.
 */
namespace Morvelle.Board;

/// <summary>One pie with a random number of slices: at least one, and never all.</summary>
public sealed class StackContainerRandomSpawnSlices : RandomContainer
{
    private const int RandomTurnChoices = 6;

    public bool rotateRandomlyAfterSpawned = true;

    /// <summary>The slices of a whole pie.</summary>
    public int pieSlicesCount;

    /// <summary>Entry k is a pie of k slices.</summary>
    public List<ObjectTemplate?> piePrefabs = [];

    public Vector3 rotateAfterSpawn;
    public Vector3 localPosAfterSpawn;
    public Vector3 localScaleAfterSpawn;

    public override void ColorizeStack()
    {
        var palette = stackColorsScriptableObject;
        // Only the number of unlocked colours is used, so the choice is that many entries from the
        // start of the palette, and at least one.
        var inPlay = Math.Max(FindUnlockedColors()?.unlockedColorsAtStart ?? palette.colors.Count, 1);
        var runs = DrawRuns(AllBelow<Slice>().Count(), palette.colors.Take(inPlay), () => palette.GetRandomColor(inPlay));
        foreach (var (slice, color) in runs)
            Paint(slice, color);
    }

    protected override void OnFirstFrame() => spawn |= spawnAtStart;

    protected override void Build()
    {
        // For a pie of 6, a draw of 0 becomes 1, a draw of 6 becomes 5, and 4 stays.
        countOfStackToSpawn = Math.Max(DrawCount(), 1);
        if (countOfStackToSpawn == pieSlicesCount)
            countOfStackToSpawn--;

        // The whole pie is always the one spawned, so the list needs a template at index
        // pieSlicesCount.
        var pie = piePrefabs[pieSlicesCount]!.Spawn(Transform);
        if (setStackToDefaultLayer)
            pie.Layer = 0;
        HideMissingSlices(pie.Transform);
        PlayDefaultClip();
        Pose(pie.Transform);
        PlaySpawnerAnimation();
        ColorizeStack();
    }

    private void HideMissingSlices(Transform pie)
    {
        // With 6 slices and 4 to show, the first 2 children are switched off but remain in the
        // pie.
        var (shown, missing) = (countOfStackToSpawn, pieSlicesCount - countOfStackToSpawn);
        foreach (var slot in pie.Children.Take(missing))
        {
            Log.Info($"Disabling {missing}; because {pieSlicesCount} is max count and we want to have enabled count:{shown}");
            slot.Owner.IsActive = false;
        }
    }

    private void Pose(Transform pie)
    {
        pie.Turn(rotateAfterSpawn);
        (pie.LocalPosition, pie.LocalScale) = (localPosAfterSpawn, localScaleAfterSpawn);
        // Turns by whole slices, so the slots line up as before: a pie of 6 turns by 0 to 300
        // degrees in steps of 60.
        if (rotateRandomlyAfterSpawned)
            pie.Turn(new(0, Rng.Range(0, RandomTurnChoices) * 360f / pieSlicesCount, 0));
        // Shifts the slice inside its slot, along the slot's own axis, so each slot needs a child.
        foreach (var slot in pie.Children)
            slot.Children[0].LocalPosition -= Vector3.Right * distanceOfStackedObjects;
    }
}
