/*
 * Asks physics, for each screw in turn, which other screws lie in a box around it, and moves one
 * of the pair when there are any. The plan is kept in each cube's parallel arrays of flags and
 * colours; a move edits those, then calls UpdateScrews. The screw's own cube is tried first, then
 * the cube of the first screw found. If neither has room the screw stays, so the number of planned
 * screws does not change.
 */
using static Morvelle.Templates.StackColors;

namespace Morvelle.Puzzles.ScrewSort;

/// <summary>Moves planned screws that are in each other's way to free slots, with their colours.</summary>
internal sealed class OverlapRepair(Vector3 boxSize)
{
    /// <summary>
    /// Matches no index, so passing it to TryPlace excludes no slot.
    /// </summary>
    private const int NoSlot = -1;

    public void Separate(List<ScrewForPoldrake> screws)
    {
        var found = false;
        foreach (var screw in screws)
        {
            var place = screw.Transform;
            var others = ScrewsAround(place);
            Log.Info($"Overlap_Checking screw at position {place.Position} with rotation {place.Rotation.EulerAngles}");
            Log.Info($"Overlap_Overlap count for this screw: {others.Count}");
            if (others is not [var first, ..])
                continue;

            found = true;
            Log.Info("Overlap_Found overlapping screws!");
            Move(Rng.Value > 0.5f ? screw : first, otherCube: first.FindAbove<CubeWithScrews>());
        }
        if (!found)
            Log.Info("Overlap_No overlapping screws detected.");
    }

    /// <summary>Plans a screw for the cube's first empty slot that has no screw near it.</summary>
    public bool TryPlace(CubeWithScrews cube, int excludedIndex, StackColor color)
    {
        Log.Info($"Overlap_Attempting to enable a non-overlapping screw in cube '{cube.Name}' excluding index {excludedIndex}.");
        for (var index = 0; index < cube.screws.Length; index++)
        {
            // The slot just vacated already reads as empty, so it must be skipped by index. With
            // flags true, false, false and index 1 excluded, only index 2 is tested.
            if (index == excludedIndex || cube.screws[index])
                continue;

            var overlaps = ScrewsAround(cube.Transform.Children[index]).Count > 0;
            Log.Info($"Overlap_Checking potential new screw at index {index} in '{cube.Name}': Overlap found? {overlaps}");
            if (!overlaps)
            {
                (cube.screws[index], cube.StackColorsListOfScrews[index]) = (true, color);
                Log.Info($"Overlap_Enabled screw at index {index} in '{cube.Name}' with color '{color}' and no overlaps.");
                return true;
            }
            Log.Info($"Overlap_Screw at index {index} in '{cube.Name}' could not be enabled due to overlap.");
        }
        Log.Info($"Overlap_No non-overlapping screws could be enabled in '{cube.Name}'.");
        return false;
    }

    private void Move(ScrewForPoldrake screw, CubeWithScrews? otherCube)
    {
        if (screw.FindAbove<CubeWithScrews>() is not { } cube)
            return;

        var index = cube.GetIndexOfScrewBasedOnScrewParent(screw.Slot);
        Log.Info($"Overlap_Selected screw at index {index} of cube '{cube.Name}' to disable.");
        // A cleared flag means the screw has left the plan already; moving it again would plan its
        // colour twice.
        if (index == NoSlot || !cube.screws[index])
            return;

        var color = cube.StackColorsListOfScrews[index];
        // The colour entry is left alone, so setting the flag again is enough to undo the move.
        cube.screws[index] = false;
        Log.Info($"Overlap_Disabling screw at index {index} in cube '{cube.Name}'.");
        if (!TryPlace(cube, index, color))
        {
            Log.Info($"Overlap_No suitable non-overlapping screw found in '{cube.Name}', trying other cube.");

            // An overlap only looks bad; a screw too few leaves a container that can never be filled.
            if (otherCube is null || !TryPlace(otherCube, NoSlot, color))
                cube.screws[index] = true;
            otherCube?.UpdateScrews();
        }
        cube.UpdateScrews();
    }

    /// <summary>
    /// Leaves out the collider on the place itself, or every screw would overlap itself, and drops
    /// colliders that carry no screw.
    /// </summary>
    private List<ScrewForPoldrake> ScrewsAround(Transform place) =>
    [
        .. Physics.OverlapBox(place.Position, boxSize / 2, place.Rotation, LayerMask.All)
            .Where(collider => collider.Transform != place)
            .Select(static collider => collider.Get<ScrewForPoldrake>())
            .OfType<ScrewForPoldrake>(),
    ];
}
