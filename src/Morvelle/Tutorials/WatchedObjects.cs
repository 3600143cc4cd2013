namespace Morvelle.Tutorials;

/// <summary>Remembers one reading of each of some objects, to tell later which have changed. A destroyed one has.</summary>
internal sealed class WatchedObjects<TReading>(Func<Transform, TReading> read, Func<TReading, TReading, bool> differs)
{
    private readonly List<(Transform Target, TReading Reading)> entries = [];

    /// <summary>The objects that are still watched.</summary>
    public Transform[] Remaining => [.. entries.Select(static entry => entry.Target)];

    public void Record(Transform[] targets)
    {
        entries.Clear();
        entries.AddRange(targets.Select(target => (target, read(target))));
    }

    /// <summary>Stops watching the objects that have changed, and tells how many they were.</summary>
    public int DropChanged()
    {
        var before = entries.Count;
        for (var i = before - 1; i >= 0; i--)
        {
            var (target, reading) = entries[i];
            if (!target.IsAlive || differs(reading, read(target)))
                entries.RemoveAt(i);
        }
        return before - entries.Count;
    }
}
