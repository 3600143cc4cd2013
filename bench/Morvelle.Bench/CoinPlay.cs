using Content.Coins;
using Morvelle.Board;

namespace Morvelle.Bench;

/// <summary>What the coin game costs without a picture.</summary>
internal static class CoinPlay
{
    private const int Runs = 7;
    private const float GameSeconds = 1800;

    /// <summary>Game seconds per wall second, with the bot's own thinking and its look at the board counted in.</summary>
    public static double RealTimeMultiple()
    {
        var played = 0.0;
        var wall = Timing.Of(() =>
        {
            for (var seed = 1; played < GameSeconds; seed++)
                played += PlayUntilStuck(seed, GameSeconds - played);
        });
        return played / wall;
    }

    /// <summary>The slowest frame from the press on the button until the last merge is over, in seconds.</summary>
    public static double WorstShuffleFrame() => Timing.Median(Runs, static () =>
    {
        using var game = Boards.Full();
        var play = game.Play.MoveTo(game.Play.Find("Shuffle"));
        var worst = Math.Max(Timing.Of(() => play.Press()), Timing.Of(() => play.Release()));
        do
            worst = Math.Max(worst, Timing.Of(() => play.Frames()));
        while (CoinTable.IsBusy);
        return worst;
    });

    /// <summary>The cost of a frame with 1,500 coins in flight, against one with 150.</summary>
    public static double FlightGrowth()
    {
        var (few, many) = Timing.Medians(Runs, () => FlightFrame(Tray.Capacity), () => FlightFrame(10 * Tray.Capacity));
        return many / few;
    }

    /// <returns>The game seconds that it took.</returns>
    private static double PlayUntilStuck(int seed, double mostSeconds)
    {
        using var game = new CoinTable(CoinTable.SkipIntroductions, seed);
        while (Time.Now < mostSeconds && !CoinTable.Hud.endLevelBtn.IsActive)
        {
            if (CoinTable.State == GameState.GameWon)
                game.Claim();
            else
                CoinBot.Act(game);
        }
        return Time.Now;
    }

    /// <summary>The mean of the frames that a shuffle's coins spend wholly in the air.</summary>
    private static double FlightFrame(int coinsPerTray)
    {
        using var game = Boards.Full(coinsPerTray);
        var coins = CoinTable.Trays.SelectMany(tray => tray.AllBelow<ParabolicJump>()).ToList();
        game.Tap("Shuffle");

        var frames = (int)(coins[0].jumpDuration / World.LongestFrame) - 2;
        var seconds = Timing.Of(() => game.Play.Frames(frames));
        return coins.TrueForAll(coin => coin.isJumping)
            ? seconds / frames
            : throw new PlaytestException("Some coins were not in flight.");
    }
}
