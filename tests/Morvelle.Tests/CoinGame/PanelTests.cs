/*
 * Checks that panels cover the board, can be left again, and react properly to hurried, refused
 * and repeated taps. Tests open a panel by the names of its buttons, then look at reachability,
 * sounds, positions, coins and the stored settings. The multiple-tap tests note a screen pixel
 * before the first tap and keep tapping it, because the control found there changes as panels open
 * and close. Tables from With start in a playable game, while a bare CoinTable starts as a new
 * profile with the age dialogue open.
 */
using CoinGame;
using Morvelle.Board;
using Quorrel.Ads;
using static Morvelle.Tests.CoinTable;

namespace Morvelle.Tests;

public sealed class PanelTests
{
    /// <summary>
    /// The way in is a list of buttons to press in order. The lives decide what the Lives button
    /// opens: at 5 a notice left by Continue, at 2 the refill left by Close.
    /// </summary>
    [Theory]
    [InlineData(5, "Settings Button", "Close")]
    [InlineData(5, "Lives", "Continue")]
    [InlineData(2, "Lives", "Close")]
    [InlineData(5, "Hand", "Close")]
    [InlineData(5, "End Level", "Close")]
    [InlineData(5, "End Level, Give Up", "Close")]
    [InlineData(5, "End Level, Give Up, Try Again", "Close")]
    public void Every_panel_covers_the_board_and_can_be_left_for_it(int lives, string wayIn, string wayOut)
    {
        // With no hand in stock, its button opens the shop instead of arming the power-up.
        using var game = With(() => PlayerPrefData.Hand = 0, Jammed());
        while (LifeSystem.Instance!.currentLives > lives)
            LifeSystem.Instance.UseLife();
        game.Deal();

        foreach (var button in wayIn.Split(", "))
            game.Tap(button);
        game.Play.Seconds(0.5f).Screenshot($"coins-panel-{wayIn}-{lives}");
        Assert.False(game.Play.CanReach(Trays[0]));
        // Tapping the tray right after leaving proves that input gets through again, as its coins
        // must lift.
        game.Tap(wayOut).TapTray(0);

        // The board is as full as it was, so the way to the panels of a full board is back.
        Assert.True(Trays[0].Require<GridChildrenAreSelectable>().IsLevitating());
        Assert.True(game.Play.CanReach(Hud.endLevelBtn));
    }

    [Theory]
    [InlineData("", "Hand Tutorial/Card/Continue", 0, 0.06f)] // GOT IT lies over the tray of 400
    [InlineData("", "Hand Tutorial/Card/Continue", 0, 0.2f)] // and an unhurried triple tap goes on past the guard
    [InlineData("Continue, Hand", "Hand Shop/Card/Buy", 500, 0.06f)] // and so does GET 3
    [InlineData("Continue, Vacuum", "Vacuum Info/Cancel", 0, 0.06f)] // the cross lies over DEAL
    [InlineData("Continue, Settings Button", "Settings/Card/Close", 0, 0.2f)] // and this one over the fifth tray
    public void The_rest_of_a_quick_triple_tap_that_closes_a_panel_reaches_nothing_under_it(
        string wayIn, string button, int price, float gap)
    {
        using var game = new CoinTable(() =>
        {
            // This comes first so that the values set below it stand. Level 6 with the hand's
            // introduction unseen makes the hand tutorial open at the start, which is why the
            // other cases press Continue before anything else.
            SkipIntroductions();
            (PlayerPrefData.LevelNumber, PlayerPrefData.HandTutorial) = (6, 0);
            (PlayerPrefData.Coins, PlayerPrefData.Hand) = (1000, 0);
            Preferences.SetString("GameData", Snapshot(Jammed()));
        });
        foreach (var step in wayIn.Split(", ", StringSplitOptions.RemoveEmptyEntries))
            game.Tap(step).Play.Seconds(1);
        // Both are taken before the first tap, since that tap closes the panel and the button can
        // no longer be located.
        var (board, pixel) = (Shown(), game.Play.PixelOf(game.Play.Find(button)));

        game.Play.Tap(pixel).Seconds(gap).Tap(pixel).Seconds(gap).Tap(pixel).Seconds(1);

        // A purchase is charged once: with a price of 500, 1000 coins become 500, where a second
        // press would leave 0.
        Assert.Equal((1000 - price, board), (PlayerPrefData.Coins, Shown()));
        // A lifted run would not change the board's text, so a tap that reached a tray has to be
        // looked for separately.
        Assert.DoesNotContain(Trays, tray => tray.Require<GridChildrenAreSelectable>().IsLevitating());

        // A locked tray is null on the board and gets a word of its own, so that unlocking an
        // empty tray would show as a change.
        static string Shown() => string.Join(',', CoinTable.Board.Select(static coins => coins ?? "locked"));
    }

