/*
 * Checks dragging whole stacks from a tray onto cells: where they stay, when they return, which
 * cell lights up, and what a drop sets off. Supplies.AddTray fills the tray with a number of
 * stacks spelled by letters. Waiting lists the stacks that can still be dragged, so a stack placed
 * on a cell drops out of it and index 0 is the next one. The pointer is driven through table.Play,
 * either by a complete Drag or by separate moves, press and release.
 */
using Morvelle.Board;
using Morvelle.Templates;

namespace Morvelle.Tests;

public sealed class DraggingTests
{
    /// <summary>
    /// An empty open cell takes the stack with its order kept, which leaves one of two. A cell that
    /// holds a piece or is closed sends it back, so both are waiting, each at the zero of its own
    /// place in the tray.
    /// </summary>
    [Theory]
    [InlineData("- -", 1, "- CAB", 1)]
    [InlineData("A -", 0, "A -", 2)]
    [InlineData("# -", 0, "# -", 2)]
    public void A_stack_stays_on_a_free_cell_and_comes_back_from_any_other(string before, int cell, string after, int left)
    {
        using var table = new StackTable(before, arrange: t => Supplies.AddTray(t, 2, "CAB"));

        table.Play.Drag(Waiting(table)[0], table.Cells[cell]).Seconds(2);

        Assert.Equal((after, left), (table.Stacks, Waiting(table).Count));
        Assert.All(Waiting(table), stack => Assert.Equal(Vector3.Zero, stack.Transform.LocalPosition));
    }

    [Fact]
    public void A_drop_starts_the_pours_and_the_last_one_refills_the_tray()
    {
        using var table = new StackTable("- - -", StackTable.Neighbouring, t => Supplies.AddTray(t, 2, "BA"));

        // The second Waiting call is evaluated after the first drag has finished, so its index 0
        // is the other stack. That drop empties the tray, which is why two new stacks are expected
        // below.
        table.Play.Drag(Waiting(table)[0], table.Cells[0]).Seconds(1).Drag(Waiting(table)[0], table.Cells[1]).Seconds(0.5f);

        // Both cells held BA. Their alike tops pour together, so one A goes across and gives `BAA
        // B`.
        Assert.Equal("BAA B -", table.Settle().Stacks);
        Assert.Equal(["BA", "BA"], Waiting(table).Select(stack => StackTable.Spell(stack.Transform.Children)));
    }

    [Fact]
    public void Only_the_cell_that_would_take_the_stack_is_lit()
    {
        using var table = new StackTable("- - A", arrange: t =>
        {
            Supplies.AddTray(t, 1, "B");
            // Gives each cell a known colour of its own, so that the highlight colour can only
            // come from hovering.
            t.Cells.ForEach(cell => StackTable.Paint(cell.Owner, 'D'));
        });
        table.Play.MoveTo(Waiting(table)[0]).Press();

        // Over each empty cell only that cell is lit, so the first must go dark again when the
        // pointer moves on. The third holds an A and stays dark.
        Assert.Equal([[0], [1], []], table.Cells.Select(Hover));

        // Moves the held pointer as a side effect, so the cells are visited in order within one
        // drag.
        int[] Hover(CheckNeighbours over)
        {
            table.Play.MoveTo(Camera.Main!.WorldToScreen(over.Transform.Position));
            var lit = table.Cells.Where(cell => cell.Require<ColorManager>().GetColor() == Supplies.Highlight);
            return [.. lit.Select(cell => cell.Transform.SiblingIndex)];
        }
    }

    [Theory]
    [InlineData(false, "B")]
    [InlineData(true, "A")]
    public void What_happens_during_a_drag_neither_strands_the_stack_nor_mixes_it_into_another(bool isCellTaken, string after)
    {
        using var table = new StackTable(
            "- A", arrange: t => Supplies.AddTray(t, 2, "B", drag => drag.cannotDragWhileStackPieceIsJumping = true));
        table.Play.MoveTo(Waiting(table)[0]).Press().MoveTo(Camera.Main!.WorldToScreen(Vector3.Zero));

        var piece = table.Piece(1, 0);
        // With true the loose A is put on the cell below the dragged stack, which must then return
        // to the tray. With false it jumps on its own cell, and the stack must still land although
        // a piece is in the air.
        piece.SetParent(table.Cells[isCellTaken ? 0 : 1].Transform);
        piece.Require<ParabolicJump>().SimpleJump(piece.Position, isLocalPos: false);
        table.Play.Release().Seconds(2);

        // The space after the letter matters: it rules out `AB`, a stack mixed into the piece that
        // got there first.
        Assert.StartsWith($"{after} ", table.Stacks);
        Assert.All(Waiting(table), stack => Assert.Equal(Vector3.Zero, stack.Transform.LocalPosition));
    }

    /// <summary>
    /// Builds a new list on each call, so it must be asked again after a drop.
    /// </summary>
    private static List<Draggable> Waiting(StackTable table) => table.Root.AllBelow<Draggable>().ToList();
}
