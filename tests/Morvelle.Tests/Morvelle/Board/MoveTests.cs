/*
 * Checks how pieces are lifted, moved and landed: by presses, by jumps started directly, by the
 * hand power-up, and on cells with locked slots. A stack is written bottom first, a lower-case
 * letter is a hidden piece, and Lifted gives the selected pieces for each cell in the same manner.
 * Most tests call Move or a tap, which only starts the motion, then Settle to bring the board to
 * rest before reading it. Tests about the motion itself wait a measured time instead.
 */
using Morvelle.Board;
using Morvelle.Feedback;

namespace Morvelle.Tests;

public sealed class MoveTests
{
    /// <summary>
    /// A cell holds six, so of three B only one fits on `AAAAB` and two drop back. In `BbB` the
    /// hidden b isn't part of the lifted run; once the top has gone it is revealed, and BB stays
    /// selected instead of following. In `caB` just the new top is revealed, and c stays hidden.
    /// </summary>
    [Theory]
    [InlineData("ABBB -", "A BBB", "- -")]
    [InlineData("ABB CB", "A CBBB", "- -")]
    [InlineData("ABB BC", "ABB BC", "- -")] // another top colour refuses the run
    [InlineData("ABB #", "ABB #", "- -")]
    [InlineData("BBB AAAAB", "BB AAAABB", "- -")] // what does not fit drops back
    [InlineData("BbB -", "BB B", "BB -")] // a hidden piece is revealed, and stops the move
    [InlineData("caB -", "cA B", "- -")] // the new top is revealed
    public void A_lifted_run_goes_only_where_it_is_accepted(string before, string after, string stillLifted)
    {
        using var table = new StackTable(before);

        table.Move(0, 1).Settle();

        Assert.Equal((after, stillLifted), (table.Stacks, table.Lifted));
    }

    [Fact]
    public void A_press_lifts_the_top_run_and_another_puts_it_back()
    {
        using var table = new StackTable("BABB -");

        // The run ends at the A, so the lowest B stays down.
        Assert.Equal("BB -", table.TapPiece(0).Settle().Lifted);
        Assert.Equal(StackTable.Palette.colors[1], table.Root.GetLevitatingColor());
        Assert.Equal("- -", table.TapPiece(0).Settle().Lifted);
        Assert.Equal("- -", table.TapCell(0).Settle().TapCell(0).Settle().Lifted);
        // Four presses make five sounds, so the round on a piece and the round on its cell don't
        // sound alike.
        Assert.Equal(["pickUpItems", "pickUpItems", "placeOrDrop", "pickUpItems", "pickUpItems"], table.Shell.Sounds);
    }

    [Theory]
    [InlineData(false, "NoMatchGridRotate", "- -")]
    [InlineData(true, null, "- AA")]
    public void A_stack_that_refuses_shakes_or_is_lifted_instead(bool selectsOther, string? clip, string lifted)
    {
        using var table = new StackTable("B AA", arrange: t => t.Root.ifFailedThenSelectOtherStack = selectsOther);

        table.Move(0, 1);

        // Read before Settle, while the clip is still playing.
        Assert.Equal(clip, table.Cells[1].Require<ClipPlayer>().Playing);
        // A refusal puts B back in both rows. With selectsOther the refusing stack's AA is lifted
        // in its place.
        Assert.Equal(lifted, table.Settle().Lifted);
    }

    [Theory]
    [InlineData(GameState.GamePaused, PowerUpType.None)]
    [InlineData(GameState.Gameplay, PowerUpType.Vacuum)]
    [InlineData(GameState.Gameplay, PowerUpType.Hand)]
    public void A_press_lifts_nothing_behind_a_panel_or_with_a_power_up_armed(GameState state, PowerUpType armed)
    {
        using var table = new StackTable("A");
        (table.Shell.State, table.Shell.ArmedPowerUp) = (state, armed);

        // A piece and its cell take presses separately, so both ways are tried.
        Assert.Equal("-", table.TapPiece(0).Settle().Lifted);
        Assert.Equal("-", table.TapCell(0).Settle().Lifted);
    }

    [Fact]
    public void Pieces_leave_one_by_one_and_presses_wait_until_the_last_has_landed()
    {
        using var table = new StackTable("BBB - A");

        table.Move(0, 1);
        // A piece counts for its new cell from the moment it leaves, not when it lands, so the
        // text changes while the pieces are still in the air.
        Assert.Equal("BB B A", table.Stacks);
        Assert.Equal("B BB A", table.Wait(0.05f).Stacks);
        // The first piece lands between 0.3 and 0.35 seconds after the move, and each landing
        // saves once, which makes three in the end. The tap on the third cell falls into the
        // flight and must lift nothing.
        Assert.Equal(0, table.TapCell(2).Wait(0.25f).Shell.Saves);
        Assert.Equal(1, table.Wait(0.05f).Shell.Saves);
        Assert.Equal(("- BBB A", "- - -", 3), (table.Settle().Stacks, table.Lifted, table.Shell.Saves));
    }