    [Fact]
    public void The_rest_of_a_quick_double_tap_that_opens_a_panel_presses_nothing_on_it()
    {
        // With no life left, USE A LIFE opens the refill over the retry, and its +5 LIVES lies just where USE A LIFE was.
        using var game = With(() => PlayerPrefData.Coins = 1000, Jammed());
        while (LifeSystem.Instance!.GetLifeStatus())
            LifeSystem.Instance.UseLife();
        game.Deal().Tap("End Level").Tap("Give Up").Tap("Try Again").Play.Seconds(1);
        var pixel = game.Play.PixelOf(game.Play.Find("Replay"));

        // The second tap comes 0.15 seconds later on the same pixel, which by then belongs to the
        // refill's buy button. Unchanged coins and lives show that it bought nothing.
        game.Play.Tap(pixel).Seconds(0.15f).Tap(pixel).Seconds(1);

        Assert.True(game.Play.IsShown("Refill Lives"));
        Assert.Equal((1000, 0), (PlayerPrefData.Coins, LifeSystem.Instance!.currentLives));
    }

    [Theory]
    [InlineData("Settings Button", "Rate Us")]
    [InlineData("Settings Button", "Update")]
    [InlineData("Settings Button", "More Games")]
    [InlineData("Settings Button", "Privacy Policy")]
    [InlineData("", "Privacy Policy")] // on the age dialogue of a new profile
    [InlineData("", "Terms of Use")]
    public void A_quick_triple_tap_on_a_link_hands_it_over_once(string wayIn, string link)
    {
        // An empty way in means a new profile, where the links lie on the age dialogue and no
        // button has to be pressed first.
        using var game = wayIn == "" ? new CoinTable() : With();
        if (wayIn != "")
            game.Tap(wayIn).Play.Seconds(0.5f);
        var pixel = game.Play.PixelOf(game.Play.Find(link));

        game.Play.Tap(pixel).Seconds(0.15f).Tap(pixel).Seconds(0.15f).Tap(pixel).Seconds(0.5f);

        Assert.Single(game.Play.Device.Opened);
        // The guard must wear off: the same link pressed after 1.5 seconds opens a second time.
        game.Play.Seconds(1).Tap(pixel).Seconds(0.1f);
        Assert.Equal(2, game.Play.Device.Opened.Count);
    }

    [Theory]
    [InlineData("AdMob", 1, 540, 960)]
    [InlineData("MAX", 2, 1280, 720)]
    public void Ad_banners_cover_no_control(string network, int number, int width, int height)
    {
        // Declared before the game, so the folder is deleted only after the game that reads it has
        // been disposed.
        using var folder = new TempFolder();
        // The number selects the ad network for both formats, 1 for AdMob and 2 for MAX. With two
        // dollar signs, single braces are plain JSON and double braces insert the value.
        File.WriteAllText(folder["remote-config.json"], $$"""{ "banner": {{number}}, "rectBanner": {{number}} }""");
        using var game = new CoinTable(SkipIntroductions, dataFolder: folder.Path);
        game.Play.World.ScreenSize = new(width, height);

        game.WaitFor($"{network} Banner").Play.Frames(2);
        game.Deal().Play.Screenshot($"coins-banner-{network}");
        // A board with coins proves that the deal button could be pressed with the banner showing.
        Assert.NotEqual("", string.Concat(CoinTable.Board));
        AssertClearOfAds(Hud.Owner);
        game.Tap("Settings Button").WaitFor($"{network} Rectangle").Play.Seconds(0.5f).Screenshot($"coins-rectangle-{network}");
        AssertClearOfAds(game.Play.Find("Panels/Settings"));

        void AssertClearOfAds(SceneObject controls)
        {
            var ads = Scene.FindAll<ReservedStrip>().Where(strip => strip.IsRunning).Select(Heights).ToList();
            // Two spans overlap when each one's bottom lies below the other's top. An ad from 0 to
            // 2 and a control from 2 to 4 only touch and pass. Horizontal position is ignored, so
            // an ad is treated as a strip across the whole screen.
            Assert.All(controls.AllBelow<Button>().Select(Heights), control =>
                Assert.DoesNotContain(ads, ad => ad.Bottom < control.Top && control.Bottom < ad.Top));
        }

        static (float Bottom, float Top) Heights(Component part)
        {
            // Half the scaled height of the first image in the part is taken to both sides of its
            // position, which holds for images centred on their position.
            var half = part.FindBelow<Image>()!.Size.Y * part.Transform.WorldScale.Y / 2;
            return (part.Transform.Position.Y - half, part.Transform.Position.Y + half);
        }
    }

