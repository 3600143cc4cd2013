/*
 * Checks what a level pays, costs and keeps: scores, claims, ads, the offer on a full board,
 * replays and damaged profiles. A test writes preferences, and often a board, before the game
 * starts, then plays and compares coins, level, board and state. Two short cuts recur: a progress
 * of 99, which the next merge turns into a win, and the Jammed board, which one deal fills up
 * unless room is made. Coins start at 500 unless a test stores others, and a plain claim adds 40.
 */
using System.Globalization;
using CoinGame;
using Morvelle.Board;
using Quorrel.Ads;
using static Morvelle.Tests.CoinTable;

namespace Morvelle.Tests;

public sealed class LevelTests
{
    [Theory]
    [InlineData(1, new[] { 9, 9, 9, 18, 45, 55, 29 })]
    [InlineData(10, new[] { 5, 5, 5, 10, 25, 30, 16 })]
    [InlineData(190, new[] { 0, 0, 0, 1, 2, 3, 2 })]
    public void A_run_scores_by_its_number_and_less_on_higher_levels(int level, int[] expected)
    {
        using var game = With(() => PlayerPrefData.LevelNumber = level);

        var progress = LevelProgressionHandler.Instance!;
        // The cast cuts off the fraction, so the 0 at level 190 means less than 1. Number -1
        // scores like 0, and the score does not rise all the way: at level 1, number 6 gives 55
        // but 7 gives 29.
        Assert.Equal(expected, new[] { -1, 0, 1, 2, 5, 6, 7 }.Select(coin => (int)progress.GetFinalIncrease(coin)));
    }

    [Fact]
    public void A_level_pays_once_however_often_it_is_claimed_and_however_long_its_chain_runs()
    {
        // The merged B pours into the nine beside it, which merge in turn after the level is won.
        using var game = With(() => PlayerPrefData.LevelProgression = 99, (0, "A"), (7, "AAAAAAAAA"), (8, "BBBBBBBBB"));
        List<string> events = [];
        Launch.Analytics.EventLogged += events.Add;

        game.TapTray(0).TapTray(7).Play.Until(() => State == GameState.GameWon).Seconds(0.6f).Screenshot("coins-celebration");
        game.WaitFor("Claim").Play.Seconds(2).Screenshot("coins-level-complete");
        // Three presses in a row, of which one may pay: 500 + 40 makes the 540 below. A second
        // payment would also show as a further level or a repeated event.
        game.Tap("Claim").Tap("Claim Double").Tap("Claim").Play.Seconds(0.6f).Screenshot("coins-claimed");
        game.WaitFor("Loading").Play.Seconds(0.6f).Screenshot("coins-loading");
        game.Play.Seconds(6);

        Assert.Equal((540, 2, 0f), (PlayerPrefData.Coins, PlayerPrefData.LevelNumber, PlayerPrefData.LevelProgression));
        Assert.Equal(["Level_1_Completed", "Level_2_Started"], events);
        Assert.False(Hud.levelComplete.IsActive);
        Assert.Equal("C", string.Concat(CoinTable.Board));
        // Level1GameData keeps the board that level 1 ended with, which is the one level 2 begins
        // with. Here it is the single C, stored as 2.
        Assert.Equal([2], GameData.FromJson(Preferences.GetString("Level1GameData")).grids.SelectMany(tray => tray.coins));
    }

    [Theory]
    [InlineData(0.5f, false)] // during the celebration
    [InlineData(2.5f, false)] // on "Well Done!"
    [InlineData(2.5f, true)] // in the loading bar, once the claim has paid
    public void A_level_won_before_a_quit_pays_its_claim_exactly_once(float seconds, bool claims)
    {
        using var game = With(() => PlayerPrefData.LevelProgression = 99, (0, "A"), (7, "AAAAAAAAA"));
        game.TapTray(0).TapTray(7).Play.Until(() => State == GameState.GameWon).Seconds(seconds);
        if (claims)
            game.Tap("Claim").Play.Until(() => PlayerPrefData.Coins > 500);

        // An unclaimed win must be offered again after the quit. The restart after it then shows
        // that a win once claimed is not offered a second time.
        if (!claims)
            game.Restart().Claim();
        game.Restart().Play.Seconds(4);

        Assert.Equal((540, 2, 0f), (PlayerPrefData.Coins, PlayerPrefData.LevelNumber, PlayerPrefData.LevelProgression));
        Assert.Equal((false, GameState.Gameplay), (game.Play.IsShown("Celebration"), State));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_level_that_a_launch_opens_waits_for_the_internet_as_a_new_level_does(bool checks, bool online, bool waits)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["remote-config.json"], $$"""{ "internetConnectivity": {{(checks ? "true" : "false")}} }""");
        using var game = new CoinTable(
            () =>
            {
                SkipIntroductions();
                PlayerPrefData.LevelProgression = 99;
                Preferences.SetString("GameData", Snapshot((0, "A"), (7, "AAAAAAAAA")));
            },
            dataFolder: folder.Path);

