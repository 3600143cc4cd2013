namespace Stage;

/// <summary>Pins a point of its object's <see cref="RigidBody"/> and lets the body turn about it.</summary>
public sealed class Hinge : Component
{
    /// <summary>The pinned point, in the object's space.</summary>
    public Vector3 Anchor { get; set => Change(ref field, value); }

    /// <summary>What the body turns about, in the object's space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.Right;

    /// <summary>
    /// The body at whose position the pin sits. It leads and is never pulled, and the two do not collide. Without one the pin
    /// stays where the anchor is.
    /// </summary>
    public RigidBody? ConnectedBody { get; set => Change(ref field, value); }

    /// <summary>How far the body may turn each way, in degrees; without a limit it turns freely.</summary>
    public float? Limit { get; set => Change(ref field, value); }

    protected override void OnEnabled() => Get<RigidBody>()?.Wake();

    protected override void OnDisabled() => Get<RigidBody>()?.Wake();

    private void Change<T>(ref T part, T value)
    {
        part = value;
        if (IsRunning)
            Get<RigidBody>()?.Wake();
    }
}
