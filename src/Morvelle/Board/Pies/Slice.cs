using Morvelle.Feedback;

namespace Morvelle.Board;

/// <summary>One slice of a pie. When its pie takes a slice, it flies in from where the giver's lay.</summary>
public sealed class Slice : Component
{
    private const float ArrivalDistance = 0.01f;

    public bool isMoving;
    public float movementSpeed = 4;

    /// <summary>The share of the remaining turn that is made per second.</summary>
    public float rotationSpeed = 5;

    /// <summary>The slot ring of the pie that the slice came from.</summary>
    public Transform? parentAtStartOfJump;

    /// <summary>The pose in the slot; local, because the slot may turn while the slice flies.</summary>
    private (Vector3 Position, Quaternion Rotation) rest;

    internal Vector3 RestingLocalPosition => isMoving ? rest.Position : Transform.LocalPosition;

    private CheckNeighbours? CellLeft => parentAtStartOfJump.IfAlive?.FindAbove<CheckNeighbours>();

    public void MoveSlice(Transform givingSlice, Vector3 startPosition, Quaternion startRotation)
    {
        parentAtStartOfJump = givingSlice.Parent?.Parent;
        givingSlice.Get<Slice>()?.DisableSlice();
        (isMoving, rest) = (true, (Transform.LocalPosition, Transform.LocalRotation));
        (Transform.Position, Transform.Rotation) = (startPosition, startRotation);
        Run(Fly(Transform.Parent!));
    }

    /// <summary>Makes the slice's slot an empty place.</summary>
    public void DisableSlice()
    {
        // A slice that is passed on in mid-flight never lands, so its landing is made up for here.
        if (isMoving)
        {
            EndFlight();
            CellLeft?.RequestCheck();
        }
        Transform.Parent?.Owner.IsActive = false;
    }

    private IEnumerator<Wait> Fly(Transform slot)
    {
        while (slot.ToWorld(rest.Position) is var end && Vector3.Distance(Transform.Position, end) > ArrivalDistance)
        {
            Transform.Position = Vector3.MoveTowards(Transform.Position, end, movementSpeed * Time.Delta);
            Transform.LocalRotation = Quaternion.Blend(Transform.LocalRotation, rest.Rotation, rotationSpeed * Time.Delta);
            yield return Wait.EndOfFrame;
        }

        EndFlight();
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Slices_PieceMoved();
        Log.Info($"Checking Matching Colors: P2-{slot.Name}");
        FindAbove<CheckNeighbours>()?.StartCheckMatchingSlicesInStack(isForcedCheck: false);
        if (Transform.IsLastChild)
            RequestNeighbourChecks(slot);
    }

    private void EndFlight()
    {
        (Transform.LocalPosition, Transform.LocalRotation) = rest;
        isMoving = false;
        if (CellLeft is { } left && !left.HasSlices())
            Pies.Discard(left.Transform);
    }

    private void RequestNeighbourChecks(Transform slot)
    {
        if (parentAtStartOfJump is not null)
            Log.Info($"Re-Checking parent neighbours: P1-{parentAtStartOfJump.Name}");
        CellLeft?.RequestCheck();
        Log.Info($"Re-Checking parent neighbours: P2-{slot.Name}");
        FindAbove<CheckNeighbours>()?.RequestCheck();
    }
}
