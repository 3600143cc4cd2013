using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Stage;

/// <summary>What the physics keeps of a running collider: where it was last seen, and what it overlaps.</summary>
internal sealed class ColliderProxy : IDynamicTreeProxy
{
    private readonly ColliderIndex index;
    private readonly Action invalidate;

    public ColliderProxy(Collider collider, ColliderIndex index) =>
        (Collider, this.index, invalidate) = (collider, index, Invalidate);

    public Collider Collider { get; }

    public Solid Solid { get; private set; }

    /// <summary>The other halves of its trigger pairs.</summary>
    public List<ColliderProxy> Overlapping { get; } = [];

    /// <summary>The tree that holds it, if any.</summary>
    public ColliderTree? Tree { get; set; }

    /// <summary>Whether it has changed since the index last looked.</summary>
    public bool IsStale { get; set; }

    /// <summary>Whether it has changed since the last step.</summary>
    public bool IsChanged { get; set; }

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    public void Enter()
    {
        Collider.Transform.Moved += invalidate;
        Invalidate();
    }

    public void Leave()
    {
        Collider.Transform.Moved -= invalidate;
        foreach (var other in Overlapping)
            other.Overlapping.Remove(this);
        Overlapping.Clear();
        Invalidate();
    }

    public void Invalidate() => index.Invalidate(this);

    public void Measure()
    {
        Solid = Collider.ToSolid();
        WorldBoundingBox = Solid.Bounds;
    }
}
