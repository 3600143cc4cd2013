using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Stage;

/// <summary>
/// Finds running colliders by place. It catches up with their moves only when it is asked, and keeps the triggers apart, so
/// that a solid collider in flight has few to look at.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree solids = new(static (_, _) => false);
    private readonly DynamicTree triggers = new(static (_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    private readonly List<ColliderProxy> found = [];

    /// <summary>The colliders that moved, changed, came or went since the last step.</summary>
    public List<ColliderProxy> Changed { get; } = [];

    public void Invalidate(ColliderProxy proxy)
    {
        if (!proxy.IsStale)
            stale.Add(proxy);
        if (!proxy.IsChanged)
            Changed.Add(proxy);
        proxy.IsStale = proxy.IsChanged = true;
    }

    public void ForgetChanges()
    {
        foreach (var proxy in Changed)
            proxy.IsChanged = false;
        Changed.Clear();
    }

    /// <summary>The colliders whose bounds meet a box. The list is good until the next search.</summary>
    public List<ColliderProxy> Near(in JBoundingBox box, bool includeSolids = true, bool includeTriggers = true)
    {
        var sink = StartSearch();
        if (includeSolids)
            solids.Query(ref sink, box);
        if (includeTriggers)
            triggers.Query(ref sink, box);
        return found;
    }

    /// <summary>The colliders whose bounds a ray meets. The list is good until the next search.</summary>
    public List<ColliderProxy> Along(Ray ray)
    {
        var sink = StartSearch();
        solids.Query(ref sink, ray.Origin, ray.Direction);
        triggers.Query(ref sink, ray.Origin, ray.Direction);
        return found;
    }

    public void CatchUp()
    {
        foreach (var proxy in stale)
            Refile(proxy);
        stale.Clear();
    }

    private void Refile(ColliderProxy proxy)
    {
        proxy.IsStale = false;
        proxy.Measure();

        var isPlaced = proxy.Collider.IsRunning && float.IsFinite(proxy.WorldBoundingBox.GetSurfaceArea());
        var tree = !isPlaced ? null : proxy.Collider.IsTrigger ? triggers : solids;
        if (tree == proxy.Tree)
        {
            tree?.Update(proxy);
            return;
        }

        proxy.Tree?.RemoveProxy(proxy);
        proxy.Tree = tree;
        tree?.AddProxy(proxy, false);
    }

    private Sink StartSearch()
    {
        CatchUp();
        found.Clear();
        return new(found);
    }

    private readonly struct Sink(List<ColliderProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderProxy)item);
    }
}
