/*
 * Checks the shuffle, vacuum and hand: their effect on the board, their price, their unlocking,
 * and what is stored and shown while coins fly. Boards are given as tray numbers with letters from
 * bottom to top, and ten coins of one letter merge into one of the next. The flight tests step
 * frame by frame and gather each violation in a list, so that a failure names its frames and
 * coins. Settle lets the flights and merges finish before a final board is compared.
 */
using System.Globalization;
using CoinGame;
using Content.Coins;
using Morvelle.Board;
using Morvelle.Templates;
using static Morvelle.Tests.CoinTable;

namespace Morvelle.Tests;

public sealed class PowerUpTests
{
    [Fact]
    public void A_shuffle_packs_whole_stacks_first_and_then_the_rest_colour_by_colour()
    {
        using var game = With((2, "ABBBBBAB"), (8, "BBBBABBAA"));

        // The tap lifts a run first, so the shuffle must also gather coins that are held in the
        // air.
        game.TapTray(2).Tap("Shuffle");

        // The trays hold 12 B and 5 A. Ten B make a whole stack, then come the 5 A and the 2 B
        // left over. The board has this order while the coins are still flying, and the stack
        // becomes a C once they settle.
        Assert.Equal(["BBBBBBBBBB", "AAAAABB", ""], CoinTable.Board.Take(3));
        game.Settle();
        Assert.Equal(("CAAAAABB", 1), (string.Concat(CoinTable.Board), PlayerPrefData.Shuffle));
        Assert.False(Scene.FindAll<SelectableAfterPlaced>().Exists(coin => coin.IsOffItsSlot));
    }

    /// <summary>
    /// The setup steps are played and settled before the comparison values are taken. The other
    /// steps then lead up to the payment, in stock or in coins.
    /// </summary>
    [Theory]
    [InlineData("Deal", "Shuffle")]
    [InlineData("Deal", "End Level, Revive")] // which shuffles
    [InlineData("Tray 10", "Hand, Tray 0, Tray 10")]
    public void A_power_up_is_stored_with_its_board_as_soon_as_it_is_paid_for_so_that_a_kill_in_its_flight_loses_nothing(
        string setUp, string steps)
    {
        using var game = With(Jammed());
        Take(game, setUp).Settle();
        var paid = () => (PlayerPrefData.Shuffle, PlayerPrefData.Hand, PlayerPrefData.Coins);
        var (unpaid, before) = (paid(), Preferences.GetString("GameData"));

        Take(game, steps);
        // Guards against an empty test: if nothing had been paid, every frame below would pass.
        Assert.NotEqual(unpaid, paid());
        // Frame 0 is checked even if no coin has left yet. After that the loop lasts as long as
        // any coin is in flight.
        for (var frame = 0; frame == 0 || Scene.FindAll<ParabolicJump>().Exists(static coin => coin.isJumping); frame++)
        {
            // From the frame of payment on, the stored board must differ from the old one, or a
            // kill would lose what was paid for.
            var isStored = paid() == unpaid || Preferences.GetString("GameData") != before;
            Assert.True(isStored, $"Paid, and frame {frame} stores the old board.");
            game.Play.Frames();
        }
    }

    /// <summary>Plays the steps, and plays on after the last one not a frame longer than its press takes.</summary>
    private static CoinTable Take(CoinTable game, string steps)
    {
        foreach (var (i, step) in steps.Split(", ").Index())
        {
            // The pause comes before each step but the first, and none follows the last, so the
            // caller sees the frames straight after that press.
            if (i > 0)
                game.Play.Seconds(0.3f);
            if (step == "Deal")
                game.Deal();
            else if (step.StartsWith("Tray ", StringComparison.Ordinal))
                game.Play.Aim().Tap(game.PixelOfTray(int.Parse(step["Tray ".Length..], CultureInfo.InvariantCulture)));
            else
                game.Tap(step);
        }
        return game;
    }

