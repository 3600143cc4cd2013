namespace Morvelle.Puzzles.ScrewSort;

/// <summary>The screw planner's ways with lists.</summary>
public static class ListExtensions
{
    private static readonly Slot<Random> Generator = new(static () => new(Rng.Range(0, int.MaxValue)));

    /// <summary>The shuffle's own generator, seeded from the world's when it is first used.</summary>
    public static Random rng => Generator.Value;

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1;)
        {
            var k = rng.Next(n--);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>Pads or trims the list at its end.</summary>
    internal static void Resize<T>(this List<T> list, int count, T padding)
    {
        while (list.Count < count)
            list.Add(padding);
        while (list.Count > Math.Max(count, 0))
            list.RemoveAt(list.Count - 1);
    }
}
