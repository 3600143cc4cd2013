/*
 * Plays Wendal without knowing what will be dealt. Win reads the trays as strings, lets Plan
 * search for a tidier position on those strings alone, and then taps the moves out on the real
 * board. After the moves it merges, deals or goes round again to plan afresh. Tap waits until the
 * board is at rest, so Trays is read between movements and not during them.
 */
using Content.Showcase;
using Content.Showcase.Wendal;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Tests;

/// <summary>Plays Wendal: it tidies the trays as far as it can see, merges when that pays, and deals otherwise.</summary>
internal sealed class WendalPlayer(ShowcaseTable table)
{
    /// <summary>
    /// Bounds the search in Plan by the number of different positions it examines.
    /// </summary>
    private const int PositionsToTry = 3000;

    private readonly List<CheckNeighbours> trays = table.All<CheckNeighbours>();

    /// <summary>Each tray from its bottom card on, in the letters of the level layouts.</summary>
    public string[] Trays => [.. trays.Select(tray => string.Concat(tray.AllBelow<ColorManager>().Select(LetterOf)))];

    /// <summary>
    /// The last child is the top card; an empty tray is tapped itself.
    /// </summary>
    public WendalPlayer Tap(int tray) => Tap(trays[tray].Transform.LastChild ?? trays[tray].Transform);

    public WendalPlayer Press(string button) => Tap(table.Game.Find(button));

    /// <summary>
    /// Null means that the button does not count its presses, not that none are left.
    /// </summary>
    public int? PressesLeft(string button) =>
        table.Game.Find(button).Require<PhysicalButton>() is { needValueToPress: true } counted ? counted.currentValue : null;

    public void Win()
    {
        // Thirty rounds keep a game that gets nowhere from running for ever; the caller finds out
        // whether it was won.
        for (var round = 0; round < 30 && !table.IsOver; round++)
        {
            var plan = Plan(Trays);
            plan.ForEach(move => Tap(move.From).Tap(move.To));

            var full = Trays.Count(IsFull);
            var needed = table.Counter.GetCurrentlyNeededToCollect() - table.Counter.GetCurrentlyCollected();
            // With counted presses it merges only if the merges left afterwards can do the rest at
            // two trays each, or if the full trays already suffice. With 5 presses and 8 trays
            // needed, one full tray will do, as 7 < 8; with 10 needed it waits, as 9 is not below
            // 8.
            if (full > 0 && (PressesLeft("MERGE") is not { } merges || needed - full < merges * 2 - 2 || full >= needed))
                Press("MERGE");
            else if (plan is [])
                Press("DEAL");
        }
    }

    private static char LetterOf(ColorManager card) => PieceColors.Letters[card.GetColorIndexFromColorStack()];

    private static bool IsFull(string tray) => tray.Length == CardTray.Capacity && tray.Distinct().Count() == 1;

    /// <summary>Lower is better: full trays count most, then few runs, then long ones.</summary>
    private static int Disorder(string[] position) =>
        position.Sum(tray => IsFull(tray) ? -1000 : 50 * Runs(tray) - Lowest(tray) * Lowest(tray) / 2);

    /// <summary>
    /// Counts each card that differs from the one below it: "RRBR" has three runs and an empty tray
    /// none.
    /// </summary>
    private static int Runs(string tray) => tray.Where((card, i) => i == 0 || card != tray[i - 1]).Count();

    /// <summary>
    /// Disorder takes off half the square of this length, so a bottom run of six earns 18 but one
    /// of two only 2. "RRB" scores 50 * 2 - 2 = 98. An empty tray gives 0 and tray[0] is not
    /// evaluated.
    /// </summary>
    private static int Lowest(string tray) => tray.TakeWhile(card => card == tray[0]).Count();

    /// <summary>
    /// Searches best first from the given position and returns the moves to the tidiest one found,
    /// or an empty list if nothing beats the start.
    /// </summary>
    private static List<(int From, int To)> Plan(string[] start)
    {
        PriorityQueue<(string[] Position, List<(int, int)> Moves), int> open = new([((start, []), 0)]);
        HashSet<string> seen = [];
        (int Disorder, List<(int, int)> Moves) best = (Disorder(start), []);
        while (seen.Count < PositionsToTry && open.TryDequeue(out var node, out _))
        {
            // Sorting the trays makes positions that differ only in tray order count as one, which
            // saves much of the budget.
            if (!seen.Add(string.Join(' ', node.Position.Order())))
                continue;

            if (Disorder(node.Position) is var disorder && disorder < best.Disorder)
                best = (disorder, node.Moves);
            // The moves made so far are added to the disorder, so of two equally tidy positions
            // the one reached sooner is examined first.
            foreach (var (move, next) in Moves(node.Position))
                open.Enqueue((next, [.. node.Moves, move]), Disorder(next) + node.Moves.Count);
        }
        return best.Moves;
    }

    /// <summary>
    /// Yields each legal move with the position it leads to. The whole run of equal cards on top
    /// moves, cut down to the room in the target: a run of three onto a tray with one place left
    /// moves one card. Full trays of one colour are left alone.
    /// </summary>
    private static IEnumerable<((int, int) Move, string[] Next)> Moves(string[] position) =>
        from source in position.Index()
        from target in position.Index()
        where source.Index != target.Index && source.Item is not "" && !IsFull(source.Item)
        where target.Item is "" || target.Item[^1] == source.Item[^1]
        let run = source.Item.Length - source.Item.TrimEnd(source.Item[^1]).Length
        let count = Math.Min(run, CardTray.Capacity - target.Item.Length)
        where count > 0
        select ((source.Index, target.Index), position
            .Select((tray, i) => i == source.Index ? tray[..^count] : i == target.Index ? tray + source.Item[^count..] : tray)
            .ToArray());

    private WendalPlayer Tap(Entity target)
    {
        // Two frames let the tap take effect first; without them the board could still look at
        // rest and the wait would end at once. Once the game is over taps are skipped, so the
        // remainder of a plan does no harm.
        if (!table.IsOver)
            table.Game.Tap(target).Frames(2).Until(IsAtRest);
        return this;
    }

    private bool IsAtRest() =>
        !table.Root.IsAnyStackJumping()
        && !table.All<DealStackButton>()[0].isDealing
        && !trays.Exists(tray => tray.IsClearing)
        && table.All<SelectableAfterPlaced>().TrueForAll(card => card.canLevitate);
}
