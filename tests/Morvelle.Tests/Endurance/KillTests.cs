/*
 * Runs the real program in a window, kills it in the midst of random clicks and reads its files to
 * see that profile and board are whole and agree. Each start goes on from what the last kill left,
 * so the checks cover all the runs so far.
 */
using System.Text.Json.Nodes;
using CoinGame;

namespace Morvelle.Tests;

[Collection(nameof(RealTime))]
public sealed class KillTests
{
    [WindowFact]
    public void A_game_that_is_killed_in_the_middle_of_play_starts_again_with_a_whole_profile_and_board()
    {
        using var map = CoinTable.With();
        // The places to click are measured on a table inside the test and used in the window, so
        // both must have the same layout.
        Vector2[] buttons = [map.Play.PixelOf(CoinTable.Hud.dealBtn), map.Play.PixelOf(CoinTable.Hud.shuffleButton)];
        Vector2[] targets = [.. buttons, .. Enumerable.Range(0, 15).Select(map.PixelOfTray)];
        using var window = new RealWindow();
        var file = window.Data["preferences.json"];

        // On so high a level nothing is won, so no panel ever stops the play.
        File.WriteAllText(file, """
            {"consent":1,"FirstTutorial":1,"ShuffleTutorial":1,"ShufflePowerUp":9999,"LevelNumber":5000,"Coins":2000}
            """);
        var dice = new Random(1);
        for (var kill = 0; kill < Effort.Kills; kill++)
        {
            var before = window.Stored("GameData");
            window.Start("--seed", $"{kill}").Until(() =>
            {
                Play();
                // Only a changed board ends the wait, so each run has saved at least once before
                // it is killed.
                return window.Stored("GameData") != before;
            });
            for (var clicks = dice.Next(40); clicks > 0; clicks--)
                Play();
            // KILL can't be caught, so the program gets no chance to save on its way out.
            window.Program.Stop("KILL");

            Assert.Empty(window.Program.Errors);
            Assert.Equal(5000, (int)JsonNode.Parse(File.ReadAllText(file))!["LevelNumber"]!);
            var board = GameData.FromJson(window.Stored("GameData")!);
            Assert.Equal(window.Stored("GameData"), board.ToJson());

            // What was paid and what it bought are stored together.
            var paid = board.grids.Skip(10).Sum(tray => Content.Coins.CoinBoard.TrayPrices[tray.gridIndex - 10]);
            // The 2000 coins are given once, before the first run, so the price of every bought
            // tray is taken from that sum.
            Assert.Equal($"{2000 - paid}", window.Stored("Coins"));
        }
        window.Start().Quit();

        // One click in four goes to one of the two buttons; the others are spread over all 17
        // targets.
        void Play() => window.Click(targets[dice.Next(4) == 0 ? dice.Next(buttons.Length) : dice.Next(targets.Length)]);
    }
}
