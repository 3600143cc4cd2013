/*
 * Solves a sorting board in full before touching it, then plays the solution by tapping. Win reads
 * the board through Stacks, has Solve search depth first with After as its rule for one move, and
 * sends the moves through Tap, which returns only when the board is at rest. Stack numbers are
 * positions in the list of cells that was taken when the player was made.
 */
using Morvelle.Board;
using Morvelle.Templates;

namespace Morvelle.Tests;

/// <summary>Plays a sorting level on upright stacks: it reads the board, thinks, and taps.</summary>
internal sealed class SortPlayer(ShowcaseTable table, bool fullStacksLeave)
{
    private const int FullRun = 4;

    private readonly List<CheckNeighbours> cells = table.All<CheckNeighbours>();

    /// <summary>Each stack from the bottom up, a digit for each palette index.</summary>
    public string[] Stacks =>
        [.. cells.Select(cell => string.Concat(cell.AllBelow<ColorManager>().Select(p => p.GetColorIndexFromColorStack())))];

    public SortPlayer Tap(int stack)
    {
        // The four frames let the tap take effect first; otherwise a board that has not yet
        // reacted would pass for one at rest.
        table.Game.Tap(cells[stack]).Frames(4).Until(IsAtRest);
        return this;
    }

    public void Win()
    {
        var plan = Solve(Stacks, []);
        Assert.True(plan is not null, "The level cannot be won.");
        foreach (var (from, to, left) in plan)
        {
            // A hidden colour cuts a move short, and the rest has to be sent after it.
            for (var tries = 0; tries < FullRun && Stacks[from].Length > left; tries++)
                Tap(from).Tap(to);
        }
    }

    private static bool IsFull(string stack) => stack.Length == FullRun && stack.Distinct().Count() == 1;

    private bool IsAtRest() => !cells.Exists(cell =>
        cell.IsClearing
        || cell.AllBelow<ParabolicJump>().Any(piece => piece.isJumping)
        || cell.AllBelow<SelectableAfterPlaced>().Any(piece => !piece.canLevitate));

    /// <summary>
    /// Returns an empty list for a board that is already solved and null for a dead end. Left is
    /// the height that the source should have after the move, by which Win knows whether pieces
    /// must be sent after it.
    /// </summary>
    private List<(int From, int To, int Left)>? Solve(string[] stacks, HashSet<string> seen)
    {
        if (stacks.All(stack => stack is "" || IsFull(stack)))
            return [];
        // Stacks are sorted together with their capacities, so boards that differ only by swapped
        // stacks of equal capacity are searched once. The set is shared by all branches.
        if (!seen.Add(string.Join(' ', stacks.Select((stack, i) => $"{stack}/{cells[i].maxCountOfStackChildren}").Order())))
            return null;

        var pairs = from i in Enumerable.Range(0, stacks.Length) from j in Enumerable.Range(0, stacks.Length) select (i, j);
        // False sorts before true, so moves onto a matching colour are tried before those that use
        // up an empty stack.
        foreach (var (from, to) in pairs.OrderBy(pair => stacks[pair.j] is ""))
        {
            if (After(stacks, from, to) is { } next && Solve(next, seen) is { } rest)
                return [(from, to, next[from].Length), .. rest];
        }
        return null;
    }

    private string[]? After(string[] stacks, int from, int to)
    {
        var (source, target) = (stacks[from], stacks[to]);
        if (from == to || source is "" || IsFull(source) || target is not "" && target[^1] != source[^1])
            return null;

        // With a capacity of 4, "0122" onto "12" moves two and gives "01" and "1222". A target
        // without room gives 0 and hence the same board, which Solve drops as already seen.
        var count = Math.Min(
            source.Length - source.TrimEnd(source[^1]).Length, cells[to].maxCountOfStackChildren - target.Length);
        string[] next = [.. stacks];
        (next[from], next[to]) = (source[..^count], target + source[^count..]);
        // A completed stack is taken off, so its place counts as empty for the moves that follow.
        if (fullStacksLeave && IsFull(next[to]))
            next[to] = "";
        return next;
    }
}
