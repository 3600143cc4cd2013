/*
 * Checks how runs of one colour leave a cell: by matching, by hammer or vacuum, by merging into a
 * new piece, or by being locked in place. Each test writes a StackTable as letters, changes its
 * cells in the arrange step before the scene wakes, then acts and reads back the stacks, the
 * collected count and the shell's record. Settle has to come before such reads unless the test is
 * about what happens midway.
 */
using Morvelle.Board;

namespace Morvelle.Tests;

public sealed class RemovalTests
{
    /// <summary>
    /// Replaces the six that StackTable gives each cell, so that short stacks can match.
    /// </summary>
    private static void MatchAt(int count, StackTable table) =>
        table.Cells.ForEach(cell => cell.countOfStacksNeededToMatch = count);

    /// <summary>
    /// Moving B onto ABBB makes ABBBB, whose top run of four goes and leaves A. BABB becomes BABBB:
    /// its top run is three, and the B under the A does not count towards it.
    /// </summary>
    [Theory]
    [InlineData("B ABBB", "- A", 4)]
    [InlineData("BB ABBB", "- A", 5)] // a longer run goes as a whole
    [InlineData("B BABB", "- BABBB", 0)]
    public void A_full_top_run_is_removed_and_scored_once(string before, string after, int collected)
    {
        using var table = new StackTable(before, arrange: t => MatchAt(4, t));

        table.Move(0, 1).Settle();

        Assert.Equal((after, collected), (table.Stacks, table.Collected));
        // Merges gets one entry per run, not per piece: index 1 for B, whether four or five pieces
        // went.
        Assert.Equal(collected > 0 ? [1] : [], table.Shell.Merges);
    }

    [Fact]
    public void A_run_glows_for_half_a_second_then_leaves_at_once_and_scores_with_its_last_piece()
    {
        using var table = new StackTable("AAAAAA", arrange: Highlighted);
        var (cell, glow) = (table.Cells[0], table.Cells[0].currentHighlighter!.currentHighlightObject!);

        cell.StartCheckMatchingColorsInStack(isForcedCheck: false);

        // Tuple items are evaluated left to right, so the tap and the wait come before Lifted and
        // the glow are read. The waits add up to 0.43, 0.45, 0.68, 0.70 and 0.75 seconds after the
        // tap.
        Assert.Equal(("AAAAAA", "-", true), (table.TapCell(0).Wait(0.43f).Stacks, table.Lifted, glow.IsActive));
        Assert.Equal(("-", 1, false), (table.Wait(0.02f).Stacks, table.Collected, glow.IsActive));
        Assert.Empty(table.Wait(0.23f).Shell.Merges);
        // Scoring and saving happen while the cell still counts as matching; the flag drops within
        // the next 0.05 seconds.
        Assert.Equal((1, 1, true), (table.Wait(0.02f).Shell.Merges.Count, table.Shell.Saves, cell.isMatching));
        Assert.False(table.Wait(0.05f).Cells[0].isMatching);
    }

    [Fact]
    public void A_run_that_is_broken_up_while_it_glows_is_not_removed()
    {
        using var table = new StackTable("AAAAAA", arrange: Highlighted);
        table.Cells[0].StartCheckMatchingColorsInStack(isForcedCheck: false);

        // Five pieces are left, one short of the six needed when the glow ends.
        table.Piece(0, ^1).Owner.DestroyNow();

        Assert.Equal(("AAAAA", 0, false), (table.Settle().Stacks, table.Collected, table.Cells[0].isMatching));
        Assert.Empty(table.Shell.Merges);
    }

    [Fact]
    public void A_cell_that_does_not_match_by_itself_waits_for_a_forced_check()
    {
        using var table = new StackTable("A AAAAA", arrange: t => t.Cells[1].canMatchStackOnThisGrid = false);

        Assert.Equal("- AAAAAA", table.Move(0, 1).Settle().Stacks);
        // The tap lifts the run first, so the forced check removes pieces that are levitating, and
        // the table must not go on reporting them as lifted.
        table.TapCell(1).Settle().Cells[1].StartCheckMatchingColorsInStack(isForcedCheck: true);
        Assert.Equal(("- -", false), (table.Settle().Stacks, table.Root.IsSelectableLevitating()));
    }

