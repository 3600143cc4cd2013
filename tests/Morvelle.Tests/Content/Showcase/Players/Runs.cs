namespace Morvelle.Tests;

/// <summary>The rules of sorting as the players imagine them, on stacks that are written from the bottom piece up.</summary>
internal static class Runs
{
    public static bool IsFull(string stack, int capacity) => stack.Length == capacity && stack.Distinct().Count() == 1;

    /// <summary>Every move of a top run, or of as much of it as fits, with the position that it leads to.</summary>
    /// <param name="fullRun">A stack of this many alike is left alone.</param>
    /// <param name="capacityOf">By a stack's index.</param>
    public static IEnumerable<(int From, int To, string[] Next)> Moves(string[] stacks, int fullRun, Func<int, int> capacityOf) =>
        from source in stacks.Index()
        from target in stacks.Index()
        where source.Index != target.Index && source.Item is not "" && !IsFull(source.Item, fullRun)
        where target.Item is "" || target.Item[^1] == source.Item[^1]
        let run = source.Item.Length - source.Item.TrimEnd(source.Item[^1]).Length
        let count = Math.Min(run, capacityOf(target.Index) - target.Item.Length)
        where count > 0
        select (source.Index, target.Index, After(stacks, source.Index, target.Index, count));

    private static string[] After(string[] stacks, int from, int to, int count)
    {
        string[] next = [.. stacks];
        (next[from], next[to]) = (stacks[from][..^count], stacks[to] + stacks[from][^count..]);
        return next;
    }
}
