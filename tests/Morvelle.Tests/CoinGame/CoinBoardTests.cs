/*
 * Plays the coin board with taps and checks what lies on the trays and what is stored of it. A
 * board is written as strings that list a tray's coins from the bottom up, A for coin 0; null is a
 * tray not yet bought, an empty string one without coins. A test sets up its board, taps, settles
 * and compares. Where it restarts, the board it then compares has come back from the GameData
 * preference.
 */
using CoinGame;
using Morvelle.Board;
using Morvelle.Templates;
using static Morvelle.Tests.CoinTable;

namespace Morvelle.Tests;

public sealed class CoinBoardTests
{
    /// <summary>
    /// The run is the row of like coins at the end of the string, which is the tray's top. A tray
    /// holds ten: nine coins leave room for one B of the three, and three Bs on seven make the ten
    /// that merge into one C.
    /// </summary>
    [Theory]
    [InlineData("ABBB", "", "A", "BBB")]                   // an empty tray takes the whole run
    [InlineData("ABBB", "BBBBBBBBC", "ABBB", "BBBBBBBBC")] // another top colour refuses it
    [InlineData("ABBB", "CCCCCCCCB", "ABB", "CCCCCCCCBB")] // a tray takes what it has room for
    [InlineData("ABBB", "BBBBBBB", "A", "C")]              // ten alike merge into the next number
    public void A_lifted_run_goes_only_where_it_is_accepted(string from, string to, string left, string reached)
    {
        using var game = With((0, from), (7, to));

        game.TapTray(0).TapTray(7).Settle();

        Assert.Equal((left, reached), (game.Tray(0), game.Tray(7)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the Hand keeps its run lifted for a tray with room, and is not spent
    public void A_run_dropped_on_a_full_tray_of_its_colour_is_refused_with_a_shake_and_a_sound(bool withHand)
    {
        using var game = With((0, "BAA"), (7, "BCABCABCAA"));
        // Read before the refusal, so that the shake shows as a difference six frames after the
        // tap, and as none once the board has settled.
        var rest = Trays[7].LocalPosition;

        (withHand ? game.Tap("Hand").Play.Tap(Trays[0].Children[2]).Seconds(0.3f) : game.TapTray(0).Play).Seconds(0.3f);
        game.Play.Tap(game.PixelOfTray(7)).Frames(6);

        Assert.Contains("failedMatch", game.Play.Sounds);
        Assert.NotEqual(rest, Trays[7].LocalPosition);
        game.Settle();
        Assert.Equal(("BAA", "BCABCABCAA"), (game.Tray(0), game.Tray(7)));
        Assert.Equal((withHand, 2), (Trays[0].Require<GridChildrenAreSelectable>().IsLevitating(), PlayerPrefData.Hand));
        Assert.Equal(rest, Trays[7].LocalPosition);
    }

    /// <summary>
    /// Trays lie in rows of five, so the sides of tray 7 are 7 ± 1 and 7 ± 5, while 1 and 13 touch
    /// its corners. No tap is made: the B pours by itself.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(6, true)]
    [InlineData(8, true)]
    [InlineData(12, true)]
    [InlineData(1, false)]
    [InlineData(13, false)]
    public void A_tray_pours_to_its_four_sides_but_not_across_a_corner(int other, bool pours)
    {
        using var game = With((7, "AB"), (other, "BB"));

        Assert.Equal(pours ? "A" : "AB", game.Tray(7));
    }

    [Fact]
    public void A_bought_tray_is_stored_at_once_and_its_restored_coins_lie_in_their_slots()
    {
        using var game = With((0, "AB"));

        // Tray 10 takes 150 of the 500 coins; tray 14 stays null and takes none. The restart
        // follows without a Settle, so the purchase must be stored by then.
        game.TapTray(14).TapTray(10);
        Assert.Equal((350, null), (PlayerPrefData.Coins, CoinTable.Board[14]));
        game.Restart();
        Assert.Equal("", CoinTable.Board[10]);

        game.TapTray(0).TapTray(10).Settle().Restart();
        var tray = Trays[10].Require<GridChildrenAreSelectable>();
        Assert.Equal("B", CoinTable.Board[10]);
        // GetPos counts from 1 here: the only coin, child 0, lies at GetPos(1).
        Assert.Equal(0, Vector3.Distance(tray.GetPos(1), Trays[10].Children[0].Position), 1e-3f);
        Assert.Contains("""{"gridIndex":0,"coins":[0]},{"gridIndex":1,"coins":[]}""", Preferences.GetString("GameData"));
    }

    [Fact]
    public void A_quit_between_the_start_of_a_removal_and_its_score_keeps_the_run()
    {
        // The A lands on the nine, and while the ten shrink away, the B of the fourth tray pours onto the third.
        (int, string)[] board = [(0, "AAAAAAAAA"), (2, "BA"), (3, "CB")];
        using (var game = With(board))
        {
            game.TapTray(2).Play.Tap(game.PixelOfTray(0));
            // The progress leaves 0 when the ten score. Until then the stored board must hold ten
            // As before each frame, wherever they lie: at first nine on tray 0 and one on tray 2.
            while (PlayerPrefData.LevelProgression == 0)
            {
                var stored = GameData.FromJson(Preferences.GetString("GameData")).grids.SelectMany(tray => tray.coins);
                Assert.True(stored.Count(coin => coin == 0) == 10, "The stored board has lost the run before it scored.");
                game.Play.Frames();
            }
        }

        using var again = With(board);
        // Stops inside the gap: the pour onto tray 2 is over and the ten have left tray 0, but
        // nothing has scored.
        again.TapTray(2).Play.Tap(again.PixelOfTray(0)).Until(() => again.Tray(2) == "BB" && !IsJumping());
        Assert.Equal(("", 0f), (again.Tray(0), PlayerPrefData.LevelProgression));

        again.Restart();

        // The ten came back with the restart and merged again, into the B on tray 0, for their 9
        // points.
        Assert.Equal(("B,,BB,C", 9f), (string.Join(',', CoinTable.Board.Take(4)), PlayerPrefData.LevelProgression));

        static bool IsJumping() => Scene.Find<ShowcaseParent>()!.IsAnyStackJumping();
    }

    /// <summary>
    /// Tray 3 and the whole board must both equal the expected coins, so none may turn up
    /// elsewhere. Trays 99 and -1 are dropped, 0 and 2 survive from the mixed list as AC, and the
    /// first of two entries for one tray wins.
    /// </summary>
    [Theory]
    [InlineData("not json", "")]
    [InlineData("""{"grids":null}""", "")]
    [InlineData("""[1,2]""", "")]
    [InlineData("""{"grids":[null,{"gridIndex":0,"coins":null},{"gridIndex":3,"coins":[1]}]}""", "B")]
    [InlineData("""{"grids":[{"gridIndex":99,"coins":[0]},{"gridIndex":-1},{"gridIndex":3,"coins":[0,-1,500,"x",2]}]}""", "AC")]
    [InlineData("""{"grids":[{"gridIndex":3,"coins":[1]},{"gridIndex":3,"coins":[2]}]}""", "B")]
    public void A_damaged_snapshot_gives_back_what_is_sound(string stored, string coins)
    {
        using var game = With(() => Preferences.SetString("GameData", stored));

        Assert.Equal((coins, coins), (game.Tray(3), string.Concat(CoinTable.Board)));
    }

    [Theory]
    [InlineData(-1, 'A', "B")]
    [InlineData(0, 'A', "B")]
    [InlineData(int.MaxValue, 'P', "P")] // the last number yields itself, and unlocks past the end of the palette
    public void A_stored_count_of_numbers_in_play_out_of_bounds_still_merges(int stored, char merged, string yields)
    {
        using var game = With(
            () => Preferences.SetInt("Coin Sortunlocked_colors", stored), (0, $"{merged}"), (7, new string(merged, 9)));

        game.TapTray(0).TapTray(7).Settle();

        // A stored coin is its letter's distance from A: B is 1 and P is 15.
        var snapshot = GameData.FromJson(Preferences.GetString("GameData")).grids.Single(tray => tray.gridIndex == 7);
        Assert.Equal((yields, yields[0] - 'A'), (game.Tray(7), Assert.Single(snapshot.coins)));
        Assert.True(PlayerPrefData.LevelProgression > 0);
    }

    [Fact]
    public void The_board_and_the_controls_fit_any_window()
    {
        using var game = With(
            (0, "AAABBBCC"), (1, "FFFFFDDDD"), (2, "EEEEEEEEE"), (4, "HHHCCCCCFF"), (6, "BBBBHHHHHH"), (8, "FFAAAA"));

        foreach (var size in (Vector2[])[new(1280, 720), new(360, 640), new(400, 1100)])
        {
            game.Play.World.ScreenSize = size;
            game.Play.Frames(2).Screenshot($"coins-{size.X}x{size.Y}");
            Entity[] targets = [Trays[0], Trays[4], Trays[10], Trays[14], Hud.dealBtn, game.Play.Find("Settings Button")];
            Assert.All(targets, target => Assert.True(game.Play.CanReach(target)));
        }
    }
}
