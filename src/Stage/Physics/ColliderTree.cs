using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Stage;

/// <summary>
/// Colliders by place. Those on the move wait in a plain set until they rest: filing one in the tree costs as much as it has
/// neighbours, which a swarm of pieces in flight would pay on every step.
/// </summary>
internal sealed class ColliderTree
{
    private readonly DynamicTree resting = new(static (_, _) => false);
    private readonly HashSet<ColliderProxy> moving = [];

    public int Count => resting.Proxies.Count + moving.Count;

    /// <summary>Takes in a collider that is new here, or that has moved.</summary>
    public void Add(ColliderProxy proxy)
    {
        if (moving.Add(proxy) && proxy.Tree == this)
            resting.RemoveProxy(proxy);
        proxy.Tree = this;
    }

    public void Remove(ColliderProxy proxy)
    {
        if (!moving.Remove(proxy))
            resting.RemoveProxy(proxy);
        proxy.Tree = null;
    }

    /// <summary>Files the colliders that have not changed since the last step.</summary>
    public void Settle()
    {
        foreach (var proxy in moving)
        {
            if (!proxy.IsChanged && moving.Remove(proxy))
                resting.AddProxy(proxy, false);
        }
    }

    public void FindNear(in JBoundingBox box, List<ColliderProxy> found)
    {
        var sink = new Sink(found);
        resting.Query(ref sink, box);
        foreach (var proxy in moving)
        {
            if (!JBoundingBox.Disjoint(proxy.WorldBoundingBox, box))
                found.Add(proxy);
        }
    }

    public void FindAlong(Ray ray, List<ColliderProxy> found)
    {
        var sink = new Sink(found);
        resting.Query(ref sink, ray.Origin, ray.Direction);
        foreach (var proxy in moving)
        {
            if (proxy.WorldBoundingBox.RayIntersect(ray.Origin, ray.Direction))
                found.Add(proxy);
        }
    }

    private readonly struct Sink(List<ColliderProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderProxy)item);
    }
}