        // The claim stores the next level as the loading bar starts, and the player quits within the bar.
        game.TapTray(0).TapTray(7).Play.Until(() => State == GameState.GameWon).Seconds(2.5f);
        game.Tap("Claim").Play.Until(() => PlayerPrefData.LevelNumber == 2);
        // The connection is set only now, with level 2 already stored, so it is the launch that
        // meets it. Restart keeps the preferences but takes these options whole, so the data
        // folder with the remote values has to be named again.
        game.Play.Device.IsOnline = online;
        game.Play.Restart(Content.Game.Coins() with { DataFolder = folder.Path }).Until(() => UiManager.Instance is not null);

        Assert.Equal(waits, game.Play.Seconds(1.5f).Screenshot(waits ? "coins-no-internet" : "coins-launch-level").IsShown("No Internet"));
        game.Play.Device.IsOnline = true;
        // One frame online is enough for the message to go.
        Assert.False(game.Play.Frames().IsShown("No Internet"));
    }

    [Fact]
    public void A_replay_offline_is_the_same_level_and_does_not_wait_for_the_internet()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["remote-config.json"], """{ "internetConnectivity": true }""");
        using var game = new CoinTable(
            () =>
            {
                SkipIntroductions();
                Preferences.SetString("GameData", Snapshot(Jammed()));
            },
            dataFolder: folder.Path);

        // Cut before the replay, with the check switched on, so that the missing message can only
        // be due to the level being the same.
        game.Play.Device.IsOnline = false;
        game.Deal().Tap("End Level").Tap("Give Up").Tap("Try Again").Tap("Replay").WaitForReload();

        Assert.Equal(1, PlayerPrefData.LevelNumber);
        Assert.False(game.Play.Seconds(1.5f).IsShown("No Internet"));
    }

    [Fact]
    public void The_double_claim_pays_only_for_an_ad_that_was_watched_to_its_end()
    {
        using var game = Win(With());

        game.Tap("Claim Double").Play.Seconds(1);
        // Closed after one second, the ad pays nothing and leaves the claim open. Watched to its
        // end, it pays twice the 40, hence 580.
        game.CloseAd().Play.Seconds(3);
        Assert.Equal(500, PlayerPrefData.Coins);

        game.WatchAd("Claim Double").Play.Until(() => PlayerPrefData.LevelNumber == 2);
        Assert.Equal(580, PlayerPrefData.Coins);
    }

    [Theory]
    [InlineData("""{"adStrategy":true}""", 0, "4 6")]
    [InlineData("""{"adTime":20}""", 8, "4")]
    public void Interstitials_follow_claims_as_the_remote_values_say(string remote, float secondsPerLevel, string levels)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["remote-config.json"], remote);
        using var game = new CoinTable(SkipIntroductions, dataFolder: folder.Path);
        List<string> events = [];
        Launch.Analytics.EventLogged += events.Add;

        // Wins and claims levels 1 to 6. The extra seconds let play time build up between claims,
        // which matters to the row with adTime.
        while (PlayerPrefData.LevelNumber <= 6)
        {
            game.Play.Seconds(secondsPerLevel);
            Win(game).Claim();
        }

        const string Shown = "Interstitial_Load_On_Next_Level_";
        // Keeps what follows the prefix, so an event ending in _4 and one ending in _6 become "4
        // 6". An interstitial too many, too few or too early changes the string.
        Assert.Equal(levels, string.Join(' ', events.Where(name => name.StartsWith(Shown)).Select(name => name[Shown.Length..])));
    }

    [Theory]
    [InlineData(199, false)]
    [InlineData(200, true)]
    public void A_revive_costs_coins_and_shuffles_for_free(int coins, bool revives)
    {
        using var game = With(() => PlayerPrefData.Coins = coins, Jammed());
        game.Deal().Play.Screenshot("coins-no-space");

        game.Tap("End Level").Tap("Revive");

        // The price is 200, so 199 coins stay as they are and the game stays over. The stock of
        // two shuffles is untouched either way, and the board is busy only when the revive has set
        // a shuffle going.
        Assert.Equal((revives ? 0 : coins, 2), (PlayerPrefData.Coins, PlayerPrefData.Shuffle));
        Assert.Equal(revives ? GameState.Gameplay : GameState.GameOver, State);
        Assert.Equal(revives, IsBusy);
    }

    [Theory]
    [InlineData("Shuffle")] // gathered by colour, runs of ten merge and leave room
    [InlineData("Tray 10")] // bought
    [InlineData("Vacuum, Tray 0")] // emptied
    [InlineData("Vacuum, Tray 0, Deal")] // the deal looks again
    public void No_space_is_offered_only_until_room_is_made(string steps)
    {
        using var game = With(Jammed());
        game.Deal();
        // Makes sure that the offer was up, as the check at the end would otherwise pass on a
        // board that never filled.
        Assert.True(game.Play.CanReach(Hud.endLevelBtn));

        foreach (var step in steps.Split(", "))
        {
            // "Tray 10" is a tap on the tray of that number; other steps are names of buttons. A
            // deal goes through Deal, not a plain tap.
            _ = step switch
            {
                _ when step.StartsWith("Tray ", StringComparison.Ordinal) =>
                    game.TapTray(int.Parse(step["Tray ".Length..], CultureInfo.InvariantCulture)),
                "Deal" => game.Deal(),
                _ => game.Tap(step),
            };
        }
        game.Settle();

        Assert.False(Hud.endLevelBtn.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // and the game started again on that board
    public void A_board_with_no_room_dims_deal_and_offers_no_space(bool restarts)
    {
        using var game = With(Jammed());
        game.Deal();
        if (restarts)
            game.Restart().Settle();

        Assert.True(game.Play.CanReach(Hud.endLevelBtn));
        Assert.False(Hud.dealBtn.Interactable);
        // The dimmed button is pressed all the same: the offer must outlast the press.
        game.Play.Tap("Deal");
        game.Play.Seconds(0.2f);
        Assert.True(Hud.endLevelBtn.IsActive);
    }

    [Fact]
    public void A_tray_bought_while_a_full_board_is_dealt_to_is_room_that_the_deal_sees_at_its_end()
    {
        using var game = With(Jammed());

        // Half a second in, the deal is still under way. The tray bought then gets no coins from
        // it, but its room must count when the deal ends, so no offer appears.
        game.Tap("Deal").Play.Seconds(0.5f);
        game.TapTray(10).Settle();

        Assert.Equal((350, "", false), (PlayerPrefData.Coins, game.Tray(10), Hud.endLevelBtn.IsActive));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void A_replay_brings_back_the_board_that_the_level_began_with_and_keeps_the_progress(bool watchesAd, int lives)
    {
        using var game = With(
            () =>
            {
                (PlayerPrefData.LevelNumber, PlayerPrefData.LevelProgression) = (3, 40);
                // The board that level 3 began with is stored under the number of the level
                // before. The replay has to bring back this CAB in place of the jammed board.
                Preferences.SetString("Level2GameData", Snapshot((2, "CAB")));
            },
            Jammed());
        game.Deal().Tap("End Level").Tap("Give Up").Tap("Try Again");

        (watchesAd ? game.WatchAd("Retry/Card/Watch") : game.Tap("Replay")).WaitForReload();

        Assert.Equal(("CAB", 40f), (string.Concat(CoinTable.Board), PlayerPrefData.LevelProgression));
        // A paid replay costs one of five lives, one by ad none. The restart flag must be down
        // again after the reload, or it would carry over into the next one.
        Assert.Equal((lives, false), (LifeSystem.Instance!.currentLives, GameManager.IsRestartGame));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // and a quit right after the purchase loses neither
    public void A_tray_bought_during_a_level_stays_bought_through_a_replay(bool quits)
    {
        using var game = With(
            () =>
            {
                (PlayerPrefData.LevelNumber, PlayerPrefData.Coins) = (3, 620);
                // This starting board knows nothing of tray 10, so a replay that merely copied it
                // would lose the purchase. 620 less 150 leaves the 470 expected below.
                Preferences.SetString("Level2GameData", Snapshot((2, "CAB")));
            },
            Jammed());

        game.TapTray(10);
        if (quits)
            game.Restart();
        Assert.Equal(470, PlayerPrefData.Coins);
        while (!Hud.endLevelBtn.IsActive)
            game.Deal();
        game.Tap("End Level").Tap("Give Up").Tap("Try Again").Tap("Replay").WaitForReload();

        Assert.Equal((470, ""), (PlayerPrefData.Coins, CoinTable.Board[10]));
        Assert.Equal("CAB", string.Concat(CoinTable.Board));
        // Trays 11 to 14 are still locked; a null for tray 10 would make five.
        Assert.Equal(4, CoinTable.Board.Count(tray => tray is null));

        // The replay's board is the one that a quit now comes back to.
        game.Restart();
        Assert.Equal(("", 4), (CoinTable.Board[10], CoinTable.Board.Count(tray => tray is null)));
    }

    [Fact]
    public void Every_second_replay_shows_an_interstitial_and_a_replay_of_the_first_level_stores_its_empty_board()
    {
        using var game = With(Jammed());
        game.Play.Until(() => AdsManager.Instance!.CheckInterstitialIsAvailable());

        foreach (var showsAd in (bool[])[false, true, false])
        {
            // Calls the handler itself, so three replays can follow each other without filling the
            // board each time.
            Hud.OnReplayPressed();
            Assert.Equal(showsAd, game.Play.Seconds(2).IsShown("AdMob Interstitial"));
            game.CloseAd().Play.Seconds(2);
        }

        game.Restart();
        // Level 1 has no earlier level to take a board from, so its replay starts empty, and the
        // jammed board must not return with the restart.
        Assert.Equal("", string.Concat(CoinTable.Board));
    }

    [Theory]
    [InlineData("Claim Double")]
    [InlineData("Out Of Space/Card/Watch")]
    [InlineData("Retry/Card/Watch")]
    [InlineData("Shuffle Shop/Card/Watch")]
    [InlineData("Refill Lives/Card/Watch")]
    public void A_reward_that_arrives_after_a_reload_harms_nothing(string button)
    {
        using var game = With();
        game.Play.Until(() => AdsManager.Instance!.CheckRewardIsAvailable());
        // A name of three parts stands for a panel, which is switched on directly instead of being
        // played up to. "Claim Double" has one part and needs a level that is really won.
        if (button.Split('/') is [var panel, _, _])
            Hud.Transform.Child("Panels")!.Child(panel)!.Owner.IsActive = true;
        else
            Win(game);

        game.Tap(button).Play.Seconds(1);
        // Reloads while the ad is open, so that its reward reaches a scene other than the one that
        // asked for it.
        Scene.Load("Main Scene");
        game.Play.Seconds(3);
        game.CloseAd().Play.Seconds(5);

        // A level that was won before the reload is still to be claimed.
        var state = button == "Claim Double" ? GameState.GameWon : GameState.Gameplay;
        Assert.Equal((500, 1, state), (PlayerPrefData.Coins, PlayerPrefData.LevelNumber, State));
    }

    /// <summary>
    /// Wins the current level by one merge of coin 0 on top of 99. That suffices on low levels,
    /// where it scores 9 at level 1 and 5 at level 10, but at level 190 it gives less than 1. The
    /// wait for a reward ad lets the caller press Claim Double at once.
    /// </summary>
    private static CoinTable Win(CoinTable game)
    {
        PlayerPrefData.LevelProgression = 99;
        LevelProgressionHandler.Instance!.MergeCoin(0);
        game.WaitFor("Claim").Play.Until(() => AdsManager.Instance!.CheckRewardIsAvailable());
        return game;
    }

    /// <summary>
    /// Levels -20 and 0 both count as 1, so the win leads to 2. Coins of -500 count as 0 before the
    /// 40 are added, and a full int stays at its maximum instead of wrapping round to a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData(-20, -3e38f, -500, 40)]
    [InlineData(0, 3e38f, int.MaxValue, int.MaxValue)]
    public void A_profile_edited_out_of_bounds_can_still_win_a_level(int level, float progress, int coins, int coinsAfter)
    {
        using var game = CoinTable.With(() =>
            (PlayerPrefData.LevelNumber, PlayerPrefData.LevelProgression, PlayerPrefData.Coins) = (level, progress, coins));

        // The limit of 100 turns keeps a progress that cannot be filled from looping for ever.
        for (var turn = 0; turn < 100 && CoinTable.State == GameState.Gameplay; turn++)
            CoinBot.Act(game);
        game.Claim();

        Assert.Equal((2, coinsAfter), (PlayerPrefData.LevelNumber, PlayerPrefData.Coins));
    }
}
