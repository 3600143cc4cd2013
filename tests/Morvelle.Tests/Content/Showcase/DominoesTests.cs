/*
 * Plays the dominoes levels by tapping, and checks how a level is won, how it is lost and what a
 * misfit costs. A test opens its own table, taps dominoes by name or by pixel, lets game time run,
 * and then reads the hierarchy and the number of tries left. Tries start at 3, and the label under
 * Limit/Count/Number is the only place where they are read. Waits matter here, because blinks and
 * panels are checked partway through as well as after they end.
 */
using Content.Showcase.Dominoes;
using Morvelle.Board;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class DominoesTests
{
    [Theory]
    [InlineData(1, "3|5 5|2 2|6 6|4 4|1")]
    [InlineData(2, "3|0 5|2 5|5 0|5 6|5 6|3 3|3 1*5 2|1 3|2")]
    [InlineData(3, "2|6 6|1 1|1 4|1 4|0 5|4 2*3 2|2 2|0 0|3 3*1 6|3 6|6 6|0 1|0")]
    public void Each_level_is_won_with_its_last_domino(int level, string order)
    {
        using var table = ShowcaseTable.Open(Dominoes, level);
        table.Game.Screenshot($"dominoes-{level}");

        foreach (var domino in order.Split(' '))
        {
            // Checked before each tap, so a level that ended with a domino still in hand fails
            // here, and only the last tap may win.
            Assert.False(table.IsOver);
            table.Game.Tap($"Hand/{domino}").Seconds(0.1f);
        }

        table.AwaitCleared().Game.Seconds(0.3f).Screenshot($"dominoes-{level}-won");
        Assert.DoesNotContain(table.All<SpriteRenderer>(), mark => mark.Name == "Open End");
        // Winning is not enough: each domino must also have come to rest in its slot, within 0.001
        // of the place that its sibling index gives.
        foreach (var line in table.All<CheckNeighbours>().Select(line => line.Transform))
            Assert.All(line.Children, domino => Assert.Equal(0, (domino.LocalPosition - PlaceOf(domino)).Length(), 0.001f));
    }

    [Fact]
    public void Three_dominoes_that_do_not_fit_lose_the_level()
    {
        using var table = ShowcaseTable.Open(Dominoes);

        table.Game.Tap("2|6").Tap("6|4").Seconds(1);
        Assert.False(table.IsOver);
        // This is the third miss. The two before it left the level open, so the limit is reached
        // exactly here.
        table.Game.Tap("2|6");

        table.AwaitFailed().PressTryAgain();
        Assert.Equal("3", table.Game.Find("Limit/Count/Number").Require<Label>().Text);
    }

    [Fact]
    public void A_domino_that_fits_no_line_blinks_red_with_the_open_ends_that_it_missed_and_costs_a_try()
    {
        using var table = ShowcaseTable.Open(Dominoes, level: 2);

        table.Game.Tap("Hand/6|5").Seconds(0.25f).Screenshot("dominoes-miss");

        Assert.True(table.Game.IsShown("Hand/6|5/Shell"));
        Assert.Equal(2, table.Game.FindAll("Open End/Miss").Count);
        Assert.Equal("2", table.Game.Find("Limit/Count/Number").Require<Label>().Text);
        table.Game.Seconds(1);
        Assert.False(table.Game.IsShown("Open End/Miss"));
    }

    [Theory]
    [InlineData(0.06f)]
    [InlineData(0.3f)]
    public void A_double_tap_on_a_domino_that_fits_no_line_costs_one_try_and_blinks_it_again(float gap)
    {
        using var table = ShowcaseTable.Open(Dominoes);
        // Measured once, so both taps hit the same point whatever the first one does to the
        // domino.
        var pixel = table.Game.PixelOf(table.Game.Find("Hand/2|6"));

        table.Game.Tap(pixel).Seconds(gap).Tap(pixel).Seconds(0.2f);

        Assert.True(table.Game.IsShown("Hand/2|6/Shell"));
        // One try of 3 is gone after two taps, so the repeat was free although it blinked the
        // domino again.
        Assert.Equal("2", table.Game.Find("Limit/Count/Number").Require<Label>().Text);
        Assert.False(table.IsOver);
    }

    [Theory]
    [InlineData(0.06f)]
    [InlineData(0.2f)] // an unhurried triple tap outlasts the guard of the closing panel
    public void The_rest_of_a_triple_tap_on_next_spends_no_try_of_the_next_level(float gap)
    {
        using var table = ShowcaseTable.Open(Dominoes);
        foreach (var domino in "3|5 5|2 2|6 6|4 4|1".Split(' '))
            table.Game.Tap($"Hand/{domino}").Seconds(0.1f);
        table.AwaitCleared().Game.Until(() => table.Game.IsShown("Next Level"));
        // The extra second lets the button settle before its pixel is taken.
        var pixel = table.Game.Seconds(1).PixelOf(table.Game.Find("Next Level"));

        // The first tap moves on to level 2, and the other two fall on whatever has come up at
        // that pixel by then.
        table.Game.Tap(pixel).Seconds(gap).Tap(pixel).Seconds(gap).Tap(pixel).Seconds(1);

        Assert.Equal(2, table.LevelNumber);
        Assert.Equal("3", table.Game.Find("Limit/Count/Number").Require<Label>().Text);
    }

    /// <summary>
    /// The first child stands one domino length from the line's origin, not on it: index 0 gives 1
    /// length, index 2 gives 3.
    /// </summary>
    private static Vector3 PlaceOf(Transform domino) =>
        Vector3.Right * Domino.Length * (domino.SiblingIndex + 1);
}