    [Fact]
    public void A_quick_triple_tap_on_shuffle_spends_one_and_opens_no_shop()
    {
        using var game = With((0, "ABABAB"), (1, "BABA"), (5, "CC"));
        var pixel = game.Play.PixelOf(Hud.shuffleButton);

        game.Play.Tap(pixel).Seconds(0.15f).Tap(pixel).Seconds(0.15f).Tap(pixel);
        game.Settle();

        Assert.Equal((1, false), (PlayerPrefData.Shuffle, Hud.shuffleBuyPanel.IsActive));
        // Five A and five B fill one tray of ten without a merge, as neither reaches ten alone.
        // The later taps would have spent the second shuffle or opened the shop.
        Assert.Equal(["AAAAABBBBB", "CC"], CoinTable.Board.Take(2));
    }

    [Fact]
    public void Coins_that_fly_off_together_show_no_number_through_one_another()
    {
        using var game = With((0, "ABCABC"), (1, "CCBBA"), (2, "ABBBBBAB"), (5, "CACB"), (8, "BBBBABBAA"), (9, "ACBA"));

        game.Tap("Shuffle");
        List<string> crowded = [];
        for (var frame = 0; Trays.SelectMany(Coins).Any(static coin => coin.Require<ParabolicJump>().isJumping); frame++)
        {
            // Of the coins whose number is visible, each pair is compared once, and two closer
            // than a coin's width count as a clash.
            var shown = Trays.SelectMany(Coins).Where(ShowsNumber).ToList();
            crowded.AddRange(shown.SelectMany((coin, i) => shown.Skip(i + 1)
                .Where(other => Vector3.Distance(coin.Position, other.Position) < Coin.Width)
                .Select(other => $"frame {frame}: {Place(coin)} and {Place(other)}")));
            if (frame == 10)
                game.Play.Screenshot("coins-shuffle-flight");
            game.Play.Frames();
        }

        Assert.Empty(crowded);
        game.Settle();
        // At rest only the top coin of a tray shows its number. SingleOrDefault throws if two do,
        // and an empty tray gives null on both sides.
        Assert.All(Trays, tray => Assert.Equal(Coins(tray).LastOrDefault(), Coins(tray).SingleOrDefault(ShowsNumber)));

        static IEnumerable<Transform> Coins(Transform tray) =>
            tray.AllBelow<ColorManager>().Select(static coin => coin.Transform);

        static bool ShowsNumber(Transform coin) => coin.FindBelow<Text3D>()!.IsRunning;

        static string Place(Transform coin) => $"tray {coin.Parent!.SiblingIndex} coin {coin.SiblingIndex}";
    }

    [Theory]
    [InlineData("Deal")] // the coins follow one another
    [InlineData("Tray 2, Tray 4")]
    [InlineData("Shuffle")]
    public void A_coin_in_the_air_hides_its_number_only_behind_a_coin_close_in_front(string steps)
    {
        using var game = With((0, "ABCABC"), (1, "CCBBA"), (2, "ABBBBBAB"), (5, "CACB"), (8, "BBBBABBAA"), (9, "ACBA"));
        var forward = Camera.Main!.Transform.Forward;

        // Deal is only tapped here, because the loop below has to watch the coins in flight.
        _ = steps == "Deal" ? game.Tap("Deal") : Take(game, steps);
        List<string> lone = [];
        for (var frame = 0; frame < 40; frame++)
        {
            var flying = Trays.SelectMany(static tray => tray.AllBelow<ParabolicJump>())
                .Where(static coin => coin.isJumping).Select(static coin => coin.Transform).ToList();
            // A hidden number needs a reason: another flying coin less than a coin's width away
            // that is level with it or nearer the camera. A product of zero or less along the
            // camera's forward direction means just that.
            lone.AddRange(flying.Where(coin => !coin.FindBelow<Text3D>()!.IsRunning && !flying.Exists(other => other != coin
                    && Vector3.Dot(other.Position - coin.Position, forward) <= 0
                    && Vector3.Distance(other.Position, coin.Position) < Coin.Width))
                .Select(coin => $"frame {frame}: tray {coin.Parent!.SiblingIndex} coin {coin.SiblingIndex}"));
            game.Play.Frames();
        }

        Assert.Empty(lone);
    }

