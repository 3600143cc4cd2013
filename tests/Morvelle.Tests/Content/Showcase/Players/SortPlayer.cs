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

    private bool IsAtRest() => !cells.Exists(cell =>
        cell.IsClearing
        || cell.AllBelow<ParabolicJump>().Any(piece => piece.isJumping)
        || cell.AllBelow<SelectableAfterPlaced>().Any(piece => !piece.canLevitate));

    private List<(int From, int To, int Left)>? Solve(string[] stacks, HashSet<string> seen)
    {
        if (stacks.All(stack => stack is "" || Runs.IsFull(stack, FullRun)))
            return [];
        if (!seen.Add(string.Join(' ', stacks.Select((stack, i) => $"{stack}/{cells[i].maxCountOfStackChildren}").Order())))
            return null;

        var moves = Runs.Moves(stacks, FullRun, index => cells[index].maxCountOfStackChildren);
        foreach (var (from, to, next) in moves.OrderBy(move => stacks[move.To] is ""))
        {
            if (fullStacksLeave && Runs.IsFull(next[to], FullRun))
                next[to] = "";
            if (Solve(next, seen) is { } rest)
                return [(from, to, next[from].Length), .. rest];
        }
        return null;
    }
}
