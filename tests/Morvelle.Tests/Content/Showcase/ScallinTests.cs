/*
 * Plays the Scallin template by tapping bolts through a SortPlayer, which is told that full stacks
 * leave the board. One test wins the levels, the other follows a locked bolt and hidden colours
 * move by move.
 */
using Morvelle.Board;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class ScallinTests
{
    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(2, 4, 0)]
    [InlineData(3, 6, 3)]
    public void Each_level_is_won_by_taking_off_every_colour(int level, int colours, int keyTurns)
    {
        using var table = ShowcaseTable.Open(Scallin, level);
        table.Game.Screenshot($"scallin-{level}");
        // The key is turned before Win, which plans the whole game at once from the capacities
        // that the bolts have at that moment.
        for (var turn = 0; turn < keyTurns; turn++)
            table.Game.Tap("Key");

        new SortPlayer(table, fullStacksLeave: true).Win();

        table.AwaitCleared();
        Assert.Equal(colours, table.Counter.GetCurrentlyCollected());
    }

    [Fact]
    public void A_locked_bolt_takes_a_nut_only_after_a_turn_of_the_key_and_a_bared_nut_shows_its_colour()
    {
        using var table = ShowcaseTable.Open(Scallin, level: 3);
        var player = new SortPlayer(table, fullStacksLeave: true).Tap(0).Tap(7);
        Assert.Equal("", player.Stacks[7]);

        table.Game.Tap("Key");
        player.Tap(0).Tap(7).Tap(0).Tap(6).Tap(5);
        table.Game.Screenshot("scallin-playing");

        Assert.Equal("1", player.Stacks[7]);
        // The first nut found still hides its colour, while the second has been bared.
        Assert.Equal([true, false], table.All<HideColor>().Take(2).Select(nut => nut.isHidingColor));
    }
}