    [Theory]
    [InlineData("End Level", "Out Of Space/Card/Revive")]
    [InlineData("Lives", "Refill Lives/Card/Buy")]
    [InlineData("Shuffle", "Shuffle Shop/Card/Buy")]
    [InlineData("Vacuum", "Vacuum Shop/Card/Buy")]
    [InlineData("Hand", "Hand Shop/Card/Buy")]
    public void A_buy_that_the_coins_do_not_cover_shakes_its_button_sounds_a_refusal_and_points_at_the_wallet(
        string wayIn, string button)
    {
        var panel = button.Split('/')[0];
        // 150 coins cover none of the offers, and the empty stocks make the power-up buttons open
        // their shops.
        using var game = With(() => (PlayerPrefData.Coins, PlayerPrefData.Shuffle, PlayerPrefData.Vacuum, PlayerPrefData.Hand) =
            (150, 0, 0, 0), Jammed());
        // With a life missing, the Lives button opens the refill, which has a buy button, and not
        // the notice that lives are full.
        LifeSystem.Instance!.UseLife();
        game.Deal().Tap(wayIn).Play.Seconds(0.5f);
        var (offer, wallet) = (game.Play.Find(button).Transform, game.Play.Find($"{panel}/Top Edge/Wallet").Transform);
        var rest = offer.LocalPosition;

        game.Tap(button);
        // The times below count from here, so the frames played for the screenshot are part of
        // them and do not shift the checks.
        var pressedAt = Time.Now;
        game.Play.Frames(3).Screenshot($"coins-refused-{panel}");

        Assert.Contains("gridFailedToUnlock", game.Play.Sounds);
        Assert.NotEqual(rest, offer.LocalPosition);
        Assert.True(wallet.LocalScale.X > 1.05f, "The wallet does not pulse.");
        Assert.Equal(150, PlayerPrefData.Coins);

        // A player who looks away for a moment still sees why nothing was bought.
        foreach (var seconds in (float[])[0.2f, 0.5f])
        {
            game.Play.Until(() => Time.Now - pressedAt >= seconds);
            Assert.Contains(ShortOfCoins, game.Play.Texts());
        }
        // Once the refusal is over, the panel is still open, the button is back within 0.01 of its
        // place and the message has gone.
        Assert.True(game.Play.Seconds(1.5f).IsShown(panel) && Vector3.Distance(rest, offer.LocalPosition) < 0.01f);
        Assert.DoesNotContain(ShortOfCoins, game.Play.Texts());
    }

    private const string ShortOfCoins = "Not enough coins";

    [Fact]
    public void Deal_is_dimmed_and_refuses_while_it_cannot_deal()
    {
        // One coin in tray 0 and nine of its kind in tray 7 make a full stack of ten when joined.
        // With the progression at 99, that merge is enough to win.
        using var game = With(() => PlayerPrefData.LevelProgression = 99, (0, "A"), (7, "AAAAAAAAA"));
        var (deal, gear) = (Hud.dealBtn, game.Play.Find("Settings Button").Require<Button>());
        Assert.True(deal.Interactable);

        // A lifted run blocks dealing, so the button dims until the second tap on the tray puts
        // the run back.
        game.TapTray(0);
        Assert.False(deal.Interactable);
        game.Play.Tap(deal).Frames(3);
        Assert.Contains("gridFailedToUnlock", game.Play.Sounds);
        // The refused press must leave both trays as they were.
        Assert.Equal(("A", "AAAAAAAAA"), (game.Tray(0), game.Tray(7)));

        game.TapTray(0);
        Assert.True(deal.Interactable);
        game.TapTray(0).TapTray(7).Play.Until(() => State == GameState.GameWon).Seconds(0.3f).Screenshot("coins-celebration-dim");
        // During the celebration the settings are blocked along with the deal, and claiming the
        // reward frees both.
        Assert.Equal((false, false), (deal.Interactable, gear.Interactable));

        game.Claim();
        Assert.Equal((true, true), (deal.Interactable, gear.Interactable));
    }

