namespace Morvelle.Feedback;

/// <summary>Spins its object while <see cref="isRotating"/> is set.</summary>
public sealed class RotateConstantly : Component
{
    public bool isRotatingOnLocalAxis;
    public bool isRotating;
    public bool rotatingDifferentDirection;

    /// <summary>Euler degrees a second, at a <see cref="rotationSpeed"/> of 1.</summary>
    public Vector3 rotateAmount;

    public float rotationSpeed = 0.5f;

    public void StartToRotate() => isRotating = true;

    public void StopRotating() => isRotating = false;

    public bool IsRotating() => isRotating;

    protected override void OnAfterFrame()
    {
        if (!isRotating)
            return;

        var turn = rotateAmount * (rotationSpeed * Time.Delta * (rotatingDifferentDirection ? -1 : 1));
        if (isRotatingOnLocalAxis)
            Transform.Turn(turn);
        else
            Transform.TurnInWorld(turn);
    }
}
