namespace Morvelle.Feedback;

/// <summary>Keeps its object facing another one, on the coordinates whose flags are set.</summary>
public sealed class LookAtObject : Component
{
    public Transform? objectToLookAt;

    /// <summary>Euler degrees about the object's own axes.</summary>
    public Vector3 rotationOffset;

    public Vector3 target;
    public bool fixRotationOnX;
    public bool fixRotationOnY;
    public bool fixRotationOnZ;

    protected override void OnFrame()
    {
        if (objectToLookAt.IfAlive?.Position is not { } watched)
            return;

        var own = Transform.Position;
        target = new(fixRotationOnX ? watched.X : own.X, fixRotationOnY ? watched.Y : own.Y, fixRotationOnZ ? watched.Z : own.Z);
        Transform.Face(target);
        Transform.Turn(rotationOffset);
    }
}
