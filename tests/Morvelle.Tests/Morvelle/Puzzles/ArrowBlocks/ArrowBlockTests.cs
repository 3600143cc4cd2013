/*
 * Taps cubes in a row that is drawn as a string, one sign for each cell, and checks where they
 * come to rest, what they cost and what counts as collected. In these strings the arrows are
 * cubes, a dot is an empty cell, a star is a blade and a digit is a cube with that lock count.
 * CubeRow builds the scene and reports the places, the moves spent and the count. The last test
 * does without a row and checks the simpler MovableObject.
 */
using Morvelle.Levels;
using Morvelle.Puzzles.ArrowBlocks;

namespace Morvelle.Tests;

public sealed class ArrowBlockTests
{
    [Theory]
    [InlineData(">..", true, 1, new float[0])]                  // counted at the tap, and not again at the exit
    [InlineData(">...^", true, 0, new float[] { 3, 4 })]        // back to the last free marker
    [InlineData(">^", true, 0, new float[] { 0, 1 })]           // back to its own
    [InlineData(">...^", false, 0, new float[] { 3, 4 })]       // no marker: back to the grid
    [InlineData(">.*^", true, 1, new float[] { 3 })]            // a blade hides the cube behind it
    public void A_tap_costs_a_move_and_sends_the_cube_as_far_as_it_can_go(
        string cells, bool markers, int collected, float[] places)
    {
        using var row = new CubeRow(cells, markers);

        row.Tap(0);
        // Read before any time passes, so this is the count made at the tap. The same number after
        // two seconds shows that the exit does not add to it.
        Assert.Equal(collected, row.Collected);
        row.Game.Seconds(2);

        Assert.Equal((1, collected), (row.MovesSpent, row.Collected));
        Assert.Equal(places, row.Places);
    }

    [Fact]
    public void A_short_move_speeds_up_ignores_taps_and_ends_on_the_grid()
    {
        // The distance of 8.3 ends between two cells, so resting at exactly 8 shows that the cube
        // is set onto the grid.
        using var row = new CubeRow(">.........", withMarkers: false, adjust: cube => cube.moveDistance = 8.3f);

        row.Tap(0).Seconds(0.5f);
        Assert.Equal(3.3f, row.Places[0], 0.2f);
        // The second tap comes in mid-move and must cost nothing, so one move is spent in all.
        row.Tap(0).Until(() => !row[0].IsMoving());

        Assert.Equal((8, 1), (row.Places[0], row.MovesSpent));
    }

    [Fact]
    public void A_bounce_runs_down_the_row_one_cube_after_the_other_as_far_as_the_first_gap()
    {
        using var row = new CubeRow(">^^^.^");
        Dictionary<int, double> began = [];

        row.Tap(0);
        for (var frame = 0; frame < 90; frame++, row.Game.Frames())
        {
            foreach (var cell in new[] { 1, 2, 3, 5 }.Where(cell => row[cell].movementState == Block.MovementState.Bouncing))
                began.TryAdd(cell, Time.Now);
        }

        Assert.Equal([1, 2, 3], began.Keys);
        // Neighbours start a tenth of a second apart. Cube 5 stands behind the gap at 4 and never
        // bounces.
        Assert.Equal(0.1, began[3] - began[2], 0.02);
        Assert.Equal([0, 1, 2, 3, 5], row.Places);
    }

    [Fact]
    public void A_cube_whose_blocker_leaves_in_time_is_counted_at_the_exit_and_one_of_another_parent_blocks_no_count()
    {
        using var row = new CubeRow(">......^..<");
        var exits = 0;
        row.Part<SensorCheckForExit>().OnObjectExit.Listen(() => exits++);
        // The cube at 7 stands in its way but no longer shares its parent, so this cube is counted
        // at its tap.
        row[10].UnParent();

        row.Tap(10);
        Assert.Equal(1, row.Collected);
        row[10].Owner.Destroy();
        // Cube 7 still blocks this one, so its tap adds nothing. Cube 7 is then counted at its own
        // tap and leaves, and cube 0 follows and is counted at the exit: 3 in all, with 2 exits
        // because cube 10 was destroyed.
        row.Tap(0);
        row.Tap(7);
        Assert.Equal(2, row.Collected);
        row.Game.Seconds(3);

        Assert.Equal((3, 2), (row.Collected, exits));
        Assert.Empty(row.Places);
    }

    [Fact]
    public void The_last_move_is_not_judged_while_a_cube_may_still_reach_the_exit()
    {
        using var row = new CubeRow(">......^");
        var (moves, ranOut) = (row.Part<MovesConstraint>(), false);
        row.Part<CollectedStacksCounter>().SetUpCollectable(0, 2);
        // UpdateMoves adds to the moves that are left, so passing the difference sets them to 2.
        moves.UpdateMoves(2 - moves.tempMoves);
        moves.OnOutOfMoves.Listen(() => ranOut = true);

        row.Tap(0);
        // Spends the last move with only one cube counted. Cube 0 is still on its way and brings
        // the second, so running out must not be reported.
        row.Tap(7).Seconds(3);

        Assert.Equal((2, false), (row.Collected, ranOut));
    }

