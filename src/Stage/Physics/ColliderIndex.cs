using Jitter2.LinearMath;

namespace Stage;

/// <summary>
/// Finds running colliders by place. It catches up with their moves only when it is asked, and keeps the triggers apart, so
/// that a solid collider in flight has few to look at.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly ColliderTree solids = new();
    private readonly ColliderTree triggers = new();
    private readonly List<ColliderProxy> stale = [];
    private readonly List<ColliderProxy> found = [];

    /// <summary>The colliders that moved, changed, came or went since the last step.</summary>
    public List<ColliderProxy> Changed { get; } = [];

    /// <summary>As of the last time that it caught up.</summary>
    public bool HasTriggers => triggers.Count > 0;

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
        solids.Settle();
        triggers.Settle();
        foreach (var proxy in Changed)
            proxy.IsChanged = false;
        Changed.Clear();
    }

    /// <summary>The colliders whose bounds meet a box. The list is good until the next search.</summary>
    public List<ColliderProxy> Near(in JBoundingBox box, bool includeSolids = true, bool includeTriggers = true)
    {
        StartSearch();
        if (includeSolids)
            solids.FindNear(box, found);
        if (includeTriggers)
            triggers.FindNear(box, found);
        return found;
    }

    /// <summary>The colliders whose bounds a ray meets. The list is good until the next search.</summary>
    public List<ColliderProxy> Along(Ray ray)
    {
        StartSearch();
        solids.FindAlong(ray, found);
        triggers.FindAlong(ray, found);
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
        if (tree != proxy.Tree)
            proxy.Tree?.Remove(proxy);
        tree?.Add(proxy);
    }

    private void StartSearch()
    {
        CatchUp();
        found.Clear();
    }
}
