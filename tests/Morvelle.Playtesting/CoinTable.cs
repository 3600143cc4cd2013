using CoinGame;
using Content;
using Morvelle.Board;
using Morvelle.Templates;
using Quorrel.Ads;

namespace Morvelle.Tests;

/// <summary>
/// The real coin game, started through its splash scene and played through the pointer. Trays count from 0 as a page is read;
/// coins are letters, A for number 1, bottom first.
/// </summary>
public sealed class CoinTable : IDisposable
{
    /// <summary>Longer than any pause within a chain of pours and removals.</summary>
    private const float Lull = 0.2f;

    /// <param name="profile">Stores what the player did before; without it the profile is new.</param>
    public CoinTable(Action? profile = null, int seed = 1, string? dataFolder = null)
    {
        var options = Game.Coins();
        Play = new(options with { Seed = seed, DataFolder = dataFolder, BeforeFirstScene = options.BeforeFirstScene + profile });
        WaitForBoard();
    }

    public Playtest Play { get; }

    public static UiManager Hud => UiManager.Instance!;

    public static GameState State => GameManager.Instance!.gameState;

    public static ChildList Trays => Scene.Find<GridGenerator>()!.Transform.Children;

    /// <summary>Every tray's coins; null for one that is still locked.</summary>
    public static string?[] Board => [.. Trays.Select(tray => tray.Require<OccupiedGrid>().IsOccupied() ? null : Letters(tray))];

    public static bool IsBusy => Scene.Find<ShowcaseParent>() is { } root
        && (root.IsAnyStackJumping()
            || root.FindBelow<DealStackButton>()!.isDealing
            || root.Require<CheckNeighboursQueue>().queue.Count > 0
            || root.AllBelow<CheckNeighbours>().Any(static cell => cell.isMatching)
            || root.AllBelow<SelectableAfterPlaced>().Any(static coin => !coin.canLevitate));

    /// <summary>A player who is past the questions and tutorials, with these coins on the board.</summary>
    public static CoinTable With(params (int Tray, string Coins)[] trays) => With(() => { }, trays);

    public static CoinTable With(Action profile, params (int Tray, string Coins)[] trays) => new(() =>
    {
        SkipIntroductions();
        Preferences.SetString("GameData", Snapshot(trays));
        profile();
    });

    public static void SkipIntroductions()
    {
        foreach (var flag in (string[])["consent", "FirstTutorial", "ShuffleTutorial", "VacuumTutorial", "HandTutorial"])
            Preferences.SetInt(flag, 1);
    }

    public static string Snapshot(params (int Tray, string Coins)[] trays) => new GameData
    {
        grids = [.. trays.Select(t => new GridData { gridIndex = t.Tray, coins = [.. t.Coins.Select(letter => letter - 'A')] })],
    }.ToJson();

    /// <summary>Ten full trays in which no two neighbours have the same top.</summary>
    public static (int, string)[] Jammed() =>
        [.. Enumerable.Range(0, 10).Select(tray => (tray, tray % 2 == 0 ? "ABCABCABCA" : "BCABCABCAB"))];

    public string Tray(int index) => Letters(Trays[index]);

    /// <summary>The middle of the tray's floor, or its coins where they cover that.</summary>
    public Vector2 PixelOfTray(int index) => Camera.Main!.WorldToScreen(Trays[index].Position + Content.Coins.Tray.Foot);

    public CoinTable TapTray(int index)
    {
        Play.Aim().Tap(PixelOfTray(index)).Seconds(0.15f);
        return this;
    }

    public CoinTable Tap(string name)
    {
        if (!Play.CanReach(Play.Find(name)))
            throw new PlaytestException($"{name} is covered.");
        Play.Tap(name);
        return this;
    }

    public CoinTable Deal() => Tap("Deal").Settle();

    public CoinTable Settle()
    {
        var busyAt = Time.Now;
        Play.Until(() => Time.Now - (busyAt = IsBusy ? Time.Now : busyAt) > Lull, within: 60);
        return this;
    }

    public CoinTable WaitFor(string name)
    {
        Play.Until(() => Play.IsShown(name), what: $"{name} is shown");
        return this;
    }

    /// <summary>Presses a button that offers a rewarded ad, and watches the ad to its end.</summary>
    public CoinTable WatchAd(string button)
    {
        Play.Until(() => AdsManager.Instance!.CheckRewardIsAvailable());
        Tap(button).Play.Seconds(4.5f);
        return this;
    }

    /// <summary>Closes the full-screen ad, if one is up.</summary>
    public CoinTable CloseAd()
    {
        if (Play.IsShown("Close Ad"))
            Play.Tap("Close Ad").Seconds(0.3f);
        return this;
    }

    /// <summary>Takes the plain claim, and waits for the next level.</summary>
    public CoinTable Claim()
    {
        var level = PlayerPrefData.LevelNumber;
        WaitFor("Claim").Tap("Claim").WaitFor("Loading").Play.Seconds(0.3f);
        CloseAd().Play.Until(() => PlayerPrefData.LevelNumber > level && !Play.IsShown("Loading"));
        return this;
    }

    /// <summary>Waits for a replay's reload to finish.</summary>
    public CoinTable WaitForReload()
    {
        var old = Hud;
        Play.Until(() => !old.IsAlive).Seconds(0.3f);
        return CloseAd().WaitForBoard();
    }

    public CoinTable Restart()
    {
        Play.Restart(Game.Coins());
        return WaitForBoard();
    }

    public void Dispose() => Play.Dispose();

    private static string Letters(Transform tray) =>
        string.Concat(tray.AllBelow<ColorManager>().Select(coin => (char)('A' + coin.GetColorIndexFromColorStack())));

    private CoinTable WaitForBoard()
    {
        Play.Until(() => UiManager.Instance is not null).Seconds(1.1f);
        return Settle();
    }
}
