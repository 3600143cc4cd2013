/*
 * Brings the children of objectParent to numberOfObjects and gives new ones a visual under
 * visualParent. AdjustChildCount trims both parents from the end, adds missing pairs and, for
 * belts, hands each belt the renderer of its visual. Belt and visual are matched by sibling index,
 * so both parents must keep the same order. Visuals stay apart because ConveyorBelt reads each of
 * its children as a can slot.
 */
using Morvelle.Feedback;

namespace Morvelle.Puzzles.Bottles;

/// <summary>Keeps a number of belts or slots, whose children all count in play, paired with separate visuals.</summary>
public sealed class SpawnObjectsAndTheirVisuals : Component, IEditTool
{
    public enum TypeOfSpawner
    {
        ConveyorBelt,
        FirstLineArea,
    }

    /// <summary>The object, below a belt visual's first child, that shows the moving surface.</summary>
    public const string BeltSurfaceName = "ConveyorBelt";

    /// <summary>Without one, the objects are bare transforms.</summary>
    public ObjectTemplate? objectPrefab;

    public ObjectTemplate? visualPrefab;
    public Transform? objectParent;
    public Transform? visualParent;
    public int numberOfObjects;
    public Vector3 visualFollowOffset;
    public TypeOfSpawner spawnerType;

    public void AdjustChildCount()
    {
        if (objectParent is null || visualParent is null)
            return;

        DestroySurplus(objectParent);
        DestroySurplus(visualParent);
        AddMissingPairs(objectParent, visualParent);
        if (spawnerType == TypeOfSpawner.ConveyorBelt)
            ConnectBelts(objectParent, visualParent);
    }

    void IEditTool.OnValidate()
    {
        if (visualPrefab is null || objectParent is null || visualParent is null)
            Log.Warning("Visual prefab or parent transforms are not assigned.");
    }

    private static void ConnectBelts(Transform objects, Transform visuals)
    {
        // Zip stops at the shorter side. If the surface is not found, the belt's renderer becomes
        // null and its cans move without scrolling stripes.
        foreach (var (belt, visual) in objects.Children.Zip(visuals.Children))
            belt.Get<ConveyorBelt>()?.conveyorBeltMeshRenderer = visual.Occupant?.Child(BeltSurfaceName)?.Get<MeshRenderer>();
    }

    private void DestroySurplus(Transform parent)
    {
        // DestroyNow has to take the child away at once, as the loop counts the children again
        // after each.
        while (parent.ChildCount > numberOfObjects && parent.LastChild is { } last)
            last.Owner.DestroyNow();
    }

    private void AddMissingPairs(Transform objects, Transform visuals)
    {
        // Only the objects are counted, so the visuals must already match them in number.
        while (objects.ChildCount < numberOfObjects)
        {
            var added = objectPrefab?.Spawn(objects) ?? objects.Owner.AddChild("Cube");
            if (visualPrefab is null)
                return;
            if (visualPrefab.Spawn(visuals).Get<FollowObject>() is { } follower)
                (follower.objectToFollow, follower.followOffset) = (added.Transform, visualFollowOffset);
        }
    }
}
