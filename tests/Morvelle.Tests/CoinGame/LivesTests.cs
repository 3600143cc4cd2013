/*
 * Checks how lives are spent, regained and refilled, mixing taps on the game's controls with
 * direct LifeSystem calls. A test starts a CoinTable through With, which can seed stored
 * preferences first, then moves the simulated clock and compares the displayed texts with what is
 * stored. Restart brings the game up again from storage, so what is shown after it must have been
 * saved.
 */
using CoinGame;
using Morvelle.Board;
using static Morvelle.Tests.CoinTable;

namespace Morvelle.Tests;

public sealed class LivesTests
{
    private static (string Lives, string Timer) Shown => (Hud.lifeTexts[0].Text, Hud.timerTexts[0].Text);

    [Fact]
    public void A_used_life_comes_back_after_five_minutes_and_a_long_absence_gives_only_one()
    {
        using var game = With();
        Assert.Equal(("5", "Full"), Shown);

        for (var i = 0; i < 3; i++)
            LifeSystem.Instance!.UseLife();
        Assert.Equal(("2", "05:00"), Shown);
        // The due time is stored as DateTime binary of local kind. No time passes between the
        // three uses, so one countdown ends five minutes from now.
        var stored = DateTime.FromBinary(long.Parse(Preferences.GetString("NextLifeTime_Key")));
        var due = game.Play.Clock.GetUtcNow().UtcDateTime.AddMinutes(5);
        Assert.Equal((DateTimeKind.Local, due), (stored.Kind, stored.ToUniversalTime()));

        game.Play.Seconds(298);
        Assert.Equal("2", Shown.Lives);
        // 298 + 3.1 seconds passes the 300 second mark, while 298 alone falls just short.
        game.Play.Seconds(3.1f);
        Assert.Equal("3", Shown.Lives);

        // An hour holds twelve countdowns, yet lives only go from 3 to 4 and a new countdown
        // begins.
        game.Play.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart();
        Assert.Equal("4", Shown.Lives);
        Assert.StartsWith("04:5", Shown.Timer);
    }

    /// <summary>
    /// An unreadable or long past due time grants one life: 2 becomes 3, and -7 counts as 0 and
    /// becomes 1. A due time centuries ahead grants none, but the wait is cut to five minutes.
    /// </summary>
    [Theory]
    [InlineData(2, "garbage", "3")]
    [InlineData(2, "9223372036854775807", "3")]
    [InlineData(-7, "0", "1")]
    [InlineData(2, "-8500000000000000000", "2")] // the clock was set back by centuries
    public void Bad_stored_lives_never_cost_more_than_one_countdown(int lives, string due, string expected)
    {
        using var game = With(() =>
        {
            Preferences.SetInt("Lives_key", lives);
            Preferences.SetString("NextLifeTime_Key", due);
        });

        Assert.Equal(expected, Shown.Lives);
        Assert.StartsWith("04:5", Shown.Timer);
    }

    [Fact]
    public void A_replay_without_a_life_offers_a_refill_that_may_exceed_the_maximum()
    {
        using var game = With(() => PlayerPrefData.Coins = 1000, Jammed());
        while (LifeSystem.Instance!.GetLifeStatus())
            LifeSystem.Instance.UseLife();

        game.Deal().Tap("End Level").Tap("Give Up").Tap("Try Again").Tap("Replay").WatchAd("Refill Lives/Card/Watch");
        game.Tap("Retry/Card/Close").Tap("Lives").Tap("Refill Lives/Card/Buy");

        // The ad gives one life and the purchase five for 500 coins, so 0 + 1 + 5 = 6 passes the
        // maximum of 5.
        Assert.Equal((("6", "Full"), 500, GameState.Gameplay), (Shown, PlayerPrefData.Coins, State));
    }

    [Fact]
    public void A_life_spent_on_a_replay_is_stored_with_the_board_that_the_replay_brings_back()
    {
        using var game = With(
            () =>
            {
                PlayerPrefData.LevelNumber = 3;
                Preferences.SetString("Level2GameData", Snapshot((2, "CAB")));
            },
            Jammed());
        game.Deal().Tap("End Level").Tap("Give Up").Tap("Try Again");
        var jammed = Preferences.GetString("GameData");

        game.Tap("Replay");
        for (var frame = 0; frame < 180; frame++)
        {
            // While the stored lives still read 5, the old board may remain. Once a life is gone,
            // the stored board must have changed too, or a stop at that frame would charge for a
            // replay that never came.
            var isStored = Preferences.GetInt(LifeSystem.LivesKey, 5) == 5 || Preferences.GetString("GameData") != jammed;
            Assert.True(isStored, $"Frame {frame} stores the life spent and the full board.");
            game.Play.Frames();
        }
        game.Restart();

        Assert.Equal(("CAB", "4"), (string.Concat(CoinTable.Board), Shown.Lives));
    }

    [Fact]
    public void The_refill_panel_stops_counting_down_once_the_lives_are_full()
    {
        using var game = With();
        LifeSystem.Instance!.UseLife();
        game.Tap("Lives").Play.Seconds(0.5f);
        Assert.Contains("Next life in", game.Play.Texts());

        // The clock jump passes the due time, and the 1.5 seconds after it let the open panel
        // notice.
        game.Play.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Play.Seconds(1.5f).Screenshot("coins-refill-full");

        Assert.True(game.Play.IsShown("Refill Lives"));
        Assert.DoesNotContain("Next life in", game.Play.Texts());
        Assert.Contains("Full", game.Play.Find("Refill Lives").AllBelow<Label>().Select(static label => label.Text));
    }
}
