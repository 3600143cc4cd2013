namespace Quorrel.Ads;

/// <summary>The waits between failed loads: each twice as long as the one before, up to a limit. All in seconds.</summary>
internal sealed class BackOff(int longest, int first = 2)
{
    private int failures;

    /// <summary>Counts a failure, and tells how long to wait after it.</summary>
    public int Next() => (int)Math.Min(first * Math.Pow(2, failures++), longest);

    public void Reset() => failures = 0;
}
