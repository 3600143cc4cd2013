namespace Stage;

/// <summary>
/// Lets an object fall, swing and bump into solid colliders. Its shape is the solid colliders on it and below it, down to the
/// next body.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body stays where its transform is put; to others it is an obstacle like any collider.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Follow();
        }
    }

    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>A toy that is modelled several units large needs more than 1, or it falls as slowly as a house would.</summary>
    public float GravityScale { get; set => Change(ref field, value); } = 1;

    public FrozenAxes Constraints { get; set => Change(ref field, value); }

    /// <summary>A piece of a flat puzzle: it keeps to its own xy plane, whatever its constraints.</summary>
    public bool IsPlanar { get; set => Change(ref field, value); }

    /// <summary>Roughly the share of its spin that the body loses in a second.</summary>
    public float SpinDrag { get; set => Change(ref field, value); } = 0.25f;

    public Vector3 Velocity => Simulated?.Velocity ?? Vector3.Zero;

    /// <summary>Whether the body is falling or swinging, as opposed to being held or having come to rest.</summary>
    public bool IsAwake => Simulated?.IsAwake == true;

    /// <summary>Its counterpart in the solver, while it runs and is not kinematic.</summary>
    internal DynamicBody? Simulated { get; private set; }

    /// <summary>Pushes for the length of the next step. A kinematic body ignores it.</summary>
    public void AddForce(Vector3 force) => Simulated?.Push(force, Vector3.Zero);

    /// <inheritdoc cref="AddForce"/>
    public void AddTorque(Vector3 torque) => Simulated?.Push(Vector3.Zero, torque);

    public void Wake() => Simulated?.Invalidate();

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Follow();

    private void Follow()
    {
        if (IsRunning && !IsKinematic)
        {
            Simulated ??= Owner.World.Physics.Dynamics.Add(this);
        }
        else if (Simulated is { } simulated)
        {
            Simulated = null;
            Owner.World.Physics.Dynamics.Remove(simulated);
        }
    }

    private void Change<T>(ref T part, T value)
    {
        part = value;
        Wake();
    }
}