    [Fact]
    public void Coins_that_wait_to_shrink_away_after_a_merge_show_no_number_under_a_whole_coin()
    {
        // Nine coins and one more make the ten that merge into a B.
        using var game = With((0, "AAAAAAAAA"), (8, "A"));
        var forward = Camera.Main!.Transform.Forward;

        game.TapTray(8).TapTray(0);
        List<string> covered = [];
        for (var frame = 0; frame < 60; frame++)
        {
            // Coins without a parent are included because merged coins may have left their tray
            // while they wait to shrink.
            var coins = Scene.FindAll<ColorManager>().ConvertAll(static coin => coin.Transform)
                .FindAll(static coin => coin.Parent is null || Trays.Contains(coin.Parent));
            // Only a coin of the same size counts as cover, so one that has begun to shrink hides
            // nothing. It must also lie strictly nearer the camera.
            covered.AddRange(coins.Where(ShowsNumber)
                .Where(coin => coins.Exists(other => other != coin && other.WorldScale == coin.WorldScale
                    && Vector3.Dot(other.Position - coin.Position, forward) < 0
                    && Vector3.Distance(other.Position, coin.Position) < Coin.Width))
                .Select(coin => $"frame {frame}: {coin}"));
            if (frame == 20)
                game.Play.Screenshot("coins-merge-shrinking");
            game.Play.Frames();
        }

        Assert.Empty(covered);
        Assert.Equal("B", game.Settle().Tray(0));

        static bool ShowsNumber(Transform coin) => coin.FindBelow<Text3D>()!.IsRunning;
    }

    [Fact]
    public void A_shuffle_keeps_the_coins_that_exceed_ten_a_tray()
    {
        // Trays 0 and 1 each get one more C, and the shuffle must return all 102 coins.
        using var game = With([.. Jammed().Select(tray => (tray.Item1, tray.Item1 < 2 ? "C" + tray.Item2 : tray.Item2))]);

        game.Tap("Shuffle");

        Assert.Equal(102, string.Concat(CoinTable.Board).Length);
    }

    [Fact]
    public void The_vacuum_waits_for_an_uncovered_tray_with_coins_and_scores_nothing()
    {
        using var game = With((3, "ABC"));

        game.Tap("Vacuum").Play.Seconds(0.3f).Screenshot("coins-vacuum-armed");
        // None of these taps may use up the armed vacuum: tray 0 is empty, and tray 3 lies under
        // the settings when it is tapped. The armed state has to survive the panel, as the next
        // tap on tray 3 works.
        game.TapTray(0).TapTray(10).Tap("Settings Button").TapTray(3).Tap("Close");
        Assert.Equal((2, 500), (PlayerPrefData.Vacuum, PlayerPrefData.Coins));

        game.TapTray(3).Settle().Restart();
        // The restart shows that the emptied tray and the spent vacuum were stored, and the
        // progression of 0 that removed coins earn nothing.
        Assert.Equal(("", 1, 0f), (game.Tray(3), PlayerPrefData.Vacuum, PlayerPrefData.LevelProgression));
    }

