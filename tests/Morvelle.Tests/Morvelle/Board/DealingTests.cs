/*
 * Checks how the deal button hands out pieces from containers to the open cells, and how that
 * interacts with selecting, unlocking a colour and merging. Table builds a board with the button
 * and a holder of containers with three pieces each, then lets 0.2 seconds pass. Deal asks for a
 * deal, steps the game until the button reports that it is over, and lets the pieces settle. Tests
 * that need to act in the middle of a deal call TryToDeal themselves and finish with Deal.
 */
using Morvelle.Board;

namespace Morvelle.Tests;

public sealed class DealingTests
{
    /// <summary>
    /// A cell has room for six. In the second row `BCBC` therefore takes two of the three pieces
    /// from its container, and the full `BCBCBC` takes none. Being out of space is reported when no
    /// open cell has room left after the deal, as in rows two and four.
    /// </summary>
    [Theory]
    [InlineData("- # B", 2, "AAA # BAAA", false)]
    [InlineData("BCBC # BCBCBC", 2, "BCBCAA # BCBCBC", true)] // what does not fit is left over
    [InlineData("- -", 1, "AAA -", false)] // a cell without a container
    [InlineData("#", 1, "#", true)] // no room: nothing is dealt, and the way out is offered
    public void A_deal_fills_every_open_cell_as_far_as_it_has_room(string before, int containers, string after, bool isOutOfSpace)
    {
        using var table = Table(before, containers);

        Deal(table);

        Assert.Equal((after, isOutOfSpace), (table.Stacks, table.Shell.IsEndLevelButtonShown));
        Assert.True(table.Shell.IsDealButtonInteractable);
        // A save is expected exactly when the deal changed the board.
        Assert.Equal(after != before, table.Shell.Saves > 0);
        // Three children again in each container, even after a partial deal, shows that the supply
        // is full once the board has settled.
        Assert.All(
            table.Root.AllBelow<StackContainerRandomSpawn>(), container => Assert.Equal(3, container.Transform.ChildCount));
    }

    [Fact]
    public void A_deal_and_a_selection_exclude_each_other()
    {
        using var table = Table("B -", 2);

        // The lifted B blocks the deal. The next tap puts it back, which is what lets the
        // following deal start.
        Deal(table.TapCell(0).Settle());
        Assert.Equal("B -", table.Stacks);

        table.TapCell(0).Settle();
        Scene.Find<DealStackButton>()!.TryToDeal();
        Assert.False(table.TapCell(0).Shell.IsDealButtonInteractable);
        // Deal asks a second time while the first deal is still running, and three new pieces per
        // cell show that this adds nothing. The tap made during the deal has lifted nothing
        // either; once it is over, a tap lifts again.
        Deal(table);
        Assert.Equal(("BAAA AAA", "- -"), (table.Stacks, table.Lifted));
        Assert.Equal("- AAA", table.TapPiece(1).Settle().Lifted);
    }

    [Fact]
    public void A_deal_outlasts_a_colour_unlock_that_rebuilds_its_containers()
    {
        using var table = Table("- -", 2);
        Scene.Find<DealStackButton>()!.TryToDeal();
        // Stops after the first piece has gone over, so that the unlock hits a deal that is under
        // way.
        table.Play.Until(() => table.Stacks == "A -");

        table.Root.Require<UnlockedColors>().UnlockNextColor();
        Deal(table);

        // The first cell keeps its single A, because the rest of that container's pieces went with
        // the rebuild. The second cell gets three from a rebuilt container, in which B may now
        // turn up.
        Assert.Matches("^A [AB]{3}$", table.Stacks);
    }

    [Fact]
    public void Merging_removes_the_full_runs_that_cells_keep_but_not_during_a_deal()
    {
        using var table = Table("BBBBBB -", 2);
        // Without this the six B would be removed as a full run before the button is tried.
        table.Cells[0].canMatchStackOnThisGrid = false;
        var merge = table.Root.Owner.Add<MergeStackButton>();
        Scene.Find<DealStackButton>()!.TryToDeal();

        table.Play.Frames();
        // Pressed during the deal, so it must do nothing: the six B are still there afterwards,
        // and only the later press clears them.
        merge.MergeStack();
        Deal(table);
        Assert.Equal("BBBBBB AAA", table.Stacks);

        merge.MergeStack();
        Assert.Equal("- AAA", table.Settle().Stacks);
    }

    private static StackTable Table(string stacks, int containers) => new StackTable(stacks, arrange: table =>
    {
        table.Root.Owner.Add(new UnlockedColors { stackColors = StackTable.Palette });
        table.Root.Owner.AddChild("Deal", Vector3.Back * 5).Add<DealStackButton>();
        var holder = table.Root.Owner.AddChild("Holder", Vector3.Back * 9).Add<ActiveStackContainersRespawn>().Owner;
        for (var i = 0; i < containers; i++)
            holder.AddChild("Container").Add(Supplies.Random(3, 3)).spawnAtStart = true;
    }).Wait(0.2f);

    /// <summary>
    /// Also works when a deal is refused or already running: the wait ends as soon as no deal is
    /// going on, and Settle brings pieces in the air to rest.
    /// </summary>
    private static void Deal(StackTable table)
    {
        var deal = Scene.Find<DealStackButton>()!;
        deal.TryToDeal();
        table.Play.Until(() => !deal.IsDealingCards());
        table.Settle();
    }
}
