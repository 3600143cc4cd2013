/*
 * Starting records the rest pose and draws a random target rotation and position around it. After
 * each frame the object eases towards both, and new targets are drawn once either is reached or a
 * random pause runs out. Stopping puts the rest pose back.
 */
namespace Morvelle.Feedback;

/// <summary>A restless wander of rotation and position round the pose at which it began.</summary>
public sealed class RotateAndMoveAround : Component
{
    private const float ArrivalDegrees = 1;
    private const float ArrivalDistance = 0.001f;
    private const float ShortestPause = 0.6f;
    private const float LongestPause = 2;

    public Quaternion rotationAtStart = Quaternion.Identity;
    public Vector3 positionAtStart;
    public bool canRotateAtStart;
    public bool isRotating;
    public bool canMove = true;
    public bool canRotate = true;
    public Vector3 minRot;
    public Vector3 maxRot;
    public Vector3 minPos;
    public Vector3 maxPos;
    public Quaternion targetRotation = Quaternion.Identity;
    public Vector3 targetPosition;
    public float rotationSpeed = 0.5f;
    public float movementSpeed = 3;

    private Action? redraw;

    private bool HasTurned => Quaternion.Angle(Transform.Rotation, targetRotation) < ArrivalDegrees;

    private bool HasArrived => Vector3.Distance(Transform.Position, targetPosition) < ArrivalDistance;

    /// <summary>
    /// The present pose becomes the rest pose, so it must be stored before the targets are drawn
    /// from it.
    /// </summary>
    public void StartToRotateAndMove()
    {
        (rotationAtStart, positionAtStart, isRotating) = (Transform.Rotation, Transform.Position, true);
        SelectNewTargets();
    }

    /// <summary>Puts a wandering object back at its rest pose, and leaves any other alone.</summary>
    public void StopRotatingAndMoving()
    {
        if (isRotating)
            (Transform.Rotation, Transform.Position, isRotating) = (rotationAtStart, positionAtStart, false);
    }

    public void SelectNewTargets()
    {
        // Both targets are offsets from the rest pose, not from the present one, so successive
        // draws cannot carry the object steadily away.
        targetRotation = rotationAtStart * Quaternion.Euler(Rng.Range(minRot, maxRot));
        targetPosition = positionAtStart + Rng.Range(minPos, maxPos);

        redraw ??= SelectNewTargets;
        // Drops the pending redraw before scheduling the next, since a draw caused by arrival
        // would otherwise leave its old timer running beside the new one.
        CancelCalls(redraw);
        CallAfter(Rng.Range(ShortestPause, LongestPause), redraw);
    }

    protected override void OnFirstFrame()
    {
        if (canRotateAtStart)
            StartToRotateAndMove();
    }

    protected override void OnAfterFrame()
    {
        if (!isRotating)
            return;

        if (canRotate)
            Turn();
        if (canMove)
            Drift();
        // Either one is enough, so a slow turn is often given a new target before it ends.
        if (HasTurned || HasArrived)
            SelectNewTargets();
    }

    private void Turn()
    {
        // Covers a share of the remaining angle: at speed 0.5 and a frame of 0.02 seconds, 0.01 of
        // it. Such steps shrink and never quite arrive, hence the snap within 1 degree.
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, targetRotation, rotationSpeed * Time.Delta);
        if (HasTurned)
            Transform.Rotation = targetRotation;
    }

    private void Drift()
    {
        Transform.Position = Vector3.Blend(Transform.Position, targetPosition, movementSpeed * Time.Delta);
        // The same closing snap as in Turn, within 0.001 units.
        if (HasArrived)
            Transform.Position = targetPosition;
    }
}
