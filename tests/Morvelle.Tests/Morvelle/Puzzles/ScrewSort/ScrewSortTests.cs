/*
 * Plays the screw sort in game time and checks where screws, containers and cubes end up when taps
 * meet containers that are arriving or leaving. Each test opens a ScrewBench, waits until a chosen
 * moment, taps screws by their slot index and then reads the bays, hole states and counters. The
 * first container reaches its bay between 1.6 and 1.7 s, and most of the waiting times are chosen
 * around that moment. Changing the bench's clip length or the containers' travel times would move
 * the taps into other situations.
 */
using Morvelle.Puzzles.ScrewSort;

namespace Morvelle.Tests;

public sealed class ScrewSortTests
{
    [Fact]
    public void Containers_come_one_by_one_from_the_right_and_a_full_one_makes_room_for_the_next()
    {
        using var game = ScrewBench.Open("RGB", out var bench, static b => b.AddCube("R.RR").AddCube("G", new(3, 2)));
        game.Seconds(1.6f);
        Assert.Equal("", bench.Bays);
        game.Seconds(0.1f);
        Assert.Equal("R", bench.Bays);
        game.Seconds(2);
        Assert.Equal("GR", bench.Bays);

        // The second tap on the same screw must not count. Two of the four screws are gone, and
        // the one R left in the first cube keeps it fixed.
        game.Tap(bench.Screws[0]).Tap(bench.Screws[0]).Tap(bench.Screws[2]).Seconds(1);
        Assert.Equal((2, true), (bench.Left.countOfScrewsLeft, bench.Cubes[0].Require<RigidBody>().IsKinematic));

        // The third R fills its container, which leaves and lets B in beside G. The first cube has
        // lost its last screw, so it comes off the model and falls.
        game.Tap(bench.Screws[3]).Seconds(1.3f);
        Assert.Equal(("GB", 1), (bench.Bays, bench.Collected.GetCurrentlyCollected()));
        Assert.False(bench.Screws[0].IsAlive);
        Assert.True(bench.Cubes[0].Transform is { Parent: null, Position.Y: < -3 });
        Assert.True(bench.Cubes[1].Transform.Position.Length() < 0.01f, "What is left of the model moves to the middle.");
    }

    [Theory]
    [InlineData(0.5f)] // it waits in the holder
    [InlineData(1.35f)] // it is being screwed into the holder
    [InlineData(1.5f)] // it is still leaving its cube
    public void A_screw_tapped_before_its_container_has_come_follows_by_itself(float tappedAt)
    {
        using var game = ScrewBench.Open("R", out var bench, static b => b.AddCube("RG"));

        game.Seconds(tappedAt).Tap(bench.Screws[0]);
        // Right after the tap the screw still counts as left. The number goes down to 1 only when
        // it has gone to its container.
        Assert.Equal(2, bench.Left.countOfScrewsLeft);
        game.Seconds(2);

        Assert.Equal([bench.Screws[0].Transform], bench.Queue.containers[0].screwsAddedToThisContainer);
        Assert.Equal([false, false], bench.Queue.nonColoredHoles.holeStatus);
        Assert.Equal(1, bench.Left.countOfScrewsLeft);
    }

    [Fact]
    public void A_screw_that_is_leaving_the_holder_takes_no_second_hole_when_another_container_comes()
    {
        using var game = ScrewBench.Open("RG", out var bench, static b => b.AddCube("RG"));
        // A short move brings the second container while the R screw is still on its way from the
        // holder to the first one, so the screw is looked at twice.
        bench.Queue.containerMovementDurationInMiddle = 0.1f;

        game.Seconds(0.3f).Tap(bench.Screws[0]).Seconds(2);

        // One taken hole and no more shows that the second look did not reserve another for the
        // same screw.
        Assert.Equal([true, false, false], bench.Queue.containers[1].holeStatus);
        Assert.Equal(1, bench.Left.countOfScrewsLeft);
    }

    [Fact]
    public void A_screw_whose_container_has_gone_goes_with_it_and_frees_its_cube()
    {
        using var game = ScrewBench.Open("R", out var bench, static b => b.AddCube("RR").AddCube("R"));
        // The container leaves so fast that it is gone before the third screw, tapped 0.25 s after
        // the others, can reach it. That screw must still vanish with it and set its own cube
        // free.
        bench.Queue.containerMovementDurationOutOfGame = 0.02f;

        game.Seconds(2).Tap(bench.Screws[0]).Tap(bench.Screws[1]).Seconds(0.25f).Tap(bench.Screws[2]).Seconds(1);

        Assert.Empty(Scene.FindAll<ScrewForPoldrake>());
        Assert.False(bench.Cubes[1].Require<RigidBody>().IsKinematic);
        Assert.Equal(1, bench.Collected.GetCurrentlyCollected());
    }

    [Theory]
    [InlineData(0.9f)] // its container still slides in when the holder is looked at
    [InlineData(1.3f)] // its container comes before the holder is looked at
    public void A_holder_filled_while_its_container_comes_empties_into_it_and_fails_nothing(float filledAt)
    {
        using var game = ScrewBench.Open("R", out var bench, static b => b.AddCube("RRR"));

        // The first two screws fill the holder and the third finds no place. Once the container is
        // there, both move over, which frees the holder before the level can be failed.
        game.Seconds(filledAt).Tap(bench.Screws[0]).Tap(bench.Screws[1]).Tap(bench.Screws[2]).Seconds(1.5f);
        Assert.False(bench.Level.alreadyClearedPanel);
        Assert.Equal([false, false], bench.Queue.nonColoredHoles.holeStatus);

        // The third tap found no hole, which must not have used the screw up.
        game.Tap(bench.Screws[2]).Seconds(1);
        // The two screws from the holder and this one make three, so the container is full and
        // counts as one collected piece.
        Assert.Equal(1, bench.Collected.GetCurrentlyCollected());
    }

    [Fact]
    public void A_full_holder_fails_the_level_only_once_the_container_that_slides_in_has_come_and_takes_none()
    {
        using var game = ScrewBench.Open("R", out var bench, static b => b.AddCube("GG"));

        // Two G screws fill the holder, and the R container can take neither. Yet at 1.5 s it has
        // not arrived, so the level must not be failed before it has had its chance.
        game.Seconds(0.9f).Tap(bench.Screws[0]).Tap(bench.Screws[1]).Seconds(0.6f);
        Assert.Equal(("", false), (bench.Bays, bench.Level.alreadyClearedPanel));

        game.Seconds(0.5f);
        Assert.Equal(("R", true), (bench.Bays, bench.Level.alreadyClearedPanel));
    }
}
