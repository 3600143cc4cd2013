/*
 * Plays one profile from the age question to a restart, with each stage building on the coins,
 * boosters and level that the last one left. ReachLevel lets the bot play and claims the wins
 * until a level is reached; RunOutOfSpace just deals until the board is full. The expected counts
 * therefore depend on the order of the steps.
 */
using CoinGame;
using Morvelle.Board;
using static Morvelle.Tests.CoinTable;

namespace Morvelle.Tests;

/// <summary>One player's way through the whole game, from a new profile and through the pointer alone.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_meets_every_part_of_the_game_and_finds_it_all_again_after_a_restart()
    {
        using var game = new CoinTable();
        game.Play.Screenshot("coins-age").Slide(game.Play.Find("Age").Require<Slider>(), 30);
        game.Tap("Continue").Play.Screenshot("coins-first-deal");
        Assert.False(game.Play.CanReach(Trays[0]));
        game.Deal();

        ReachLevel(game, 2).Tap("Continue").Tap("Shuffle").Settle();
        ReachLevel(game, 4).Tap("Continue").Tap("Vacuum").TapTray(TrayWhere(coins => coins != "")).Settle();
        ReachLevel(game, 6).Tap("Continue").Tap("Hand");
        var source = TrayWhere(coins => coins != "");
        // The Hand is told its run by the coin tapped, here the top one, and needs a moment to
        // lift it. The target is picked for its room alone, whatever its colour, and must not be
        // the source.
        game.Play.Tap(Trays[source].LastChild!).Seconds(0.2f);
        game.TapTray(TrayWhere(coins => coins.Length < 10, except: source)).Settle();
        Assert.Equal((1, 1, 1), (PlayerPrefData.Shuffle, PlayerPrefData.Vacuum, PlayerPrefData.Hand));

        var coins = PlayerPrefData.Coins;
        game.TapTray(10);
        Assert.Equal(("", coins - 150), (CoinTable.Board[10], PlayerPrefData.Coins));
        ReachLevel(game, 7);

        RunOutOfSpace(game).Tap("End Level");
        // Read anew, because the levels won since the last reading have paid coins. The revive
        // itself costs 200.
        coins = PlayerPrefData.Coins;
        game.Tap("Revive").Settle();
        Assert.Equal(coins - 200, PlayerPrefData.Coins);

        // The replay costs one of the five lives, and the ad then fills them up again.
        RunOutOfSpace(game).Tap("End Level").Tap("Give Up").Tap("Try Again").Tap("Replay").WaitForReload();
        Assert.Equal(4, LifeSystem.Instance!.currentLives);
        game.Tap("Lives").WatchAd("Refill Lives/Card/Watch");
        Assert.Equal((5, GameState.Gameplay), (LifeSystem.Instance.currentLives, State));

        game.Deal();
        var (board, profile) = (CoinTable.Board, Profile());
        game.Restart();
        Assert.Equal(profile, Profile());
        Assert.Equal(board, CoinTable.Board);
    }

    private static string Profile() =>
        $"{PlayerPrefData.Coins} {PlayerPrefData.LevelNumber} {PlayerPrefData.LevelProgression} {PlayerPrefData.Hand} "
        + $"{Hud.lifeTexts[0].Text}";

    /// <summary>
    /// Trays not yet bought are null and are passed over. With no match, First throws and so ends
    /// the test.
    /// </summary>
    private static int TrayWhere(Func<string, bool> test, int except = -1) =>
        CoinTable.Board.Index().First(tray => tray.Index != except && tray.Item is { } coins && test(coins)).Index;

    private static CoinTable ReachLevel(CoinTable game, int level)
    {
        // A won level has to be claimed before the number can rise. The assertion stops the loop
        // on a full board, where the bot could get no further.
        while (PlayerPrefData.LevelNumber < level)
        {
            Assert.False(Hud.endLevelBtn.IsActive, "The bot ran out of space.");
            if (State == GameState.GameWon)
                game.Claim();
            else
                CoinBot.Act(game);
        }
        return game;
    }

    private static CoinTable RunOutOfSpace(CoinTable game)
    {
        // Deals without a move in between can still merge coins and win a level, so a win is
        // claimed first, even if the button is already up.
        while (State == GameState.GameWon || !Hud.endLevelBtn.IsActive)
            _ = State == GameState.GameWon ? game.Claim() : game.Deal();
        return game;
    }
}
