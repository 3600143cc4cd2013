/*
 * Lets a seeded Monkey loose on the coin game and checks, after each stretch of play, that the
 * board is whole, stored and still playable. ReturnToBoard must come before those checks, because
 * they expect settled coins, no open panel and no lifted run. Meanwhile AccountForCoins runs after
 * every frame the monkey plays, and remembers the coins between frames in coinsInPlay.
 */
using CoinGame;
using Morvelle.Board;
using Morvelle.Feedback;
using static Morvelle.Tests.CoinTable;

namespace Morvelle.Tests;

public sealed class CoinEnduranceTests
{
    private static readonly string[] WaysOut = ["Close Ad", "Continue", "Claim", "Close", "Cancel"];

    private static readonly string[] Counts = ["Coins", "ShufflePowerUp", "VacuumPowerUp", "HandPowerUp", "Lives_key"];

    /// <summary>
    /// Holds the coins seen in trays and, as a marker of the present scene, the first tray.
    /// </summary>
    private readonly HashSet<Transform> coinsInPlay = [];

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 5000)]
    [InlineData(3, 100_000)]
    public void The_coin_game_survives_a_monkey(int seed, int coins)
    {
        // A first seed of 10 turns the seeds 1, 2 and 3 into 11, 12 and 13, so a longer campaign
        // can try new play.
        seed += Effort.FirstSeed;
        using var game = new CoinTable(() => { SkipIntroductions(); PlayerPrefData.Coins = coins; }, seed);
        var monkey = new Monkey(game.Play, seed) { Watch = AccountForCoins };
        var furniture = CountObjectsBesidesCoins();

        while (Time.RealNow < 3 * Effort.Minutes * 60)
        {
            monkey.Play(seconds: 20);
            ReturnToBoard(game);

            AssertEveryCoinLiesInItsSlot();
            AssertBoardIsStored();
            Assert.DoesNotContain(Counts, key => Preferences.GetInt(key) < 0);
            // Twenty components may come and go with effects and panels; growth beyond that, turn
            // after turn, would be a leak.
            Assert.InRange(CountObjectsBesidesCoins(), 0, furniture + 20);
            AssertBoardAnswers(game);
        }
    }

    private static int CountObjectsBesidesCoins() =>
        Scene.FindAll<Component>(includeInactive: true).Count(component => component.FindAbove<ParabolicJump>() is null);

    private static void ReturnToBoard(CoinTable game)
    {
        var taps = 0;
        // Three passes in a row must find no way out, since a panel may open late. A tap sets the
        // count to -1, which the loop raises to 0, so the counting starts afresh.
        for (var quiet = 0; quiet < 3; quiet++)
        {
            game.Play.Seconds(1.1f);
            game.Settle();
            if (WaysOut.SelectMany(game.Play.FindAll).FirstOrDefault(game.Play.CanReach) is { } way)
            {
                // A way out that leads nowhere must fail the run, not hold it here for good.
                Assert.True(++taps <= 20, $"{way} does not lead back to the board.");
                game.Play.Tap(way);
                quiet = -1;
            }
        }

        // A run may have been left lifted; a press on its own tray puts it down.
        foreach (var lifted in Scene.FindAll<GridChildrenAreSelectable>().Where(tray => tray.IsLevitating()))
            game.TapTray(lifted.Transform.SiblingIndex).Settle();
    }

    private static void AssertEveryCoinLiesInItsSlot()
    {
        foreach (var coin in Scene.FindAll<ParabolicJump>().Where(coin => coin.FindAbove<StackContainerRandomSpawn>() is null))
        {
            var tray = coin.Transform.Parent?.Get<GridChildrenAreSelectable>();
            Assert.True(tray is not null, "A coin is in no tray.");
            // Slots are counted from 1 and siblings from 0: the first coin of a tray belongs at
            // GetPos(1).
            Assert.Equal(0, Vector3.Distance(tray.GetPos(coin.Transform.SiblingIndex + 1), coin.Transform.Position), 0.01f);
            Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(coin.localRotationForced), coin.Transform.Rotation), 0.5f);
        }
    }

    private static void AssertBoardIsStored()
    {
        var board = Snapshot([.. CoinTable.Board.Index().Where(tray => tray.Item is not null)!]);
        // The board is its own default, so a profile with no board stored passes.
        Assert.Equal(board, Preferences.GetString("GameData", board));
    }

    private static void AssertBoardAnswers(CoinTable game)
    {
        Assert.Equal((GameState.Gameplay, PowerUpType.None), (State, GameManager.Instance!.powerUpType));
        Assert.True(Hud.dealBtn.Interactable && game.Play.CanReach(Hud.dealBtn));
        if (Trays.FirstOrDefault(tray => tray.Require<CheckNeighbours>().HoldsPieces) is not { } filled)
            return;

        // The run is left lifted here; the next ReturnToBoard puts down whatever is still up.
        game.TapTray(filled.SiblingIndex);
        Assert.True(filled.Require<GridChildrenAreSelectable>().IsLevitating());
    }

    /// <summary>A coin that has reached a tray leaves the game only by shrinking away, or with its whole scene.</summary>
    private void AccountForCoins()
    {
        var trays = Trays;
        // A new scene has another first tray, so the coins of the old one are forgotten rather
        // than reported as vanished.
        if (!coinsInPlay.Contains(trays[0]))
            coinsInPlay.Clear();

        foreach (var coin in coinsInPlay)
            Assert.True(coin.IsAlive || coin.Has<ScaleDownAndDestroy>(), "A coin has vanished.");
        // Dead coins are dropped only after the check above, which would otherwise never see them.
        coinsInPlay.RemoveWhere(coin => !coin.IsAlive);
        coinsInPlay.Add(trays[0]);
        coinsInPlay.UnionWith(trays.SelectMany(tray => tray.Children).Where(coin => coin.Has<ParabolicJump>()));
    }
}