    [Fact]
    public void The_hand_takes_a_buried_run_to_any_colour_and_costs_nothing_when_cancelled()
    {
        using var game = With((0, "ABBC"), (7, "D"));

        // Child 1 is the lower B, buried under the C, which an ordinary tap on the tray could not
        // pick up.
        game.Tap("Hand").Play.Tap(Trays[0].Children[1]).Seconds(0.3f).Screenshot("coins-hand-armed");
        game.Tap("Cancel").Settle().Deal();
        Assert.Equal(2, PlayerPrefData.Hand);
        // The board began with five coins, so a longer one means that the deal went through after
        // the cancel.
        Assert.True(string.Concat(CoinTable.Board).Length > 5, "A run that stayed lifted has blocked the deal.");

        using var again = With((0, "ABBC"), (7, "D"));
        again.Tap("Hand").Play.Tap(Trays[0].Children[1]).Seconds(0.3f);
        again.TapTray(7).Settle();
        // Both B leave from under the C and land on a D, and the C drops onto the A.
        Assert.Equal(("AC", "DBB", 1), (again.Tray(0), again.Tray(7), PlayerPrefData.Hand));
    }

    /// <summary>
    /// The price is 1000 coins for three, so 999 buys nothing and the badge stays at plus. An ad
    /// gives one.
    /// </summary>
    [Theory]
    [InlineData(999, "Buy", "+", 999)]
    [InlineData(1000, "Buy", "3", 0)]
    [InlineData(0, "Watch", "1", 0)]
    public void A_power_up_that_has_run_out_is_sold_for_coins_or_an_ad(int coins, string offer, string badge, int left)
    {
        using var game = With(() => (PlayerPrefData.Coins, PlayerPrefData.Vacuum) = (coins, 0));

        game.Tap("Vacuum");
        _ = offer == "Buy" ? game.Tap("Vacuum Shop/Card/Buy") : game.WatchAd("Vacuum Shop/Card/Watch");

        Assert.Equal((badge, $"{left}"), (Hud.vacuumCountValue.Text, Hud.coinTexts[0].Text));
        // The shop closes only when something was gained.
        Assert.Equal(badge == "+", Hud.vacuumBuyPanel.IsActive);
    }

    /// <summary>
    /// The vacuum belongs to level 4. A profile at level 5 that never had the introduction stays
    /// locked, as the level must match exactly.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_power_up_unlocks_on_exactly_its_level_and_is_introduced_once(int level, bool unlocks)
    {
        using var game = With(() => (PlayerPrefData.LevelNumber, PlayerPrefData.VacuumTutorial) = (level, 0));
        game.Play.Screenshot($"coins-unlock-{level}");
        Assert.Equal(unlocks, Hud.vacuumTutPanel.IsActive);

        // The introduction must not return after a restart, but the unlocked button must remain.
        game.Restart();

        Assert.Equal(
            (false, unlocks, !unlocks), (Hud.vacuumTutPanel.IsActive, Hud.vacuumButton.Interactable, Hud.vacuumLock.IsActive));
    }

    [Theory]
    [InlineData("Shuffle")]
    [InlineData("Vacuum")]
    [InlineData("Hand")]
    public void A_press_on_a_locked_power_up_rattles_it_and_sounds_a_refusal(string name)
    {
        using var game = With(() => (PlayerPrefData.ShuffleTutorial, PlayerPrefData.VacuumTutorial, PlayerPrefData.HandTutorial) =
            (0, 0, 0), (3, "ABC"));
        var padlock = game.Play.Find($"{name} Lock").Transform;
        var rest = padlock.LocalPosition;

        game.Play.Tap(padlock).Frames(3).Screenshot($"coins-locked-{name}");

        Assert.Contains("gridFailedToUnlock", game.Play.Sounds);
        Assert.NotEqual(rest, padlock.LocalPosition);
        // A reachable tray shows that the press opened no panel over the board.
        Assert.True(game.Play.Seconds(1).CanReach(Trays[3]) && Vector3.Distance(rest, padlock.LocalPosition) < 0.01f);
        // Two of each power-up make six, and 6 - 4 = 2 holds only if the total is unspent.
        Assert.Equal((2, "ABC"), (PlayerPrefData.Shuffle + PlayerPrefData.Vacuum + PlayerPrefData.Hand - 4, game.Tray(3)));
    }
}
