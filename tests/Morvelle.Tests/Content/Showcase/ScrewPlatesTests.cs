/*
 * Drives the ScrewPlates puzzle with short move strings that a PlatePlayer carries out on the
 * board. The tests cover winning, the tutorial hand, the drawing order behind the hint,
 * half-covered holes and boards that get stuck. Plates swing and fall after a move, so the tests
 * let time pass or await the outcome before they judge the board.
 */
using Morvelle.Puzzles.ScrewPlates;
using Stage.Desktop;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class ScrewPlatesTests
{
    /// <summary>
    /// One solution for each level, in order. A move names a screw and then a hole; a letter as
    /// hole means the one in which that screw began. So "a1 b2 ca db" sends c to the hole that a
    /// has left.
    /// </summary>
    private static readonly string[] Solutions = ["a1 b2 ca db", "e1 a2 ca bc de", "d4 b2 a1 cb fa ic j3 hj gi mh lg ed km"];

    [Fact]
    public void Each_level_is_won_on_a_clean_board_and_the_last_leads_back_to_the_first()
    {
        using var table = ShowcaseTable.Open(ScrewPlates);
        foreach (var (index, moves) in Solutions.Index())
        {
            var player = new PlatePlayer(table.Game, table.Root.Owner);
            table.Game.Screenshot($"screw-plates-{index + 1}");
            Assert.Equal(index + 1, table.LevelNumber);
            // The second word of a plate's name lists its screws. It is sorted before the
            // comparison, so "ba" expects the pins "ab".
            Assert.All(player.Plates, p => Assert.Equal(string.Concat(p.Name.Split(' ')[1].Order()), PlatePlayer.Pins(p)));
            Assert.Equal(table.Root.AllBelow<Screw>().ToList(), table.All<Screw>());
            // Counts the loose hole objects at the root of the scene, one for each screw through a
            // plate. Any left over from the level before would break the equality.
            Assert.Equal(player.Plates.Sum(p => p.screws.Count), Scene.Roots.Count(root => root.Name == "HolePrefab_Big"));

            // Cuts off the last move and the space before it: "a1 b2 ca db" is played as "a1 b2
            // ca" and then "db". The check between the two shows that the level is not cleared
            // early.
            player.Play(moves[..^3]);
            Assert.False(table.IsOver);
            player.Play(moves[^2..]);
            table.AwaitCleared().PressNext();
        }

        Assert.Equal((1, false), (table.LevelNumber, table.IsOver));
    }

    [Fact]
    public void The_hand_leads_past_a_false_start_to_the_first_swing_which_goes_on_out_of_view()
    {
        using var table = ShowcaseTable.Open(ScrewPlates);
        var player = new PlatePlayer(table.Game, table.Root.Owner);
        Assert.True(table.Game.IsShown("Tutorial Hand"));

        table.Game.Tap(player.Screw('c')).Seconds(0.5f).Tap(player.Screw('c')).Seconds(0.5f);
        table.Game.TapHand().Seconds(0.6f).Screenshot("screw-plates-lifted").Tap("Mute");
        Assert.Equal(2, table.Game.FindAll("Beacon").Count);
        table.Game.TapHand().Seconds(0.7f).Screenshot("screw-plates-swing");
        table.LookAway(2);
        Assert.False(table.Game.IsShown("Tutorial Hand"));

        // The hand has already made the move "a1", so only the rest of the first solution is left
        // to play.
        player.Play("b2 ca db");
        table.AwaitCleared();
    }

    [SnapshotFact]
    public void A_plate_that_hangs_across_the_hint_stays_hidden_behind_its_strip()
    {
        using var table = ShowcaseTable.Open(ScrewPlates, level: 3);
        new PlatePlayer(table.Game, table.Root.Owner).Play("d4 b2 a1 cb fa ic j3");
        table.Game.Screenshot("screw-plates-behind-hint");
        var strip = table.Game.Find("Hint Line/Hint").Require<Image>();
        var picture = Snapshot.Of(table.Game.World);

        // A row just inside the strip's upper edge, clear of the text and of the round ends.
        var (middle, half) = (strip.Transform.Position.AsVector2(), strip.Size / 2 * strip.Transform.Matrix.M11);
        var y = (int)(middle.Y + half.Y) - 4;
        // The round ends are as wide as half the height, so the row leaves that much out on both
        // sides. With a middle at 300 and half sizes of 100 and 20 it starts at 220 and is 160
        // pixels long.
        var row = Enumerable.Range((int)(middle.X - half.X + half.Y), (int)(2 * (half.X - half.Y))).ToList();
        // Makes sure that a plate really lies across the row; without one, an even strip would
        // prove nothing.
        Assert.Contains(row, x => Physics.Raycast(Camera.Main!.ScreenRay(new(x, y)), out var hit) && hit.Owner.Has<ScrewManager>());

        var strip0 = picture[row[0], y];
        Assert.All(row, x => Assert.True(
            Vector4.Distance(strip0.ToVector(), picture[x, y].ToVector()) < 0.06f, $"At {x}: {picture[x, y]}, not {strip0}."));
    }

    [Fact]
    public void A_hole_that_a_fallen_plate_half_covers_is_ringed_as_free_and_takes_a_screw_tapped_on_its_bare_edge()
    {
        using var table = ShowcaseTable.Open(ScrewPlates, level: 3);
        var player = new PlatePlayer(table.Game, table.Root.Owner);

        // The square comes down onto the bar below and hides all but the upper edges of the holes that it hung on.
        player.Play("d1 e2 f3 g4");
        table.Game.Tap(player.Screw('d')).Seconds(0.5f).Screenshot("screw-plates-half-covered");
        // Sorted from left to right, so that the order in which the beacons are found does not
        // matter.
        Assert.Equal(
            [player.Hole('d'), player.Hole('e')],
            table.Game.FindAll("Beacon").Select(beacon => beacon.Transform.Parent!).OrderBy(hole => hole.Position.X));

        var hole = player.Hole('e').Owner.Require<CylinderCollider>();
        // Aims at nine tenths of the radius above the centre, which is still inside the hole's
        // collider but on the part that the plate leaves bare.
        var edge = hole.Transform.ToWorld(hole.Center) + new Vector3(0, hole.Radius * 0.9f, 0);
        table.Game.Tap(Camera.Main!.WorldToScreen(edge)).Seconds(1);
        Assert.True(player.IsIn('d', 'e'));
        Assert.False(table.IsOver);
    }

    [Theory]
    [InlineData(3, "d1 e2 h3 k4")]
    [InlineData(2, "a1 b2")]
    [InlineData(2, "b2 d1")]
    [InlineData(3, "c2 b1 d4 lc cb i3 b2 g1")]
    public void A_board_left_without_a_free_hole_fails_once_it_rests_and_says_why(int level, string moves)
    {
        using var table = ShowcaseTable.Open(ScrewPlates, level);
        new PlatePlayer(table.Game, table.Root.Owner).Play(moves);

        table.AwaitFailed().Game.Seconds(1).Screenshot($"screw-plates-stuck-{level}");
        Assert.Contains("No hole is free: each one holds a screw or lies under a plate.", table.Game.Texts());

        table.PressTryAgain();
        Assert.Equal((level, false), (table.LevelNumber, table.IsOver));
        // After another try, screw d is back in its own hole. A new player reads the board that
        // was set up again.
        Assert.True(new PlatePlayer(table.Game, table.Root.Owner).IsIn('d', 'd'));
    }
}