    /// <summary>
    /// The heights fit half the full distance, held to 4: 3 up gives 1.5, 5 across gives 2.5, and
    /// 20 across gives 4 instead of 10.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1.5f)]
    [InlineData(5, 0, 2.5f)]
    [InlineData(20, 0, 4)]
    public void An_arc_grows_with_the_distance_and_ends_in_the_forced_pose(float across, float up, float height)
    {
        using var table = new StackTable("A");
        var (piece, lean) = (table.Piece(0, 0), new Vector3(26, 0, 0));
        var (start, leap, jump) = (piece.Position, new Vector3(across, up, 0), piece.Require<ParabolicJump>());
        jump.localRotationForced = lean;

        jump.SimpleJump(start + leap, isLocalPos: false);

        // Half of a 0.4 second jump. At that point the arc's height comes on top of the middle of
        // the straight line, hence up / 2.
        table.Wait(0.2f);
        Assert.Equal(start.Y + up / 2 + height, piece.Position.Y, 0.001f);
        table.Wait(0.2f);
        Assert.Equal((false, start + leap, Quaternion.Euler(lean)), (jump.isJumping, piece.Position, piece.LocalRotation));
    }

    [Fact]
    public void A_nut_slides_over_at_its_lifted_height_and_spins_down_into_its_slot()
    {
        using var table = new StackTable("AA A", arrange: t => t.Root.AllBelow<ParabolicJump>().ToList().ForEach(nut =>
        {
            // Together these make the piece glide at a fixed height instead of flying an arc, and
            // come down at the end.
            nut.simplyMovingWithoutJump = nut.yMovementIsFixed = nut.simulatingLevitateDownAtEnd = true;
            var selectable = nut.Require<SelectableAfterPlaced>();
            (selectable.isLevitatingToWorldPosition, selectable.levitateAmountRealWorldPosition) = (true, new(0, 1.5f, 0));
            nut.Owner.Add(new RotateConstantly { rotateAmount = new(0, 900, 0) });
        }));
        // Taken before the move, because afterwards the same index would no longer lead to this
        // piece.
        var nut = table.Piece(0, ^1);

        table.Move(0, 1).Wait(0.3f);

        // On the way between the cells the nut is still exactly at its lifted height, 1.5. After
        // settling, nothing may be left spinning.
        Assert.Equal(1.5f, nut.Position.Y, 0.001f);
        Assert.InRange(nut.Position.X, 1, 2);
        Assert.Equal(("- AAA", "- -", false), (table.Settle().Stacks, table.Lifted, table.Root.IsAnyStackRotating()));
    }

    [Theory]
    [InlineData(0)] // still rising
    [InlineData(0.3f)]
    public void A_selected_piece_that_is_thrown_elsewhere_is_selected_no_longer(float wait)
    {
        using var table = new StackTable("AB C");
        var piece = table.TapCell(0).Wait(wait).Piece(0, ^1);

        // The piece gets its new parent before the jump, and the next slot is asked for with the
        // piece already below that cell. If the selection outlived the throw, it would show in
        // Lifted.
        piece.SetParent(table.Cells[1].Transform);
        piece.Require<ParabolicJump>().SimpleJump(table.Cells[1].Require<GridChildrenAreSelectable>().GetNextEmptyPos(), false);

        Assert.Equal(("A CB", "- -"), (table.Settle().Stacks, table.Lifted));
    }

    [Fact]
    public void A_local_jump_lands_in_its_parent_and_a_trigger_on_the_way_lands_it_early()
    {
        using var table = new StackTable("- A");
        var jump = table.Piece(1, 0).Require<ParabolicJump>();
        var end = Scene.Add("End", table.Cells[1].Transform.Position + new Vector3(0, 0, 2));
        // The box is 20 high, so the piece meets it whatever the height of its arc.
        end.Add(new BoxCollider { Size = new(1, 20, 1), IsTrigger = true });
        end.Add(new ParabolicJumpEnd { objectToPosition = jump.Transform });

        jump.SimpleJump(new(0, 0, 6), isLocalPos: true);
        table.Wait(0.25f);

        // A whole jump takes 0.4 seconds, so having landed after 0.25 is the trigger's doing. The
        // piece is put at the target of its jump, not at the trigger, and the trigger object is
        // used up.
        Assert.Equal((false, new Vector3(0, 0, 6), false), (jump.isJumping, jump.Transform.LocalPosition, end.IsAlive));
    }