    [Fact]
    public void A_cube_that_hits_before_it_has_entered_a_marker_backs_off_to_the_grid()
    {
        using var row = new CubeRow(".>^");
        // Switches off the marker in the cube's own cell, so that the cube meets its neighbour
        // without having entered any marker.
        row.Game.Find("Template").AllBelow<Collider>()
            .Single(c => c.Name == "PossiblePosition" && c.Transform.Position.X == 1).Enabled = false;

        row.Tap(1).Seconds(1);

        Assert.Null(row[1].latestCollidingPossiblePosition);
        Assert.Equal([1, 2], row.Places);
    }

    [Theory]
    [InlineData(">.<", true)]
    [InlineData(">...<", true)]
    [InlineData(">...<", false)]
    [InlineData(">>>..^", true)]
    [InlineData(">>.<<", true)]
    [InlineData(">>.<<", false)]
    public void Cubes_that_race_for_a_cell_come_to_rest_on_one_each(string cells, bool markers)
    {
        // Only the cubes that point along the row are tapped; a cube drawn as ^ just stands in the
        // way.
        int[] racers = [.. cells.Index().Where(cell => cell.Item is '<' or '>').Select(cell => cell.Index)];
        for (var gap = 0; gap < 12; gap++)
        {
            using var row = new CubeRow(cells, markers);

            // Taps the racers forwards, backwards and forwards again, with 0 to 11 frames between
            // taps, so that they meet at many different moments.
            foreach (var cell in racers.Concat(Enumerable.Reverse(racers)).Concat(racers))
                row.Tap(cell).Frames(gap);
            row.Game.Seconds(2);

            // As many different places as there were cubes means that none has left and no two
            // share a cell.
            Assert.Equal(cells.Count(sign => sign != '.'), row.Places.Distinct().Count());
            Assert.All(row.Places, place => Assert.Equal(MathF.Round(place), place));
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_blade_destroys_a_cube_and_lowers_every_lock_and_a_locked_cube_costs_no_move(bool switches, int debrisCount)
    {
        using var row = new CubeRow(">*013");
        var blade = row.Part<RotatingBlade>();
        blade.spawnParticleOnDestroy = blade.increaseCollectedPiecesCounterOnDestroy = switches;

        // This cube is still locked, so the tap costs nothing and only the next one is paid for.
        row.Tap(3);
        row.Tap(0).Until(() => !row[0].IsAlive);

        Assert.Equal((1, 1), (row.MovesSpent, row.Collected));
        // The blade lowers both locks by one: 3 becomes 2, and 1 becomes 0, which shows no text
        // and frees that cube for the tap below.
        Assert.Equal(["2"], Scene.FindAll<Text3D>().Select(text => text.Text));
        Assert.Equal(Enumerable.Repeat("Paint 0", debrisCount), Scene.FindAll<Particles>().Select(p => p.Material.Name));
        row.Tap(3).Seconds(2.1f);
        Assert.Equal([2, 4], row.Places);
        Assert.Empty(Scene.FindAll<Particles>());
    }

    [Fact]
    public void A_cube_without_a_run_up_leaves_at_full_speed_and_can_lower_the_locks_at_its_tap()
    {
        using var row = new CubeRow("1>..", adjust: cube => cube.reachFastMoveSpeedInSeconds = 0);
        row[1].OnThisCanBeCleared.Listen(row[1].ReduceLockedBlockCounter);

        row.Tap(1).Seconds(0.2f);

        // Two cells in 0.2 seconds, which is full speed from the first moment.
        Assert.Equal(3, row.Places[1], 0.15f);
        Assert.False(row[0].lockedBlock!.isLocked);
    }

    [Fact]
    public void An_exit_ignores_the_cubes_of_another_template()
    {
        using var row = new CubeRow(">");
        row[0].Transform.SetParent(null);

        row.Tap(0).Seconds(4);

        Assert.True(row[0].Owner.IsActive);
        // The exit lets it pass, so it stays active and comes to rest at the end of its move.
        Assert.Equal(20, row[0].Transform.Position.X);
    }

    [Theory]
    [InlineData("Pebble,Cube,Other cube", "Cube")]
    [InlineData("Pebble", null)]
    public void A_simple_piece_is_blocked_by_the_nearest_object_of_the_blocking_name(string ahead, string? blocker)
    {
        using var game = Playtest.Of(() =>
        {
            // The objects stand two units apart, so the ray of length 9 reaches all of them, and
            // the pebble has to be passed over by its name.
            foreach (var (z, name) in $"Piece,{ahead}".Split(',').Index())
                Scene.Add(name, new(0, 0, 2 * z)).Add<BoxCollider>().Owner.Layer = 1;
        });
        var owner = game.Find("Piece");
        owner.Add(new RayCaster { rayDirection = Vector3.Forward, rayLength = 9 });
        var piece = owner.Add<MovableObject>();
        List<string> events = [];
        piece.OnWayIsBlocked.Listen(() => events.Add("blocked"));
        piece.OnMove.Listen(() => events.Add("free"));
        game.Frames();

        // Called before any move has been tried. It must raise neither event, because the list
        // below holds only the one from the try.
        piece.PlayBlockedAnimationsOnBlockingObject();
        piece.TryToMoveObject();

        Assert.Equal([blocker is null ? "free" : "blocked"], events);
        Assert.Equal(blocker, piece.blockingObject?.Name);
    }
}
