using Morvelle.Feedback;

namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>Where a piece lies. A nudge starts from wherever the piece is, so one still running must be undone.</summary>
public sealed class RestingPlace : Component
{
    private (Vector3 Position, Quaternion Rotation) pose;

    /// <summary>Ends any nudge and puts the piece back.</summary>
    public void Return()
    {
        Require<PositionAnimation>().StopRoutines();
        Require<RotationAnimation>().StopRoutines();
        (Transform.LocalPosition, Transform.LocalRotation) = pose;
    }

    /// <summary>Readies the piece for a nudge in a world direction.</summary>
    public void Brace(Vector3 direction)
    {
        Return();
        Require<PositionAnimation>().direction = direction;
    }

    protected override void OnCreated() => pose = (Transform.LocalPosition, Transform.LocalRotation);
}
