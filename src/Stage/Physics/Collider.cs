namespace Stage;

/// <summary>A convex shape that queries and the pointer can hit. It follows its object's pose and scale.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>The middle of the shape, in the object's space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>A trigger reports what overlaps it, and stops nothing.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The collider's entry in the index, from the first time that it runs.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    internal static int OldestFirst(Collider a, Collider b) => a.Owner.Id.CompareTo(b.Owner.Id);

    /// <summary>The shape as it lies in the world now.</summary>
    internal Solid ToSolid() => ToSolid(Transform.ToWorld(Center), Transform.Rotation, Transform.WorldScale);

    protected sealed override void OnEnabled() => (Proxy ??= new(this, Owner.World.Physics.Colliders)).Enter();

    protected sealed override void OnDisabled() => Proxy?.Leave();

    private protected abstract Solid ToSolid(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;

        part = value;
        Proxy?.Invalidate();
    }
}
