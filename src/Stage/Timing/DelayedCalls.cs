/*
 * Holds calls until scaled game time reaches their due time, so a scale of 0 holds them back.
 * Cancelled and finished entries are only blanked. MakeDue drops them, and those of dead owners,
 * after its loop, so indexes stay valid while calls run.
 */
namespace Stage;

/// <summary>Calls that components have asked for at a later time. None is made in the frame that asked for it.</summary>
internal sealed class DelayedCalls(Clock clock)
{
    private readonly List<Entry> entries = [];

    public void Add(Component owner, Action call, float delay, float? interval) =>
        entries.Add(new(owner, call, clock.Now + delay, interval, clock.Frame));

    public void Cancel(Component owner, Action? call)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Owner == owner && (call is null || call == entries[i].Call))
                entries[i] = entries[i] with { Call = null };
        }
    }

    /// <summary>
    /// Leaves out repeats, which stay listed until cancelled or their owner dies.
    /// </summary>
    public bool AnyWithin(Transform branch) =>
        entries.Exists(entry => entry is { Call: not null, Interval: null } && entry.Owner.Transform.IsWithin(branch));

    public void MakeDue()
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Call is not { } call || !entry.Owner.IsAlive || !IsDue(entry))
                continue;

            // Updated before the call runs, so a call can cancel its own repeat. Repeats count
            // from the due time: due at 1.00 every 0.25 s but made at 1.10, the next is due at
            // 1.25.
            entries[i] = entry.Interval is { } interval ? entry with { Due = entry.Due + interval } : entry with { Call = null };
            entry.Owner.Guard(call, static call => call());
        }
        entries.RemoveAll(static entry => entry.Call is null || !entry.Owner.IsAlive);
    }

    private bool IsDue(in Entry entry) => entry.AskedInFrame != clock.Frame && clock.HasReached(entry.Due);

    private readonly record struct Entry(Component Owner, Action? Call, double Due, float? Interval, long AskedInFrame);
}
