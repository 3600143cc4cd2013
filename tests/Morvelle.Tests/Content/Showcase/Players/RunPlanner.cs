namespace Morvelle.Tests;

/// <summary>Finds moves that tidy trays of eight, each written from its bottom piece on, as far as it can see.</summary>
internal static class RunPlanner
{
    private const int Capacity = 8;
    private const int PositionsToTry = 3000;

    public static bool IsFull(string tray) => Runs.IsFull(tray, Capacity);

    public static List<(int From, int To)> Plan(string[] start)
    {
        PriorityQueue<(string[] Position, List<(int, int)> Moves), int> open = new([((start, []), 0)]);
        HashSet<string> seen = [];
        (int Disorder, List<(int, int)> Moves) best = (Disorder(start), []);
        while (seen.Count < PositionsToTry && open.TryDequeue(out var node, out _))
        {
            if (!seen.Add(string.Join(' ', node.Position.Order())))
                continue;

            if (Disorder(node.Position) is var disorder && disorder < best.Disorder)
                best = (disorder, node.Moves);
            foreach (var (from, to, next) in Runs.Moves(node.Position, Capacity, static _ => Capacity))
                open.Enqueue((next, [.. node.Moves, (from, to)]), Disorder(next) + node.Moves.Count);
        }
        return best.Moves;
    }

    /// <summary>Lower is better: full trays count most, then few runs, then long ones.</summary>
    private static int Disorder(string[] position) =>
        position.Sum(tray => IsFull(tray) ? -1000 : 50 * CountRuns(tray) - Lowest(tray) * Lowest(tray) / 2);

    private static int CountRuns(string tray) => tray.Where((card, i) => i == 0 || card != tray[i - 1]).Count();

    private static int Lowest(string tray) => tray.TakeWhile(card => card == tray[0]).Count();
}
