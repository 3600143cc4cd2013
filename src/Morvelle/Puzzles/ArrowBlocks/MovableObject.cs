/*
 * Casts a ray from the piece to decide whether it can leave, and raises one of two events with the
 * answer. TryToMoveObject moves nothing itself: the flight, the blocker's animations and the move
 * count are separate public methods that a handler of OnMove or OnWayIsBlocked can call. A blocked
 * try stores its blocker first, and PlayBlockedAnimationsOnBlockingObject later reads it from
 * there.
 */
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>A simple arrow piece: it tells whether its way is blocked, and the scene binds what follows from that.</summary>
public sealed class MovableObject : Component
{
    /// <summary>
    /// With the default speed of 10 and a direction of length 1, the piece covers about 20 units
    /// before it is destroyed.
    /// </summary>
    private const float FlightSeconds = 2;

    public bool isMovingBlockingObjectIfBlocked = true;
    public bool isShakingBlockingObjectIfBlocked = true;

    /// <summary>Part of a blocker's name, in any case.</summary>
    public string nameOfObjectWhichIsBlockingWay = "cube";

    public float movementSpeed = 10;

    /// <summary>In the piece's own axes.</summary>
    public Vector3 direction = Vector3.Forward;

    public readonly SceneEvent OnWayIsBlocked = new();
    public readonly SceneEvent OnMove = new();
    public RayCaster? rayCaster;
    public MovesConstraint? movesConstraint;

    /// <summary>What stopped the last blocked try.</summary>
    public SceneObject? blockingObject;

    public void TryToMoveObject()
    {
        // The caster is looked up in OnFirstFrame, so an earlier try, or one on a piece without a
        // RayCaster, raises neither event.
        if (rayCaster is null)
            return;
        if (Array.Find(rayCaster.CastRay(Transform.Position), IsBlocker) is { } blocker)
        {
            // Stored before the event so that its handlers can already read it; a later clear try
            // leaves the old value in place.
            blockingObject = blocker;
            OnWayIsBlocked.Raise();
        }
        else
        {
            OnMove.Raise();
        }
    }

    public void PlayBlockedAnimationsOnBlockingObject()
    {
        if (blockingObject.IfAlive is not { } blocker)
            return;
        if (isMovingBlockingObjectIfBlocked)
            blocker.Get<PositionAnimation>()?.PlaySelectedAnimation();
        if (isShakingBlockingObjectIfBlocked)
            blocker.Get<RotationAnimation>()?.Shake();
    }

    /// <summary>Sends the piece away for good.</summary>
    public void MoveForwardConstantly()
    {
        Owner.Destroy(FlightSeconds);
        Run(Fly());
    }

    public void DecreaseAvailableMoves(int count) => movesConstraint?.UpdateMoves(-count);

    protected override void OnFirstFrame() =>
        (rayCaster, movesConstraint) = (Get<RayCaster>(), FindAbove<ShowcaseParent>()?.FindBelow<MovesConstraint>());

    private bool IsBlocker(SceneObject found) =>
        found.Name.Contains(nameOfObjectWhichIsBlockingWay, StringComparison.OrdinalIgnoreCase);

    private IEnumerator<Wait> Fly()
    {
        while (true)
        {
            // The direction is turned into world axes but not normalized, so its length scales the
            // speed.
            Transform.Position += Transform.Rotation * direction * (movementSpeed * Time.Delta);
            yield return Wait.EndOfFrame;
        }
    }
}
