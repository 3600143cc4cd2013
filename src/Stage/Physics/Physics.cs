using Jitter2.LinearMath;

namespace Stage;

/// <summary>
/// Asks what lies where. A query sees every enabled collider as it stands at that moment, triggers included, and at edit time
/// too. Hits come nearest first, ties in creation order; without a mask <see cref="LayerMask.Default"/> applies.
/// </summary>
public static class Physics
{
    /// <summary>The time that one step of the simulation covers, in seconds.</summary>
    public const float StepTime = 0.02f;

    private static bool IsEditing => World.Current.Scenes.IsEditing;

    private static ColliderIndex Index => World.Current.Physics.Colliders;

    /// <summary>Finds the first collider that a ray enters, not one that it starts inside. Allocates nothing.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null)
    {
        RayHit? nearest = null;
        foreach (var proxy in Along(ray))
        {
            if (Cast(proxy, ray, maxDistance, mask) is not { } next)
                continue;
            if (nearest is not { } best || RayHit.NearestFirst(next, best) < 0)
                nearest = next;
        }
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    /// <summary>A new list of every collider that a ray enters.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? mask = null)
    {
        List<RayHit> hits = [];
        foreach (var proxy in Along(ray))
        {
            if (Cast(proxy, ray, maxDistance, mask) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(RayHit.NearestFirst);
        return hits;
    }

    /// <summary>A new list of every collider that a moving sphere touches; at distance 0 if it does at the start.</summary>
    public static List<RayHit> SphereCastAll(Ray path, float radius, float distance, LayerMask? mask = null)
    {
        var (from, to, margin) = (path.Origin, path.At(distance), new Vector3(radius));
        List<RayHit> hits = [];
        foreach (var proxy in Near(new(Vector3.Min(from, to) - margin, Vector3.Max(from, to) + margin)))
        {
            if (Sees(mask, proxy) && proxy.Solid.CastBall(path, radius, distance) is { } travelled)
                hits.Add(new(proxy.Collider, travelled, path.At(travelled)));
        }
        hits.Sort(RayHit.NearestFirst);
        return hits;
    }

    /// <summary>A new list of every collider that overlaps a box; by default the box lies along the world's axes.</summary>
    public static List<Collider> OverlapBox(Vector3 center, Vector3 halfSize, Quaternion? rotation = null, LayerMask? mask = null)
    {
        var box = Solid.Box(center, rotation ?? Quaternion.Identity, halfSize);
        List<Collider> colliders = [];
        foreach (var proxy in Near(box.Bounds))
        {
            if (Sees(mask, proxy) && proxy.Solid.Overlaps(box))
                colliders.Add(proxy.Collider);
        }
        colliders.Sort(Collider.OldestFirst);
        return colliders;
    }

    private static RayHit? Cast(ColliderProxy proxy, Ray ray, float maxDistance, LayerMask? mask) =>
        Sees(mask, proxy) && proxy.Solid.Cast(ray) is { } distance && distance <= maxDistance
            ? new(proxy.Collider, distance, ray.At(distance))
            : null;

    private static bool Sees(LayerMask? mask, ColliderProxy proxy) =>
        (mask ?? LayerMask.Default).Contains(proxy.Collider.Owner.Layer);

    private static List<ColliderProxy> Along(Ray ray) => IsEditing ? Unwoken() : Index.Along(ray);

    private static List<ColliderProxy> Near(in JBoundingBox box) => IsEditing ? Unwoken() : Index.Near(box);

    /// <summary>While a scene is built no collider runs yet, so the index knows none of them.</summary>
    private static List<ColliderProxy> Unwoken()
    {
        var proxies = Scene.FindAll<Collider>().FindAll(c => c.Enabled).ConvertAll(c => new ColliderProxy(c, Index));
        proxies.ForEach(proxy => proxy.Measure());
        return proxies;
    }
}
