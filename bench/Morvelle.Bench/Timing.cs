using System.Diagnostics;

namespace Morvelle.Bench;

/// <summary>Wall time, in seconds. Medians keep whatever else the machine does out of a figure.</summary>
internal static class Timing
{
    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public static double Median(int runs, Func<double> measure) => Median(Enumerable.Range(0, runs).Select(_ => measure()));

    /// <summary>Measures two things by turns, so that a busy spell falls on both alike.</summary>
    public static (double First, double Second) Medians(int runs, Func<double> first, Func<double> second)
    {
        var pairs = Enumerable.Range(0, runs).Select(_ => (First: first(), Second: second())).ToList();
        return (Median(pairs.Select(pair => pair.First)), Median(pairs.Select(pair => pair.Second)));
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