    [Fact]
    public void Stray_pieces_slide_back_into_their_slots()
    {
        using var table = new StackTable("ABC");
        // Writes the position directly, so no jump is under way that would bring the piece home;
        // the check below has to do it.
        table.Piece(0, 1).Position += Vector3.One;

        table.Cells[0].CheckIfChildrenAreAtCorrectPosition();

        Assert.Equal("ABC", table.Settle().Stacks);
    }

    [Fact]
    public void A_piece_thrown_at_a_cell_that_shakes_lands_in_its_slot()
    {
        using var table = new StackTable("B A");
        // B is refused by A, so the cell is still shaking when the piece is thrown at it 0.3
        // seconds later. The target is a world position taken once, during the shake.
        var (piece, cell) = (table.Move(0, 1).Wait(0.3f).Piece(0, 0), table.Cells[1].Require<GridChildrenAreSelectable>());

        piece.SetParent(cell.Transform);
        piece.Require<ParabolicJump>().localRotationForced = new(0, 360, 0);
        piece.Require<ParabolicJump>().SimpleJump(cell.GetNextEmptyPos(), isLocalPos: false);

        Assert.Equal("- AB", table.Settle().Stacks);
    }

    /// <summary>
    /// The hand ignores colour but not room. `DDDDC` has one place free, so one B goes over, the
    /// other returns, and the power-up is spent all the same. With no place at all the run stays
    /// lifted and nothing is spent.
    /// </summary>
    [Theory]
    [InlineData("ABBC DD", "AC DDBB", "- -", true)]
    [InlineData("ABBC DDDDC", "ABC DDDDCB", "- -", true)]
    [InlineData("ABBC DDDDDC", "ABBC DDDDDC", "BB -", false)]
    [InlineData("ABBC #", "ABBC #", "BB -", false)]
    public void The_hand_moves_a_buried_run_onto_any_open_stack_with_room(
        string before, string after, string lifted, bool isSpent)
    {
        using var table = new StackTable(before);
        table.Shell.ArmedPowerUp = PowerUpType.Hand;

        // Names the lower of the two B; the whole run is lifted from under the C.
        table.Piece(0, 1).Require<SelectableAfterPlaced>().SelectCoinsForFreeMovePowerUp();
        table.Settle().TapCell(1).Settle();

        Assert.Equal((after, lifted), (table.Stacks, table.Lifted));
        Assert.Equal(isSpent ? [PowerUpType.Hand] : [], table.Shell.Spent);
    }

    [Fact]
    public void The_hand_stays_armed_when_its_run_is_put_back()
    {
        using var table = new StackTable("ABBC");
        table.Shell.ArmedPowerUp = PowerUpType.Hand;

        table.Piece(0, 2).Require<SelectableAfterPlaced>().SelectCoinsForFreeMovePowerUp();
        table.Settle().TapPiece(0).Settle();

        // Putting the run back releases the hand once without spending it.
        Assert.Equal(("-", PowerUpType.Hand, 1), (table.Lifted, table.Shell.ArmedPowerUp, table.Shell.HandReleases));
    }

    [Fact]
    public void Keys_give_a_cell_its_room_back_one_slot_at_a_time()
    {
        using var table = new StackTable("- AA", arrange: t =>
        {
            t.Cells[0].maxCountOfStackChildrenIfHasLockedSlots = 6;
            t.Cells[0].Owner.Add(new LockedSlotsWithKey { countOfLockedSlots = 3, spawnLockedSlots = true })
                .lockedSlotPrefab = new("Slot", _ => { });
        });
        var (cell, locks) = (table.Cells[0], table.Cells[0].Require<LockedSlotsWithKey>());

        // Three of six slots are locked, which leaves room for three. The locks are children of
        // the cell and come before the pieces in the text.
        Assert.Equal(("###AA -", 3), (table.Move(1, 0).Settle().Stacks, cell.maxCountOfStackChildren));

        locks.UnlockSlot(isUnlockingInReversedOrder: true);
        // The first two children are still locks, so the reversed order took the last one.
        Assert.Equal([table.Piece(0, 0), table.Piece(0, 1)], locks.lockedSlots);
        // Two locks remain for three keys. The extra key must change nothing: the room stops at 6
        // and the count at 0.
        for (var key = 0; key < 3; key++)
            locks.UnlockSlot(isUnlockingInReversedOrder: false);
        Assert.Equal((6, 0), (cell.maxCountOfStackChildren, locks.countOfLockedSlots));
    }
}
