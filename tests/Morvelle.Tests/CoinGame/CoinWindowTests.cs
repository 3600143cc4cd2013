/*
 * Plays a deal, a purchase and a move in a real window, then checks that a second start shows and
 * stores the same board. A headless game supplies the pixels to click, and the window's stored
 * preferences tell when a click has worked.
 */
using CoinGame;

namespace Morvelle.Tests;

[Collection(nameof(RealTime))]
public sealed class CoinWindowTests
{
    [WindowFact]
    public void A_deal_and_a_move_made_with_the_real_mouse_are_there_after_a_restart()
    {
        // A headless game of the same size says where things are.
        using var map = CoinTable.With();
        var deal = map.Play.PixelOf(CoinTable.Hud.dealBtn);
        using var window = new RealWindow();
        // The 150 coins are just the price of tray 10, which is why the stored Coins must end as
        // 0.
        File.WriteAllText(window.Data["preferences.json"], """{"consent":1,"Coins":150,"FirstTutorial":1}""");
        int[] Counts() => [.. GameData.FromJson(window.Stored("GameData") ?? "").grids.Select(tray => tray.coins.Count)];

        window.Start("--seed", "1");
        ClickUntil(window, deal, () => Counts().Sum() > 0);
        ClickUntil(window, map.PixelOfTray(10), () => Counts().Length == 11);
        window.WaitForRest();
        window.Click(map.PixelOfTray(Array.FindIndex(Counts(), count => count > 0)));
        window.WaitForRest();
        window.Click(map.PixelOfTray(10)).Until(() => Counts()[10] > 0);
        var picture = window.WaitForRest();
        var board = window.Quit().Stored("GameData");

        // The second start has another seed, so the same draws cannot be what makes the pictures
        // match. Screenshots are taken until one does.
        window.Start("--seed", "2")
            .Until(() => LookAlike(picture, window.Screenshot(), Enumerable.Range(0, 15).Select(map.PixelOfTray)));
        Assert.Equal((board, "0"), (window.Quit().Stored("GameData"), window.Stored("Coins")));
    }

    /// <summary>The splash takes no clicks, and there is no telling when it ends.</summary>
    private static void ClickUntil(RealWindow window, Vector2 pixel, Func<bool> hasWorked) => window.Until(() =>
    {
        window.Click(pixel);
        return hasWorked();
    });

    /// <summary>
    /// Compares a column one pixel wide through each tray, from 60 below its Y value to 79 above,
    /// and wants every pixel equal.
    /// </summary>
    private static bool LookAlike(Picture a, Picture b, IEnumerable<Vector2> trays) =>
        trays.All(tray => Enumerable.Range(-60, 140)
            .All(up => a[(int)tray.X, (int)tray.Y + up] == b[(int)tray.X, (int)tray.Y + up]));
}
