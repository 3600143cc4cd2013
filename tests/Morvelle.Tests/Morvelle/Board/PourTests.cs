/*
 * Checks the pours that neighbouring stacks with alike top colours start by themselves, and the
 * queue that lets one cell check at a time. Most tests build a board with StackTable.Neighbouring,
 * wait 1.1 seconds so that the queue begins unasked, and settle it. Tests of the queue's timing
 * ask cells directly with StartCheckNeighbourColorsCoroutine and read the board between short
 * waits. At the end, random play over many seeds checks that pieces are neither lost nor left
 * behind, with PlayAtRandom choosing each action.
 */
using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Tests;

public sealed class PourTests
{
    /// <summary>
    /// The run has to fit into six places as a whole. For `AAABB CCCBB` that is 3 + 4 = 7 on either
    /// side, so nothing moves. For `ABBB CCCBB` five B fit on the one A but not on three C. In
    /// `ABBB BBBB` two B fill the taker to six; it is removed, and one B stays behind.
    /// </summary>
    [Theory]
    [InlineData("AABB B", "AA BBB")]
    [InlineData("B AABB", "BBB AA")] // the stack with a second colour gives, whoever checks
    [InlineData("AB CB", "A CBB")] // of two such stacks, the one that checks
    [InlineData("AB -", "AB -")]
    [InlineData("AB BA", "AB BA")]
    [InlineData("# #", "# #")]
    [InlineData("AAABB CCCBB", "AAABB CCCBB")] // neither could ever hold all four
    [InlineData("ABBB CCCBB", "ABBBBB CCC")] // only the giver can, so they all come back to it
    [InlineData("ABBB BBBB", "AB -")] // the taker fills up, and is removed
    [InlineData("AAAB BB CB", "AAA BBBB C")]
    public void Neighbours_with_alike_tops_pour_until_the_board_is_at_rest(string before, string after)
    {
        using var table = new StackTable(before, StackTable.Neighbouring);

        // Nobody asks: the queue's watchdog starts the first check.
        table.Wait(1.1f).Settle();

        Assert.Equal(after, table.Stacks);
    }

    [Fact]
    public void Colours_that_are_only_alike_pour_but_stacks_apart_do_not()
    {
        using var table = new StackTable("AB B - B", StackTable.Neighbouring);
        table.Piece(0, ^1).Require<ColorManager>().ChangeColor(new Color(0.96f, 0.04f, 0));

        table.Wait(1.1f).Settle();

        // Counts pieces instead of spelling them, as one has a colour of its own. The last B has
        // an empty cell between itself and the others and must stay alone.
        Assert.Equal([1, 2, 0, 1], table.Cells.Select(cell => cell.Transform.ChildCount));
    }

    /// <summary>
    /// The first row lifts the stack that gives, the other two the stack that takes. In the last
    /// one the single-coloured BBB takes, since five C leave no room for its run.
    /// </summary>
    [Theory]
    [InlineData("AABB B", 0, "AA BBB")]
    [InlineData("AABB B", 1, "AA BBB")] // the taker's first piece is in the air
    [InlineData("BBB CCCCCB", 0, "BBBB CCCCC")]
    public void A_pour_ends_the_selection_of_either_stack(string before, int lifted, string after)
    {
        using var table = new StackTable(before, StackTable.Neighbouring);

        table.TapCell(lifted).Wait(1.1f).Settle();

        Assert.Equal((after, "- -"), (table.Stacks, table.Lifted));
    }

    [Fact]
    public void A_pour_into_a_full_stack_lifts_nothing()
    {
        // Keeps the six B on the board; a full run would otherwise be removed and the stack would
        // not stay full.
        using var table = new StackTable("AB BBBBBB", StackTable.Neighbouring, t => t.Cells[1].canMatchStackOnThisGrid = false);

        table.Wait(1.1f).Settle();

        Assert.Equal(("AB BBBBBB", "- -"), (table.Stacks, table.Lifted));
    }

    [Fact]
    public void A_cell_that_is_taken_out_of_play_gets_no_pour()
    {
        using var table = new StackTable("AB B", StackTable.Neighbouring);

        table.Cells[1].DisableThis();

        Assert.Equal("AB B", table.Wait(1.1f).Settle().Stacks);
    }

    /// <summary>
    /// Both checks are asked for at the same moment. The first pours its two B by 0.09 seconds; at
    /// 0.59 the second has still not begun, and by 0.69 its D has gone over.
    /// </summary>
    [Fact]
    public void One_check_runs_at_a_time_and_the_next_waits_half_a_second_after_a_pour()
    {
        using var table = new StackTable("ABB B - CD D", StackTable.Neighbouring);

        table.Cells[0].StartCheckNeighbourColorsCoroutine(0, isQueued: false);
        table.Cells[3].StartCheckNeighbourColorsCoroutine(0, isQueued: false);

        Assert.Equal("AB BB - CD D", table.Wait(0.04f).Stacks);
        Assert.Equal("A BBB - CD D", table.Wait(0.05f).Stacks);
        Assert.Equal("A BBB - CD D", table.Wait(0.5f).Stacks);
        Assert.Equal("A BBB - C DD", table.Wait(0.1f).Stacks);
    }

