/*
 * Keeps each proxy's list of overlapping proxies up to date and turns the differences into entry
 * and exit notices. Update compares fresh overlaps with the stored lists and queues news; Tell
 * delivers the queue and empties it. Running them apart lets listeners act after the index has
 * forgotten the step's changes. Overlap lists are symmetric: a pair is added to or removed from
 * both sides together.
 */
namespace Stage;

/// <summary>Finds the trigger pairs that began or ended among the colliders that changed, and tells their objects.</summary>
internal sealed class TriggerPairs(ColliderIndex index)
{
    private readonly List<(ColliderProxy First, ColliderProxy Second, bool HasEntered)> news = [];
    private readonly List<ColliderProxy> overlapping = [];

    public void Update()
    {
        // Where there is no trigger, pieces fly without the index so much as looking at them.
        if (!index.HasTriggers && !index.Changed.Exists(static proxy => proxy.Collider.IsTrigger || proxy.Overlapping.Count > 0))
            return;

        index.CatchUp();
        foreach (var proxy in index.Changed)
        {
            if (proxy.Collider.IsRunning)
                Update(proxy);
        }
    }

    public void Tell()
    {
        foreach (var (first, second, hasEntered) in news)
        {
            // An earlier listener may have switched one of the two off.
            var (a, b) = (first.Collider, second.Collider);
            if (hasEntered && first.Overlapping.Contains(second))
                PhysicsWorld.TellBoth(a, b, static (listener, other) => listener.OnTriggerEntered(other));
            else if (!hasEntered && a.IsRunning && b.IsRunning)
                PhysicsWorld.TellBoth(a, b, static (listener, other) => listener.OnTriggerExited(other));
        }
        news.Clear();
    }

    private void Update(ColliderProxy proxy)
    {
        FindOverlapping(proxy);

        // Backwards, because RemoveAt shifts only entries that were already visited.
        for (var i = proxy.Overlapping.Count - 1; i >= 0; i--)
        {
            var other = proxy.Overlapping[i];
            // Taking known pairs out leaves only the new ones in the list for the loop below.
            if (overlapping.Remove(other))
                continue;

            proxy.Overlapping.RemoveAt(i);
            other.Overlapping.Remove(proxy);
            // A pair whose trigger has meanwhile become solid ends without a notice.
            if (proxy.Collider.IsTrigger || other.Collider.IsTrigger)
                news.Add((proxy, other, HasEntered: false));
        }

        foreach (var other in overlapping)
        {
            proxy.Overlapping.Add(other);
            other.Overlapping.Add(proxy);
            news.Add((proxy, other, HasEntered: true));
        }
    }

    private void FindOverlapping(ColliderProxy proxy)
    {
        overlapping.Clear();
        // A solid asks for triggers only, so two solids are not paired here.
        foreach (var other in index.Near(proxy.WorldBoundingBox, includeSolids: proxy.Collider.IsTrigger))
        {
            if (other.Collider.Owner != proxy.Collider.Owner && proxy.Solid.Overlaps(other.Solid))
                overlapping.Add(other);
        }
        overlapping.Sort(static (a, b) => Collider.OldestFirst(a.Collider, b.Collider));
    }
}
