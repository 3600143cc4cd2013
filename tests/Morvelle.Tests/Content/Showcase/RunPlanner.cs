/*
 * Runs a best-first search over trays written as strings. Plan takes the open position with the
 * lowest estimate, remembers the least disordered one so far and queues what Moves makes of it.
 * The result leads to the best position found within the budget, which need not be a solved one.
 */
namespace Morvelle.Tests;

/// <summary>Finds moves that tidy trays of eight, each written from its bottom piece on, as far as it can see.</summary>
internal static class RunPlanner
{
    private const int Capacity = 8;
    private const int PositionsToTry = 3000;

    public static bool IsFull(string tray) => tray.Length == Capacity && tray.Distinct().Count() == 1;

    /// <summary>Lower is better: full trays count most, then few runs, then long ones.</summary>
    private static int Disorder(string[] position) =>
        position.Sum(tray => IsFull(tray) ? -1000 : 50 * Runs(tray) - Lowest(tray) * Lowest(tray) / 2);

    /// <summary>
    /// Counts the places where a new run starts, so "AABA" has 3 runs and an empty tray 0.
    /// </summary>
    private static int Runs(string tray) => tray.Where((card, i) => i == 0 || card != tray[i - 1]).Count();

    /// <summary>
    /// Length of the run at the bottom, 2 for "AABA", whose disorder is thus 50 * 3 - 2 * 2 / 2 =
    /// 148. An empty tray gives 0, as the predicate with tray[0] is then not run.
    /// </summary>
    private static int Lowest(string tray) => tray.TakeWhile(card => card == tray[0]).Count();

    public static List<(int From, int To)> Plan(string[] start)
    {
        PriorityQueue<(string[] Position, List<(int, int)> Moves), int> open = new([((start, []), 0)]);
        HashSet<string> seen = [];
        (int Disorder, List<(int, int)> Moves) best = (Disorder(start), []);
        while (seen.Count < PositionsToTry && open.TryDequeue(out var node, out _))
        {
            // Trays are sorted for the key, so positions that differ only in the order of their
            // trays are expanded once. Repeats do not use up the budget.
            if (!seen.Add(string.Join(' ', node.Position.Order())))
                continue;

            if (Disorder(node.Position) is var disorder && disorder < best.Disorder)
                best = (disorder, node.Moves);
            foreach (var (move, next) in Moves(node.Position))
                open.Enqueue((next, [.. node.Moves, move]), Disorder(next) + node.Moves.Count);
        }
        return best.Moves;
    }

    /// <summary>
    /// Moves the whole run on top, or as much of it as fits: of "ABB" both B go onto "CB", but only
    /// one onto a tray of seven that ends in B.
    /// </summary>
    private static IEnumerable<((int, int) Move, string[] Next)> Moves(string[] position) =>
        from source in position.Index()
        from target in position.Index()
        where source.Index != target.Index && source.Item is not "" && !IsFull(source.Item)
        where target.Item is "" || target.Item[^1] == source.Item[^1]
        let run = source.Item.Length - source.Item.TrimEnd(source.Item[^1]).Length
        let count = Math.Min(run, Capacity - target.Item.Length)
        where count > 0
        select ((source.Index, target.Index), position
            .Select((tray, i) => i == source.Index ? tray[..^count] : i == target.Index ? tray + source.Item[^count..] : tray)
            .ToArray());
}
