using Morvelle.Board;
using Morvelle.Templates;

namespace Morvelle.Tests;

/// <summary>Plays a template whose stacks are dragged, judging only by what is on the table.</summary>
internal sealed class DragPlayer(ShowcaseTable table, float neighbourDistance)
{
    private const int MostMoves = 300;
    private const int MovesBeforeShot = 7;

    public List<CheckNeighbours> Cells => table.All<CheckNeighbours>();

    public List<CheckNeighbours> FreeCells => Cells.FindAll(IsFree);

    public List<Draggable> Stacks => table.All<Draggable>().FindAll(stack => stack.Transform.ChildCount > 0);

    private bool IsBusy =>
        table.Root.IsAnyStackJumping()
        || Cells.Exists(cell => cell.IsClearing || cell.AwaitsCheck)
        || table.All<Draggable>().Exists(stack => stack.isMovingBack);

    /// <summary>The palette indices of the pieces, top first.</summary>
    public static List<int> ColorsOf(Entity stack) =>
        [.. stack.Transform.Children.Reverse().Select(piece => piece.Get<ColorManager>()?.GetColorIndexFromColorStack() ?? -1)];

    /// <summary>The drop that brings most pieces of a colour together, or with <paramref name="badly"/> the fewest.</summary>
    public (Draggable Stack, CheckNeighbours Cell, int Gathered) Choose(bool badly = false) =>
        (from stack in Stacks from cell in FreeCells select (stack, cell, gathered: Gathers(stack, cell)))
        .MaxBy(drop => badly ? -drop.gathered : drop.gathered * 10 - Around(drop.cell).Count(IsFree));

    /// <summary>Moves until the level is cleared. New stacks are random, so it may take more tries.</summary>
    /// <param name="shot">The name of the picture that is taken after the first few moves.</param>
    public void Win(string shot, Action move)
    {
        for (var moves = 0; moves < MostMoves && !table.IsCleared; moves++)
        {
            if (table.IsFailed)
                table.PressTryAgain().Game.Seconds(0.3f);
            move();
            if (moves == MovesBeforeShot)
                table.Game.Screenshot(shot);
        }

        table.AwaitCleared();
    }

    /// <summary>Makes the drop that <see cref="Choose"/> picks, and returns its cell.</summary>
    public CheckNeighbours Play(bool badly = false)
    {
        var (stack, cell, _) = Choose(badly);
        Drop(stack, cell);
        return cell;
    }

    public DragPlayer Drop(Entity stack, Entity cell)
    {
        table.Game.Drag(table.Game.PixelOf(stack.Transform.LastChild!), Camera.Main!.WorldToScreen(cell.Transform.Position));
        return Settle();
    }

    /// <summary>
    /// Waits until the board has been still for a while, and makes sure that every piece then lies in its slot.
    /// </summary>
    public DragPlayer Settle()
    {
        var stillFrames = 0;
        table.Game.Until(() => (stillFrames = IsBusy ? 0 : stillFrames + 1) > 40, within: 60);
        foreach (var cell in Cells)
        {
            foreach (var piece in cell.AllBelow<ParabolicJump>().Select(jump => jump.Transform))
            {
                var slot = cell.Transform.Position + Vector3.Up * cell.distanceOfStackedObjects * (piece.SiblingIndex + 1);
                Assert.True(Vector3.Distance(slot, piece.Position) < 0.01f, $"{piece} is {piece.Position - slot} off its slot");
            }
        }
        return this;
    }

    public IEnumerable<CheckNeighbours> Around(CheckNeighbours cell) =>
        Cells.Where(
            other => other != cell && Vector3.Distance(other.Transform.Position, cell.Transform.Position) < neighbourDistance);

    private static bool IsFree(CheckNeighbours cell) => cell.Transform.ChildCount == 0;

    private int Gathers(Draggable stack, CheckNeighbours cell)
    {
        var top = ColorsOf(stack)[0];
        var beside = Around(cell).Where(other => other.Owner != stack.Owner).Sum(RunOfTopColor);
        return beside == 0 ? 0 : beside + RunOfTopColor(stack);

        int RunOfTopColor(Entity holder) => ColorsOf(holder).TakeWhile(color => color == top).Count();
    }
}