    [Theory]
    [InlineData("Shuffle", "Close")] // the shop of a power-up that has run out
    [InlineData("Lives", "Continue")] // the notice that the lives are full
    public void Deal_is_dimmed_under_every_panel_that_covers_it(string wayIn, string wayOut)
    {
        // An empty stock makes Shuffle open its shop. The lives are untouched and full, so Lives
        // opens the notice.
        using var game = With(() => PlayerPrefData.Shuffle = 0, (0, "A"));
        Assert.True(Hud.dealBtn.Interactable);

        game.Tap(wayIn).Play.Seconds(0.5f).Screenshot($"coins-deal-under-{wayIn}");
        Assert.False(Hud.dealBtn.Interactable);

        game.Tap(wayOut).Play.Seconds(0.5f);
        Assert.True(Hud.dealBtn.Interactable);
    }

    [Fact]
    public void Continue_before_an_age_is_given_shakes_and_sounds_a_refusal()
    {
        using var game = new CoinTable();
        var button = game.Play.Seconds(1).Find("Continue").Transform;
        var rest = button.LocalPosition;

        // Three frames are enough for the shake to have moved the button but not to have ended.
        game.Play.Tap(button).Frames(3).Screenshot("coins-age-refused");

        Assert.Contains("gridFailedToUnlock", game.Play.Sounds);
        Assert.NotEqual(rest, button.LocalPosition);
        Assert.True(game.Play.Seconds(1).IsShown("Age") && Vector3.Distance(rest, button.LocalPosition) < 0.01f);
    }

    [Fact]
    public void The_first_lesson_waits_until_the_age_dialogue_has_gone()
    {
        using var game = new CoinTable();
        Assert.False(game.Play.Seconds(1).Screenshot("coins-age-alone").IsShown("Deal Tutorial"));

        // Only a chosen age lets Continue close the dialogue, and the lesson may appear after
        // that.
        game.Play.Slide(game.Play.Find("Age").Require<Slider>(), 30);
        game.Tap("Continue").Play.Seconds(0.5f);

        Assert.True(game.Play.IsShown("Deal Tutorial"));
    }

    [Fact]
    public void The_controls_of_the_age_dialogue_and_of_the_ads_click_like_those_of_the_game()
    {
        // The block disposes of the new profile's table before the second table starts.
        using (var fresh = new CoinTable())
        {
            fresh.Play.Seconds(1);
            Clicks(fresh, () => fresh.Tap("Terms of Use"));
            fresh.Play.Slide(fresh.Play.Find("Age").Require<Slider>(), 30);
            Clicks(fresh, () => fresh.Tap("Continue"));
        }

        using var game = With(() => PlayerPrefData.Shuffle = 0);
        // The ad has to be loaded before Watch is pressed, so the test waits for it with the shop
        // open.
        game.Tap("Shuffle").Play.Until(() => AdsManager.Instance!.CheckRewardIsAvailable());
        game.Tap("Shuffle Shop/Card/Watch").Play.Seconds(0.5f);
        Clicks(game, () => game.Tap("Close Ad"));
        game.Play.Until(() => AdsManager.Instance!.CheckInterstitialIsAvailable());
        AdsManager.Instance!.ShowInterstitial();
        Clicks(game, () => game.Play.Seconds(0.5f).Tap("Leave Ad"));

        static void Clicks(CoinTable table, Action press)
        {
            // Sounds pile up over the whole session, so those already played are skipped.
            // Otherwise an earlier click would let a silent button pass.
            var before = table.Play.Sounds.Count;
            press();
            Assert.Contains("click", table.Play.Seconds(0.1f).Sounds.Skip(before));
        }
    }

    [Fact]
    public void The_first_deal_ends_the_tutorial_whatever_flag_was_stored()
    {
        // A flag of 7 still shows the lesson, and the first deal must end it all the same.
        using var game = With(() => PlayerPrefData.FirstTutorial = 7);
        Assert.True(game.Play.IsShown("Deal Tutorial"));

        Assert.False(game.Deal().Play.IsShown("Deal Tutorial"));
    }

    [Fact]
    public void The_settings_reach_the_mixer_and_outlast_a_restart()
    {
        using var game = With();
        Assert.Contains("music", game.Play.Sounds);

        game.Tap("Settings Button").Tap("Card/Music").Tap("Rate Us").Restart();

        // After the restart the music is still muted at -80 decibels, while the sound effects,
        // which were not switched, stay at 0.
        Assert.Equal((-80f, 0f), (Audio.Mixer.GetLevel("Music"), Audio.Mixer.GetLevel("Sound")));
        Assert.Equal(["market://details?id=com.quorrel.morvelle"], game.Play.Device.Opened);
        Assert.Contains("click", game.Play.Sounds);
    }
}