    [Fact]
    public void A_removal_uncovers_a_colour_that_pours_and_is_removed_in_turn()
    {
        // The moved A completes AAAA on cell 2, which scores 0. That bares BB beside the BB of
        // cell 3, and once poured together they make four and score 1.
        using var table = new StackTable("A - BBAAA BB", StackTable.Neighbouring, t => MatchAt(4, t));

        Assert.Equal("- - - -", table.Move(0, 2).Settle().Stacks);
        Assert.Equal([0, 1], table.Shell.Merges);
    }

    [Fact]
    public void The_hammer_takes_every_colour_and_scores_the_bottom_one()
    {
        using var table = new StackTable("CAB");

        table.Cells[0].StartRemovingAllPiecesInStack();

        Assert.Equal(("-", 3), (table.Settle().Stacks, table.Collected));
        Assert.Equal([2], table.Shell.Merges);
    }

    [Theory]
    [InlineData("CAB", "-", 1)]
    [InlineData("-", "-", 0)]
    [InlineData("#", "#", 0)]
    public void The_vacuum_takes_pieces_without_scoring_and_is_spent_and_stored_only_then(string before, string after, int times)
    {
        using var table = new StackTable(before);

        table.Cells[0].PlayHammerPowerUp();

        // Stacks is read before any frame is played, so the pieces must be gone when the call
        // returns. An empty or locked cell spends and saves nothing.
        Assert.Equal((after, times, times), (table.Stacks, table.Shell.Spent.Count, table.Shell.Saves));
        Assert.Equal((0, 0), (table.Settle().Collected, table.Shell.Merges.Count));
    }

    [Fact]
    public void A_merge_leaves_one_piece_of_the_next_colour()
    {
        using var table = new StackTable("A CAA", arrange: t =>
        {
            MatchAt(3, t);
            t.Root.Owner.Add(new UnlockedColors { stackColors = StackTable.Palette, unlockedColorsAtStart = 3 });
            // The template paints D, so the B expected on top shows that the new piece is
            // recoloured to the one after A.
            t.Cells[1].spawnNewElementPrefab = new("Merged", piece => StackTable.Paint(piece, 'D'));
            t.Cells[1].OnRemovedMatchingStackElements.Bind(t.Cells[1], static cell => cell.SpawnNewFirstStackElement());
        });

        Assert.Equal("- CB", table.Move(0, 1).Settle().Stacks);
        Assert.Equal(2 * 0.104f, table.Piece(1, ^1).Position.Y, 0.001f);
    }

    [Fact]
    public void Lock_in_pieces_stay_and_are_locked_and_counted_once()
    {
        using var table = new StackTable("A AA", arrange: t =>
        {
            MatchAt(3, t);
            // The list is taken first, so that adding components does not disturb the walk over
            // them.
            foreach (var piece in t.Root.AllBelow<ParabolicJump>().ToList())
                piece.Owner.Add(new LockInStack { lockedPosOffset = Vector3.Up });
            t.Cells[1].OnRemovedMatchingStackElements.Bind(t.Cells[1], static cell => cell.LockInStacks());
        });

        // The count is still 0 when the first Settle returns. The forced check and the tap that
        // follow must neither raise it above three nor lift a locked piece.
        Assert.Equal(0, table.Move(0, 1).Settle().Collected);
        table.Cells[1].StartCheckMatchingColorsInStack(isForcedCheck: true);
        table.Wait(3).TapPiece(1).Settle();

        Assert.Equal(("- AAA", "- -", 3), (table.Stacks, table.Lifted, table.Collected));
        // One unit of locked offset plus the first slot's height of 0.104.
        Assert.Equal(1.104f, table.Piece(1, 0).Position.Y, 0.011f);
    }

    private static void Highlighted(StackTable table)
    {
        table.Cells[0].canHighlightThisGrid = true;
        table.Cells[0].Owner.Add(new HighlightMatchingStack { highlightPrefab = new("Glow", _ => { }) });
    }
}
