/*
 * Plays the Vantry template through SortPlayer, whose taps lift a ring and put it down, and checks
 * the locked pegs, the counter and the money.
 */
using Morvelle.Feedback;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class VantryTests
{
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 16)]
    [InlineData(3, 24)]
    public void Each_level_is_won_by_locking_every_ring(int level, int rings)
    {
        using var table = ShowcaseTable.Open(Vantry, level);
        table.Game.Screenshot($"vantry-{level}");

        new SortPlayer(table, fullStacksLeave: false).Win();

        table.AwaitCleared();
        Assert.Equal((rings, rings), (table.Counter.GetCurrentlyCollected(), table.Money));
    }

    [Fact]
    public void A_lifted_ring_wanders_and_a_finished_peg_takes_no_more_presses()
    {
        using var table = ShowcaseTable.Open(Vantry);
        var player = new SortPlayer(table, fullStacksLeave: false).Tap(0);
        Assert.Single(table.All<RotateAndMoveAround>(), ring => ring.isRotating);

        // The seventh of these taps completes peg 1, so the eighth must lift nothing and the ninth
        // lifts the ring on peg 0. The later Tap(0) sets it down again; had peg 1 answered, the
        // stacks would end differently.
        player.Tap(2).Tap(1).Tap(0).Tap(1).Tap(2).Tap(0).Tap(1).Tap(1).Tap(0);
        table.Game.Seconds(0.4f).Screenshot("vantry-locked");
        player.Tap(0);

        Assert.Equal(["0", "1111", "000"], player.Stacks);
        Assert.DoesNotContain(table.All<RotateAndMoveAround>(), ring => ring.isRotating);
    }
}
