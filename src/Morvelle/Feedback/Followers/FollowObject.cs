using Morvelle.Templates;

namespace Morvelle.Feedback;

/// <summary>Keeps its object glued to another. With nothing to follow it adopts a nearby cell, or else destroys itself.</summary>
public sealed class FollowObject : Component
{
    private const float ExtraReach = 0.2f;

    public Transform? objectToFollow;
    public Vector3 followOffset;

    /// <summary>Adopts the last cell below the parent that is within reach, and tells whether there was one.</summary>
    public bool TryToFindCloseGrid()
    {
        if (Transform.Parent is not { } parent)
            return false;

        var found = false;
        foreach (var cell in parent.AllBelow<IStackCell>())
        {
            if (Vector3.Distance(cell.Transform.Position, Transform.Position) <= followOffset.Length() + ExtraReach)
                (objectToFollow, found) = (cell.Transform, true);
        }
        return found;
    }

    public void DeferDestroy(SceneObject? target) => target.IfAlive?.Destroy();

    protected override void OnAfterFrame()
    {
        if (objectToFollow.IfAlive is { } leader)
            MoveTo(leader.Position + followOffset);
        else if (!TryToFindCloseGrid())
            DeferDestroy(Owner);
    }

    private void MoveTo(Vector3 position)
    {
        if (!Transform.Position.Matches(position))
            Transform.Position = position;
    }
}
