/*
 * Plays the cube levels of the Feldane and Mirrow templates through simulated taps and drags. Each
 * test opens its own ShowcaseTable, which gives the game, the money and the outcome of the level,
 * and wraps it in an ArrowPlayer where it has to find cubes, turn the block or read the moves
 * left. Waits are given in game time, so the pauses between taps are part of what is tested. Cubes
 * are named by their cell, as in "3,2,0", and a cube that leaves pays one coin, which lets the
 * money stand for the number sent off.
 */
using Content.Showcase.Mirrow;
using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Puzzles.ArrowBlocks;
using Morvelle.Tutorials;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class ArrowCubesTests
{
    [Theory]
    [InlineData(Feldane, 1, 16, 21, null)]
    [InlineData(Feldane, 2, 29, 33, null)]
    [InlineData(Feldane, 3, 46, 50, "3,2,0")]
    [InlineData(Mirrow, 1, 8, 12, null)]
    [InlineData(Mirrow, 2, 27, 32, null)]
    [InlineData(Mirrow, 3, 44, 55, null)]
    public void Each_level_is_won_without_a_wasted_move_however_fast_the_taps(
        int template, int level, int cubes, int moves, string? push)
    {
        // The second pass taps without a pause, so cubes are sent while earlier ones are still
        // moving. Only the slow pass takes screenshots.
        foreach (var pause in new[] { 0.2f, 0 })
        {
            using var table = ShowcaseTable.Open(template, level);
            var (player, shot) = (new ArrowPlayer(table), $"arrows-{template}-{level}");
            table.Game.Seconds(0.2f);
            if (pause > 0)
                table.Game.Screenshot(shot);

            player.SendFreeCubes(pause, afterEach: () =>
            {
                // Integer division picks the moment: with 16 cubes the picture is taken when 10
                // still stand.
                if (pause > 0 && player.Standing.Count == cubes * 2 / 3)
                    table.Game.Screenshot($"{shot}-moving");
            });
            // Here the free cubes run out before the board is empty. Tapping this blocked one
            // costs a move and pays nothing, but opens the way for the second round.
            if (push is not null)
            {
                table.Game.Tap(player.Cube(push)).Seconds(1);
                player.SendFreeCubes(pause);
            }

            table.AwaitCleared().Game.Seconds(2);
            Assert.Empty(table.All<Block>());
            // Each cube costs one move and the push one more. Level 3 of Feldane has 46 cubes and
            // 50 moves, so 50 - 46 - 1 = 3 must be left.
            Assert.Equal((cubes, moves - cubes - (push is null ? 0 : 1)), (table.Money, player.MovesLeft));
        }
    }

    [Theory]
    [InlineData(Feldane, "0,1,0", "0,2,0")]
    [InlineData(Mirrow, "0,0,0", "1,0,0")]
    public void A_cube_tapped_against_its_blocker_knocks_it_and_the_blocker_is_still_red_a_quarter_second_later(
        int template, string tapped, string blocker)
    {
        using var table = ShowcaseTable.Open(template);
        var player = new ArrowPlayer(table);
        table.Game.Seconds(1);
        var (cube, shell) = (player.Cube(tapped), player.Cube(blocker).Transform.Child("Body")!.Child("Shell")!.Owner);
        var (body, cell) = (cube.Transform.Child("Body")!, cube.Transform.WorldScale.X);
        var rest = body.Position;

        table.Game.Tap(cube);
        // Keeps the greatest distance over the quarter second, because the body may already be on
        // its way back when the loop ends.
        var knock = 0f;
        for (var waited = 0f; waited < 0.25f; waited += table.Game.FrameTime)
        {
            table.Game.Frames();
            knock = Math.Max(knock, Vector3.Distance(body.Position, rest));
        }

        Assert.True(knock > cell / 5, $"The body moved {knock / cell:0.00} of a cell.");
        // The shell is checked only after the whole quarter second, so a flash that ends sooner
        // fails here.
        Assert.True(shell.IsActive);
        Assert.Contains("blockHitObstacle", table.Game.Sounds);
    }

    [Theory]
    [InlineData(2, "1,2,0", "0,2,0")] // the cube behind is blocked, so a tap on it would cost a move
    [InlineData(2, "2,0,1", "2,0,2")] // the cube behind is free, so a tap would send it off too
    [InlineData(3, "2,1,0", "2,1,1")]
    public void A_double_or_triple_tap_on_a_leaving_cube_spends_one_move_and_touches_nothing_behind(
        int level, string leaving, string behind)
    {
        foreach (var taps in new[] { 2, 3 })
        {
            using var table = ShowcaseTable.Open(Mirrow, level);
            var player = new ArrowPlayer(table);
            table.Game.Seconds(1);
            // The pixel is fixed before the first tap. Later taps land on the same spot of the
            // screen, where the cube behind may have come into view.
            var (moves, pixel) = (player.MovesLeft, ArrowPlayer.PixelOf(player.Cube(leaving))!.Value);

            table.Game.Tap(pixel);
            for (var tap = 1; tap < taps; tap++)
                table.Game.Seconds(0.15f).Tap(pixel);
            table.Game.Seconds(2);

            // One move spent and one coin earned, whether there were two taps or three.
            Assert.Equal((1, 1), (moves - player.MovesLeft, table.Money));
            Assert.False(player.Cube(behind).IsMoving());
        }
    }

    [Theory]
    [InlineData(Feldane, "1,0,0", 21)]
    [InlineData(Mirrow, "0,0,0", 12)]
    public void Running_out_of_moves_fails_the_level_and_it_can_be_tried_again(int template, string blocked, int moves)
    {
        using var table = ShowcaseTable.Open(template);
        var player = new ArrowPlayer(table);

        // Makes one tap fewer than there are moves, 20 of 21 for Feldane, so that the level must
        // still be open before the last one.
        for (var tap = 1; tap < moves; tap++)
            table.Game.Seconds(0.5f).Tap(player.Cube(blocked));
        table.Game.Seconds(0.1f).Screenshot($"arrows-{template}-hit").Seconds(1);
        Assert.False(table.IsOver);
        table.Game.Tap(player.Cube(blocked));

        table.AwaitFailed().PressTryAgain();
        // Trying again has to restore the full number of moves, not what was left at the failure.
        Assert.Equal(moves, player.MovesLeft);
    }

    [Theory]
    [InlineData(Feldane)]
    [InlineData(Mirrow)]
    public void The_levels_follow_each_other_with_their_own_moves_and_cells(int template)
    {
        using var table = ShowcaseTable.Open(template);
        var player = new ArrowPlayer(table);

        player.SendFreeCubes(pause: 0);
        table.AwaitCleared().PressNext().Game.Seconds(0.3f);
        // The same player serves the second level, so it has to find the new cubes and moves
        // rather than hold on to those of the first.
        player.SendFreeCubes(pause: 0);

        Assert.Equal(2, table.AwaitCleared().LevelNumber);
    }

    [Theory]
    [InlineData(Feldane, 1)]
    [InlineData(Feldane, 2)]
    [InlineData(Feldane, 3)]
    [InlineData(Mirrow, 1)]
    [InlineData(Mirrow, 2)]
    [InlineData(Mirrow, 3)]
    public void After_a_flurry_of_taps_every_cube_is_either_counted_or_alone_on_a_cell(int template, int seed)
    {
        using var table = ShowcaseTable.Open(template, level: 3);
        var (player, random) = (new ArrowPlayer(table), new Random(seed));
        var cubes = player.Standing.Count;
        table.Game.Seconds(0.5f);
        // Gives far more moves than the 150 taps can use, so that the level cannot fail during the
        // flurry.
        table.All<MovesConstraint>().Single().UpdateMoves(1000);

        for (var tap = 0; tap < 150 && player.Standing is [_, ..] standing; tap++)
        {
            // Aims at the middle of a random standing cube, though another cube in front may take
            // the tap. The seed makes a failing run repeatable.
            table.Game.Tap(Camera.Main!.WorldToScreen(standing[random.Next(standing.Count)].Transform.Position));
            if (template == Mirrow && tap % 25 == 0)
                player.Turn(new(150, 60));
        }
        // Lets the last cubes leave or come to rest, since one between two cells would match no
        // marker.
        table.Game.Seconds(4);

        var markers = table.All<Collider>().FindAll(collider => collider.Name.Contains("PossiblePosition"));
        // Pairs each remaining cube with the marker within 0.005 of it. A cube off the grid gives
        // null, and two cubes on one cell give the same marker twice.
        var cells = table.All<Block>().ConvertAll(cube =>
            markers.Find(marker => Vector3.Distance(marker.Transform.Position, cube.Transform.Position) < 0.005f));
        // Without a cube left, the checks on the cells would pass without testing anything.
        Assert.NotEmpty(cells);
        Assert.All(cells, Assert.NotNull);
        Assert.Distinct(cells);
        // Cubes on the board and cubes collected must add up to the number at the start, so none
        // is lost or counted twice.
        Assert.Equal(cubes, cells.Count + table.Counter.GetCurrentlyCollected());
    }

    [Theory]
    [InlineData(Feldane)]
    [InlineData(Mirrow)]
    public void The_hand_points_at_a_free_cube_and_does_not_come_back_once_that_has_gone(int template)
    {
        using var table = ShowcaseTable.Open(template);
        table.Game.Seconds(2);

        // Taps where the hand itself is, so the coin below also proves that it pointed at a free
        // cube.
        table.Game.Tap(table.All<TutorialHandManager>().Single().Transform.Position.AsVector2());
        table.LookAway(4);

        Assert.Equal(1, table.Money);
        Assert.Empty(table.All<TutorialHandManager>());
    }

    [Fact]
    public void A_padlock_rattles_at_a_press_until_it_has_opened()
    {
        using var table = ShowcaseTable.Open(Feldane, level: 2);
        var player = new ArrowPlayer(table);

        foreach (var spot in new[] { "6,1,0", "1,1,0", "3,1,0", "1,4,0", "6,1,0" })
            table.Game.Tap(player.Cube(spot)).Seconds(1);

        // Five presses give one rattle, four coins and four spent moves. The first press on 6,1,0
        // meets the closed lock and costs nothing, and the last one sends the same cube off.
        Assert.Single(table.Game.Sounds, "gridFailedToUnlock");
        Assert.Equal((4, 33 - 4), (table.Money, player.MovesLeft));
    }

    [Fact]
    public void A_turned_block_settles_square_to_the_camera_so_that_turning_back_gives_the_same_view_again()
    {
        using var table = ShowcaseTable.Open(Mirrow, level: 3);
        var (player, block) = (new ArrowPlayer(table), table.All<DragRotate>().Single().Transform);
        var lean = block.Owner.Require<BlockSettle>().lean;
        table.Game.Seconds(0.5f);

        // The first turn brings the block to a settled view, which the later turn and its exact
        // opposite are measured against.
        player.Turn(new(70, 20));
        var square = block.Rotation;
        table.Game.Screenshot("mirrow-square");
        player.Turn(new(150, -40));
        var next = block.Rotation;
        player.Turn(new(-150, 40));

        // With the lean taken out, each axis must land on an axis again, in either direction, so
        // its largest component is 1. The pattern always matches and only names the turned vector.
        Assert.All([Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ], axis =>
            Assert.Equal(1, Vector3.Abs(Quaternion.Conjugate(lean) * square * axis) is var turned ? Math.Max(turned.X, Math.Max(turned.Y, turned.Z)) : 0, 0.0001f));
        // Rules out a block that ignores the drags, which would also end in the same view.
        Assert.True(Quaternion.Angle(square, next) > 80);
        Assert.Equal(0, Quaternion.Angle(square, block.Rotation), 0.01f);
    }

    [Fact]
    public void A_drag_turns_the_block_for_free_and_it_recentres_and_zooms()
    {
        using var table = ShowcaseTable.Open(Mirrow);
        var player = new ArrowPlayer(table);
        var (block, cube) = (table.All<DragRotate>().Single().Transform, player.Cube("0,1,0"));
        var (pixel, turned, middle) = (ArrowPlayer.PixelOf(cube)!.Value, block.Rotation, block.Position);

        table.Game.Seconds(0.3f).Drag(pixel, pixel + new Vector2(25, 0));
        // The cube that was grabbed must still be under the pointer after the drag, so the turn
        // follows the hand.
        Assert.Same(cube.Owner, Pointer.ObjectAt(Pointer.Position));
        Assert.True(Quaternion.Angle(turned, block.Rotation) > 5);
        Assert.Equal(12, player.MovesLeft);
        Assert.Empty(table.All<TutorialHandManager>());

        table.Game.Tap(cube).Tap("Zoom In").Seconds(1.5f);
        // Level 1 has 8 cubes and one has just left, so the sum is divided by 7. The middle of the
        // rest must move to where the block's own position was.
        var centre = player.Standing.Aggregate(Vector3.Zero, (sum, rest) => sum + rest.Transform.Position) / 7;
        Assert.True(Vector3.Distance(middle, centre) < 0.01f);
        Assert.Equal((11, 1.1f), (player.MovesLeft, block.LocalScale.X));
    }
}
