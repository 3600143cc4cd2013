/*
 * Checks when a level counts as lost for want of a free cell. Each case names the root after a
 * template, lays out the cells, drops the tray's stack on the second cell and reads the level
 * manager's flag once play has settled.
 */
using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Rules;

namespace Morvelle.Tests;

public sealed class FreeSlotTests
{
    [Theory]
    [InlineData("#1 Tamsel", "B - #", true)]
    [InlineData("#1 Tamsel", "B - -", false)]
    [InlineData("#1 Tamsel", "BA - #", true)] // the drop's top colour goes over, but not all of it
    [InlineData("#1 Tamsel", "CA - C", false)] // the pours empty a cell
    [InlineData("#2 Wendal", "B - #", false)]
    public void A_level_fails_when_the_board_comes_to_rest_with_no_free_cell(string template, string stacks, bool fails)
    {
        using var table = Table(template, stacks);

        Assert.Equal(fails, DropOnSecondCell(table));
    }

    [Fact]
    public void A_cell_bought_during_play_is_a_free_cell()
    {
        // This is the first losing board above, so the unlock alone turns the loss around.
        using var table = Table("#1 Tamsel", "B - #");

        table.Cells[2].Require<OccupiedGrid>().UnlockGrid();

        Assert.False(DropOnSecondCell(table));
    }

    [Fact]
    public void A_pour_that_still_waits_for_its_turn_may_free_a_cell()
    {
        using var table = Table("#1 Tamsel", "A - #", "A");
        table.Cells[2].StartCheckNeighbourColorsCoroutine(1, isQueued: true);
        // The third cell is both queued and marked as being checked, so a pour is still pending
        // when the drop lands.
        table.Queue.queue.Add(table.Queue.currentlyChecking = table.Cells[2]);

        Assert.False(DropOnSecondCell(table));
    }

    private static StackTable Table(string root, string stacks, string drop = "CA") =>
        new(stacks, StackTable.Neighbouring, table =>
    {
        table.Root.Owner.Name = root;
        table.Root.Owner.Add<CheckForMoreTargetPositions>();
        Supplies.AddTray(table, 1, drop);
    });

    /// <returns>Whether that lost the level.</returns>
    private static bool DropOnSecondCell(StackTable table)
    {
        // Three seconds let the pours finish; the loss is judged only on a board at rest.
        table.Play.Drag(table.Root.FindBelow<Draggable>()!, table.Cells[1]).Seconds(3);
        return table.Root.Require<LevelManager>().alreadyClearedPanel;
    }
}
