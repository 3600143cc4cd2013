/*
 * Checks where a clickable piece flies when tapped: to a cell whose top matches by colour or by
 * domino points, to an empty cell, or nowhere. AddClickable puts the piece in front of the board,
 * a tap at Pile sends it, and Settle waits for the landing. The last test stands apart and checks
 * how a level's cards are tallied.
 */
using Morvelle.Board;
using Morvelle.Templates;

namespace Morvelle.Tests;

public sealed class TapToSendTests
{
    /// <summary>
    /// Three units in front of the first cell, so a tap here hits the piece and no cell.
    /// </summary>
    private static readonly Vector3 Pile = new(0, 0, -3);

    /// <summary>
    /// A matching stack wins over an empty cell that comes earlier. AAAAAB already holds the six
    /// pieces a cell can take, so B goes to the empty cell, and with no place at all the failure
    /// event fires once.
    /// </summary>
    [Theory]
    [InlineData("- B B", "- BB B")]
    [InlineData("# A - -", "# A B -")]
    [InlineData("AAAAAB -", "AAAAAB B")]
    [InlineData("# A", "# A")]
    public void A_tapped_piece_goes_to_the_first_stack_of_its_colour_or_else_the_first_empty_cell(string before, string after)
    {
        var failures = 0;
        using var table = new StackTable(before, arrange: t => AddClickable(t, new()).OnFailedMatch.Listen(() => failures++));

        Assert.Equal((after, before == after ? 1 : 0), (table.Tap(Pile).Settle().Stacks, failures));
    }

    /// <summary>
    /// The required angle has some leeway: 0.05 degrees off is accepted and 0.2 is not.
    /// </summary>
    [Theory]
    [InlineData(180.05f, true, true, "B")]
    [InlineData(179.8f, true, true, "-")]
    [InlineData(180, false, true, "-")]
    [InlineData(180, true, false, "-")]
    public void Only_a_piece_that_is_face_up_on_top_and_clickable_is_sent(float angle, bool isTop, bool canClick, string after)
    {
        using var table = new StackTable("-", arrange: t =>
        {
            var card = AddClickable(t, new() { canJumpOnlyIfFlipped = true, requiredRotationValueLocally = 180 });
            card.canClick = canClick;
            card.Transform.Turn(new(0, angle, 0));
            // A later sibling lies above the card, which is then no longer on top.
            if (!isTop)
                card.Transform.Parent!.Owner.AddChild("Cover");
        });

        Assert.Equal(after, table.Tap(Pile).Settle().Stacks);
    }

    [Fact]
    public void A_piece_sent_after_one_that_still_flies_lands_on_top_of_it()
    {
        using var table = new StackTable("-", arrange: t =>
        {
            AddClickable(t, new());
            // Moved one unit aside so that each tap hits its own piece.
            AddClickable(t, new()).Transform.Position += Vector3.Left;
        });

        // The second tap comes 0.1 seconds later, with the first piece in the air. It must still
        // aim for the second slot, at 0.208.
        table.Tap(Pile).Wait(0.1f).Tap(Pile + Vector3.Left).Settle();

        Assert.True(table.Piece(0, 1).Position.Matches(new(0, 2 * 0.104f, 0)));
    }

    /// <summary>
    /// The standing domino has 1 on its closed side and 3 open. Sending 3-5 leaves 5 on offer
    /// without a turn, while 5-3 is turned by 180 degrees so that its 3 meets the open end. A free
    /// domino joins without a match, offers both sides and lies across.
    /// </summary>
    [Theory]
    [InlineData(3, 5, false, new[] { 5 }, 1, 0)]
    [InlineData(5, 3, false, new[] { 5 }, 1, 180)]
    [InlineData(3, 3, false, new[] { 3, 3 }, 0, 180)] // a double stays open, and is not counted
    [InlineData(1, 2, false, new[] { 3 }, 0, 0)] // not sent: 1 is the closed side of the end
    [InlineData(4, 6, true, new[] { 4, 6 }, 0, 90)]
    public void A_domino_joins_an_open_end_and_offers_its_other_side(
        int side1, int side2, bool isFree, int[] offered, int count, float turn)
    {
        using var table = new StackTable("A", arrange: t =>
        {
            t.Piece(0, 0).Owner.Add(new DominoPointsManager { side1Points = 1, canSide1Match = false, side2Points = 3 });
            AddClickable(t, new() { matchingByColorType = Clickable.MatchingColorTypes.Points }).Owner
                .Add(new DominoPointsManager { side1Points = side1, side2Points = side2, canJumpWithoutMatchingPoints = isFree });
        });
        var line = table.Cells[0];

        table.Tap(Pile).Settle();

        Assert.Equal(offered, line.GetTopChildPoints(line.Transform));
        Assert.Equal((count, 0), (table.Collected, Quaternion.Angle(Quaternion.Euler(0, turn, 0), table.Piece(0, ^1).Rotation)));
    }

    [Fact]
    public void The_card_count_names_the_colours_that_do_not_come_out_in_sets()
    {
        using var table = new StackTable("BBBBA AABBA ABA", arrange: t =>
        {
            t.Root.Owner.Add(new WendalLevelCheck { stackColors = StackTable.Palette, updateCounter = true });
            // Inactive, so it must stay out of the tally; counting it would make 14.
            StackTable.AddPiece(t.Root.Owner, 'C').IsActive = false;
        });
        var check = table.Root.Require<WendalLevelCheck>();

        // There are six As and seven Bs. In sets of three that is two each, four in all, with one
        // B over, so two more reds are missing to reach nine.
        Assert.Equal((13, 4), (check.countOfCardsTotal, check.stacksToBeCollected));
        Assert.Equal([6, 7, 0, 0, 0, 0], check.cardTypes.Select(type => type.count));
        Assert.Equal([new(StackColors.StackColor.Red, 2)], check.missingCardTypes);
    }

    /// <summary>
    /// Each call makes its own Pile holder, so two clickable pieces never cover each other as
    /// siblings.
    /// </summary>
    private static Clickable AddClickable(StackTable table, Clickable clickable) =>
        StackTable.AddPiece(table.Root.Owner.AddChild("Pile", Pile), 'B').Add(clickable);
}