    [Fact]
    public void A_cell_that_is_switched_off_in_its_turn_does_not_hold_up_the_queue()
    {
        using var table = new StackTable("ABB B - CD D", StackTable.Neighbouring);
        table.Cells[0].StartCheckNeighbourColorsCoroutine(0, isQueued: false);
        table.Cells[3].StartCheckNeighbourColorsCoroutine(0, isQueued: false);

        // Switched off after its first B has left, so the second B never follows. The other cell
        // gets its turn within 0.1 seconds, without the half second that follows a finished pour.
        table.Wait(0.04f).Cells[0].Owner.IsActive = false;

        Assert.Equal("AB BB - C DD", table.Wait(0.1f).Stacks);
    }

    [Fact]
    public void The_queue_stands_still_while_the_camera_is_away_and_plays_on_when_it_is_back()
    {
        using var table = new StackTable("ABB B - CD D", StackTable.Neighbouring);
        table.Cells[0].StartCheckNeighbourColorsCoroutine(0, isQueued: false);
        table.Cells[3].StartCheckNeighbourColorsCoroutine(0, isQueued: false);

        var rig = table.Wait(0.04f).Root.Owner.AddChild("Rig");
        // Being away and being back differ here only in the rig's parent: none now, the board's
        // root later. The pour that is under way still finishes, but the next one doesn't start
        // even in three seconds.
        rig.Add(new MainCameraController { Enabled = false }).Transform.SetParent(null);
        Assert.Equal("A BBB - CD D", table.Wait(3).Stacks);

        rig.Transform.SetParent(table.Root.Transform);
        Assert.Equal("A BBB - C DD", table.Settle().Stacks);
    }

    /// <summary>
    /// Each row plays a hundred seeds of its own. The pause is an exclusive upper bound in frames,
    /// so 1 means that no frame passes between taps.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(100, 15, false)] // about as fast as a hand can tap
    [InlineData(200, 60, true)]
    public void Random_play_comes_to_rest_with_every_piece_accounted_for(int firstSeed, int longestPause, bool highlights)
    {
        for (var seed = firstSeed; seed < firstSeed + 100; seed++)
        {
            var dice = new Random(seed);
            // The leading `-` keeps a cell in the text even when no piece is drawn for it.
            var stacks = Enumerable.Range(0, 9).Select(_ => "-" + new string(dice.GetItems<char>("AAABBC", dice.Next(7))));
            using var table = new StackTable(string.Join(' ', stacks), StackTable.Neighbouring, Arrange, columns: 3, seed);
            var pieces = Scene.FindAll<ParabolicJump>().Count;

            for (var tap = 0; tap < 60; tap++)
                PlayAtRandom(table, dice).Play.Frames(dice.Next(longestPause));
            table.Settle().Wait(1.5f).Settle();

            // The two balances differ: the first finds pieces missing from the cells, the second
            // finds pieces that linger in the scene outside them, or collected ones that weren't
            // removed.
            Assert.Equal(pieces, table.Cells.Sum(cell => cell.Transform.ChildCount) + table.Collected);
            Assert.Equal(pieces - table.Collected, Scene.FindAll<ParabolicJump>().Count);
            Assert.All(table.Cells, cell => Assert.True(cell is { Transform.ChildCount: <= 6, isMatching: false }));

            // Whatever is still selected can be put back.
            foreach (var (index, _) in table.Lifted.Split(' ').Index().Where(stack => stack.Item != "-"))
                table.TapCell(index).Settle();
            Assert.False(table.Root.IsSelectableLevitating(), $"seed {seed}: {table.Lifted}");
        }

        void Arrange(StackTable table) => table.Cells.ForEach(cell =>
        {
            cell.canHighlightThisGrid = highlights;
            cell.Owner.Add<HighlightMatchingStack>();
        });
    }

    /// <summary>
    /// Of thirty equally likely draws, one clears a cell, one uses the hand, thirteen tap a piece
    /// and fifteen tap a cell. When the hand's condition isn't met, draw 1 falls through to the
    /// `&lt; 15` case and taps a piece.
    /// </summary>
    private static StackTable PlayAtRandom(StackTable table, Random dice)
    {
        var cell = dice.Next(table.Cells.Count);
        switch (dice.Next(30))
        {
            case 0:
                table.Cells[cell].StartRemovingAllPiecesInStack();
                return table;
            case 1 when !table.Root.IsSelectableLevitating() && table.Cells[cell].HoldsPieces:
                table.Shell.ArmedPowerUp = PowerUpType.Hand;
                table.Piece(cell, 0).Require<SelectableAfterPlaced>().SelectCoinsForFreeMovePowerUp();
                // The hand is put away whether or not the tap spent it, so that the following
                // presses are ordinary ones.
                table.Wait(0.15f).TapCell(dice.Next(table.Cells.Count)).Shell.ArmedPowerUp = PowerUpType.None;
                return table;
            case < 15:
                return table.TapPiece(cell);
            default:
                return table.TapCell(cell);
        }
    }
}
