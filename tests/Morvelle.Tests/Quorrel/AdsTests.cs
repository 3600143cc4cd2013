/*
 * Tests the advertising services through whole launches against simulated networks: start order,
 * loading and back-off, consent, showing each kind of ad, and paying out. A launch takes its
 * remote settings as JSON, in which 0 stands for no network, 1 for AdMob and 2 for MAX, and a test
 * can rewrite them while the game runs. Time is stepped by hand, so most checks sit just before
 * and just after a moment. Many cases watch the app-open gate, the flag that says whether
 * regaining focus may show an app-open ad; other ads shut it, and being seen to the end or not
 * decides whether it reopens.
 */
using Quorrel.Ads;
using static Morvelle.Tests.Launch;
using static Quorrel.Ads.AdsConfiguration;

namespace Morvelle.Tests;

public sealed class AdsTests
{
    /// <summary>
    /// The callbacks given to the services write here. The test class is created anew for each
    /// case, so the list starts empty.
    /// </summary>
    private readonly List<string> answers = [];

    [Fact]
    public void A_launch_starts_the_services_in_order_and_has_the_remote_values_before_the_game()
    {
        using var launch = new Launch();

        launch.Game.Seconds(0.7f).Screenshot("splash");
        // The splash scene is still up, yet the remote value can already be read.
        Assert.Equal((0, 30), (Scene.Index, Ads.FirebaseRemoteConfigObject?.GetLong("adTime")));
        launch.Started();

        string[] steps = ["Triggered : login", "Remote data loaded", "MAX SDK Initialized", "Ads initialization complete"];
        // Steps missing from the log are filtered out and the rest sorted by where they first
        // appear, so one comparison catches both a missing step and a wrong order.
        Assert.Equal(steps, steps.Where(launch.Log.Contains).OrderBy(step => launch.Log.IndexOf(step, StringComparison.Ordinal)));
        // AdMob asks for its first ad about three seconds after MAX does.
        Assert.Equal(3, FirstLoad("admob") - FirstLoad("max"), tolerance: 0.1);
        Assert.Equal(1, Scene.Index);
        Assert.True(Ads.CheckRewardIsAvailable() && Ads.CheckInterstitialIsAvailable());
        Assert.Equal(["Play", "Menu"], launch.Game.Texts());

        double FirstLoad(string network) =>
            launch.Loads.First(load => load.Unit.StartsWith(network, StringComparison.Ordinal)).Time;
    }

    [Fact]
    public void The_services_allocate_nothing_at_rest()
    {
        using var launch = new Launch("""{ "banner": 2 }""");
        // Five seconds let the start-up work and the first loads finish, so that only the resting
        // state is measured.
        var world = launch.Started().Seconds(5).World;

        // The counter covers this thread alone, and the world is stepped directly on it, so the
        // measurement holds the frames and little else.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            world.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(2, "MAX", "", "applovin_max_sdk")]
    [InlineData(1, "AdMob", "Rewarded Completed", "admob_sdk")]
    public void A_rewarded_ad_blocks_the_game_and_pays_once_when_watched_out(
        int network, string name, string status, string source)
    {
        using var launch = new Launch($$"""{ "reward": {{network}} }""");
        var game = launch.Started();

        Ads.ShowRewardAd(answers.Add);
        game.Seconds(1.5f).Screenshot($"ad-rewarded-{name}");
        Assert.True(game.IsShown($"{name} Rewarded"));
        // While the ad is up, both must be false: the button beneath cannot be reached and the
        // gate is shut.
        Assert.False(game.CanReach(game.Find("Play")) || Ads.isReadyToShowAppOpen);
        Assert.Empty(answers);

        game.Seconds(5);
        Assert.Equal([status], answers);
        Assert.True(game.CanReach(game.Find("Play")) && Ads.isReadyToShowAppOpen && Ads.CheckRewardIsAvailable());
        // Exactly one analytics line with this source and amount means the impression was reported
        // once.
        Assert.Single(
            File.ReadLines(launch.Folder["analytics.jsonl"]), line => line.Contains($"\"source\":\"{source}\",\"amount\":0.002"));
        // Only MAX also sends its impression as an event; the AdMob case leaves login as the sole
        // one.
        Assert.Equal(name == "MAX" ? ["login", "ad_impression"] : ["login"], launch.Events);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_rewarded_ad_closed_early_pays_nothing_and_leaves_the_app_open_gate_shut(int network)
    {
        // App-open ads are switched on so that regaining focus below would show one if the gate
        // were open.
        using var launch = new Launch($$"""{ "reward": {{network}}, "appOpen": 1 }""");
        var game = launch.Started();

        Ads.ShowRewardAd(answers.Add, answers.Add, answers.Add);
        // The ad is closed at 2.8 seconds, before it is watched out, and five more seconds give a
        // late answer time to turn up.
        game.Seconds(2.8f).Tap("Close Ad").Seconds(5);
        launch.RegainFocus();

        // All three callbacks write to the same list, so an empty list means that none of them
        // ran.
        Assert.Empty(answers);
        Assert.False(Ads.isReadyToShowAppOpen || game.IsShown("Close Ad"));
    }

    [Theory]
    [InlineData(1, "AdMob", false, "Interstitial Shown")]
    [InlineData(1, "AdMob", true, "failed: Interstitial Failed To Show")]
    [InlineData(2, "MAX", false, "")]
    [InlineData(2, "MAX", true, null)]
    public void An_interstitial_answers_and_reopens_the_gate_only_when_it_was_seen(
        int network, string name, bool fails, string? answer)
    {
        using var launch = new Launch($$"""{ "interstitial": {{network}} }""");
        var game = launch.Started();
        if (fails)
            Network(name).FailingShows.Add(AdFormat.Interstitial);

        Ads.ShowInterstitial(answers.Add, onFailed: status => answers.Add($"failed: {status}"));
        game.Seconds(0.5f);
        if (!fails)
            game.Screenshot("ad-interstitial").Tap($"{name} Interstitial/Poster/Leave Ad");
        game.Seconds(0.9f);
        // The gate does not open the moment the ad is left: it is still shut after 0.9 seconds and
        // settled by 1.5.
        Assert.False(Ads.isReadyToShowAppOpen);

        game.Seconds(0.6f);
        Assert.Equal(answer is null ? [] : [answer], answers);
        Assert.Equal(!fails, Ads.isReadyToShowAppOpen);
        // After a failed show AdMob has no interstitial at hand, while MAX still has one.
        Assert.Equal(!fails || name == "MAX", Ads.CheckInterstitialIsAvailable());
    }

    [Fact]
    public void Without_a_rewarded_ad_a_notice_shows_briefly_and_without_an_account_nothing_does()
    {
        using var launch = new Launch("""{ "reward": 0 }""");
        var game = launch.Started();

        Ads.ShowRewardAd(answers.Add, answers.Add, answers.Add);
        // The notice stays for about 1.5 seconds, so it is up at 1.4 and gone at 1.6.
        Assert.True(game.Seconds(1.4f).Screenshot("no-reward").IsShown("No Reward Ad"));
        Assert.False(game.Seconds(0.2f).IsShown("No Reward Ad"));

        // Without an account the calls end silently, without even the notice.
        Ads.accountName = Account.None;
        Ads.ShowRewardAd(answers.Add);
        Ads.ShowInterstitial(answers.Add);
        Assert.Equal(["Play", "Menu"], game.Frames().Texts());
        Assert.Empty(answers);
    }

    [Theory]
    [InlineData("MAX", AdFormat.Interstitial, "max-interstitial", false, "2 4 8 16 32 64 64")]
    [InlineData("MAX", AdFormat.Rewarded, "max-rewarded", false, "2 4 8 16 32 64 64")]
    [InlineData("AdMob", AdFormat.Banner, "admob-banner", false, "5 10 20 40 60 60")]
    [InlineData("AdMob", AdFormat.Interstitial, "admob-interstitial", false, "2 4 4 4")]
    [InlineData("AdMob", AdFormat.Interstitial, "admob-static-interstitial", false, "2 4 8 16 16")]
    [InlineData("AdMob", AdFormat.Interstitial, "admob-static-interstitial", true, "2 4 8 8 8")]
    [InlineData("AdMob", AdFormat.Rewarded, "admob-rewarded", false, "2 4 8 16 16")]
    [InlineData("AdMob", AdFormat.AppOpen, "admob-app-open", true, "2 4 8 16 16")]
    public void Failed_loads_back_off(string network, AdFormat format, string unit, bool withoutError, string delays)
    {
        using var launch = new Launch("""{ "banner": 1 }""");
        Network(network).FailingLoads.Add(format);
        AdMob.FailsWithoutError = withoutError;

        // The longest row needs 2 + 4 + 8 + 16 + 32 + 64 + 64 = 190 seconds of waiting, and the
        // rest covers the start.
        launch.Game.Seconds(205);

        // Only the beginning is compared, since units with shorter waits go on retrying until the
        // time is up.
        Assert.StartsWith(delays, Delays(launch, unit));
    }

    [Theory]
    [InlineData("MAX", AdFormat.Rewarded, "max-rewarded", "2 4")]
    [InlineData("AdMob", AdFormat.Banner, "admob-banner", "5 10")]
    [InlineData("AdMob", AdFormat.AppOpen, "admob-app-open", "16 16")]
    public void A_good_load_starts_the_back_off_over_except_for_app_open(
        string network, AdFormat format, string unit, string delays)
    {
        using var launch = new Launch("""{ "banner": 1 }""");
        Network(network).FailingLoads.Add(format);
        // Failures first drive the waits up, then half a minute without failures lets a load
        // succeed, before the failures return.
        launch.Game.Seconds(15);
        Network(network).FailingLoads.Clear();
        launch.Game.Seconds(30);

        // Clearing the record makes the load requested below the first one measured.
        launch.Loads.Clear();
        Network(network).FailingLoads.Add(format);
        IAdsProvider provider = network == "MAX" ? Ads.Require<MaxAdsProvider>() : Ads.Require<AdMobAdsProvider>();
        Action load = format switch
        {
            AdFormat.Rewarded => provider.LoadRewardedAD,
            AdFormat.Banner => provider.LoadBannerAD,
            _ => provider.LoadAppOpenAD,
        };
        load();
        // The longest row waits 16 + 16 = 32 seconds. App-open waits go on from where they had
        // climbed to instead of starting over at 2.
        launch.Game.Seconds(35);

        Assert.StartsWith(delays, Delays(launch, unit));
    }

    [Theory]
    [InlineData("update", 6.4)]
    [InlineData("form", 6.4)]
    [InlineData("refusal", null)]
    [InlineData("start", null)]
    public void A_failed_consent_step_delays_AdMob_and_a_refusal_or_a_failed_start_ends_it(string step, double? firstLoad)
    {
        using var launch = new Launch();
        AdMob.ConsentUpdateError = step == "update" ? "offline" : null;
        AdMob.ConsentFormError = step == "form" ? "offline" : null;
        (AdMob.CanRequestAds, AdMob.FailsToStart) = (step != "refusal", step == "start");

        launch.Game.Seconds(15);

        // If the unit was never loaded, Find gives a default entry whose time is 0, which is what
        // a null expectation is compared with.
        Assert.Equal(firstLoad ?? 0, launch.Loads.Find(load => load.Unit == "admob-rewarded").Time, tolerance: 0.2);
    }

    [Fact]
    public void AdMob_rotates_its_app_open_units_and_in_test_mode_still_needs_a_configured_one()
    {
        using var launch = new Launch(setUp: ads => ads.admobAppOpenID = ["a", "b", "c"]);
        var game = launch.Started();
        var adMob = Ads.Require<AdMobAdsProvider>();

        for (var i = 0; i < 5; i++)
        {
            // The first three rounds use the configured units, the fourth the test unit, and the
            // fifth finds the list empty and loads nothing even in test mode.
            Ads.enableAdmobTestAds = i >= 3;
            if (i == 4)
                Ads.admobAppOpenID.Clear();
            adMob.LoadAppOpenAD();
            game.Seconds(0.5f);
        }

        Assert.Equal(
            ["a", "b", "c", "a", "ca-app-pub-3940256099942544/9257395921"], launch.Loads.TakeLast(5).Select(load => load.Unit));
        Assert.Contains("App Open ID is empty...", launch.Log);
    }

    [Theory]
    [InlineData(1, "AdMob", false)]
    [InlineData(2, "MAX", true)]
    public void Banners_come_up_when_switched_on_and_cover_no_control(int network, string name, bool isAdaptive)
    {
        using var launch = new Launch(
            $$"""{ "banner": {{network}}, "rectBanner": {{network}}, "adaptiveBanner": {{(isAdaptive ? "true" : "false")}} }""");
        var game = launch.Started();

        var holder = Scene.Add("Holder").Add<RectBanner>();
        game.Seconds(0.5f).Screenshot($"banners-{name}");
        var (banner, rectangle) = (game.Find($"{name} Banner/View"), game.Find($"{name} Rectangle/View"));
        // Only an adaptive banner spans the full width of the screen.
        Assert.Equal(isAdaptive, banner.Require<Image>().Size.X == Screen.Size.X);
        // Heights count from the bottom: Play must clear the banner below it, and Menu the
        // rectangle at the top, each by 20.
        Assert.True(game.Find("Play").Transform.Position.Y > banner.Require<Image>().Size.Y + 20);
        Assert.True(game.Find("Menu").Transform.Position.Y < Screen.Size.Y - rectangle.Require<Image>().Size.Y - 20);
        Assert.True(Ads.CheckBannerIsAvailable(null));

        // The two go separately: the rectangle leaves with its holder component, the banner only
        // when it is destroyed.
        holder.Enabled = false;
        Assert.False(game.IsShown($"{name} Rectangle"));
        Ads.DestroyBanner();
        Assert.Equal(["Play", "Menu"], game.Frames().Texts());
    }

    [Fact]
    public void A_live_update_switches_the_banners_on_moves_them_and_switches_them_off()
    {
        using var launch = new Launch();
        var game = launch.Started();
        Scene.Add("Holder").Add<RectBanner>();
        string[] views = ["AdMob Banner", "AdMob Rectangle", "MAX Banner", "MAX Rectangle"];

        // Each step must also take down the views of the step before, since the comparison covers
        // all four; the last step leaves none.
        foreach (var (network, expected) in new[] { (1, views[..2]), (2, views[2..]), (1, views[..2]), (0, []) })
        {
            launch.SaveRemote($$"""{ "banner": {{network}}, "rectBanner": {{network}} }""");
            Assert.Equal(expected, views.Where(game.Seconds(1.5f).IsShown));
        }
    }

    [Theory]
    [InlineData(1, "AdMob", "admob_sdk", true)]
    [InlineData(2, "MAX", "applovin_max_sdk", true)]
    [InlineData(2, "MAX", "applovin_max_sdk", false)]
    public void A_banner_switched_on_after_the_start_comes_up_and_reports_itself(
        int network, string name, string source, bool isFirstFetchFailed)
    {
        // A damaged file on a new profile fails the first fetch, as a first start offline does; the retry comes 30 s later.
        using var launch = new Launch(isFirstFetchFailed ? "[]" : null);
        var game = launch.Started();

        launch.SaveRemote($$"""{ "banner": {{network}} }""");
        // The start has already used up part of the wait for the retry, so 27 more seconds are
        // enough to pass it.
        game.Seconds(isFirstFetchFailed ? 27 : 1.5f);

        Assert.True(game.IsShown($"{name} Banner"));
        Assert.True(Ads.CheckBannerIsAvailable(null));
        Assert.Contains($"\"source\":\"{source}\"", File.ReadAllText(launch.Folder["analytics.jsonl"]));
        Assert.Equal(name == "MAX", launch.Events.Contains("ad_impression"));
    }

    [Theory]
    [InlineData(1, "AdMob")]
    [InlineData(2, "MAX")]
    public void A_cold_start_app_open_ad_ends_the_splash_and_a_later_one_leaves_the_game_alone(int network, string name)
    {
        // The splash would last nine seconds by itself, so reaching the game right after the ad
        // closes shows that the ad ended it.
        using var launch = new Launch(
            $$"""{ "appOpen": {{network}}, "banner": {{network}} }""", ads => ads.splashSceneSwitchTime = 9);
        var game = launch.Game.Until(() => launch.Game.IsShown($"{name} AppOpen"), within: 5);

        // Play is kept as an object, because a reload of the game scene would destroy it and the
        // last check would see that.
        var play = game.Seconds(0.5f).Tap("Close Ad").Frames(2).Find("Play");
        launch.RegainFocus();
        Assert.False(game.IsShown("Close Ad"), "The gate is still shut.");

        game.Seconds(10);
        launch.RegainFocus();
        // The banner steps aside while the app-open ad covers the screen.
        Assert.Equal((true, false), (game.IsShown($"{name} AppOpen"), game.IsShown($"{name} Banner")));

        game.Tap("Close Ad").Seconds(1.2f);
        Assert.True(game.IsShown($"{name} Banner") && play.IsAlive);
    }

    [Fact]
    public void The_first_app_open_ad_after_the_splash_does_not_reload_the_game()
    {
        using var launch = new Launch("""{ "appOpen": 1 }""");
        var play = launch.Started().Find("Play");

        // This ad opens over the running game, so closing it must not switch scenes as one closed
        // on the splash does.
        launch.RegainFocus();
        launch.Game.Tap("AdMob AppOpen/Corner/Close Ad").Seconds(1);

        Assert.True(play.IsAlive);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void From_the_second_launch_a_static_interstitial_replaces_the_app_open_ad_and_its_panel_always_goes(
        bool fails, bool isSwitchedOffMeanwhile)
    {
        using var launch = new Launch("""{ "appOpen": 1, "replaceAppOpenAd": true }""");
        var game = launch.Started();
        // On the first launch the app-open ad still shows itself; the restart below makes the next
        // launch the second.
        launch.RegainFocus();
        Assert.True(game.IsShown("AdMob AppOpen"));

        game.Restart();
        launch.Started();
        if (fails)
            AdMob.FailingShows.Add(AdFormat.Interstitial);
        launch.RegainFocus();
        if (isSwitchedOffMeanwhile)
        {
            // Empty settings switch the ads off while one is on screen, and the loading panel must
            // go all the same.
            launch.SaveRemote("{}");
            game.Seconds(1);
        }
        if (!fails)
        {
            // The loading panel lies behind the ad and outlasts it briefly. When the show fails
            // there is nothing to close, and the panel must be gone without any wait.
            Assert.True(game.Tap("AdMob Interstitial/Corner/Close Ad").Screenshot("ad-loading").IsShown("Loading Ad"));
            game.Seconds(0.6f);
        }

        Assert.Equal((false, !fails), (game.IsShown("Loading Ad"), Ads.isReadyToShowAppOpen));
    }

    [Fact]
    public void Until_a_static_interstitial_is_there_to_replace_it_the_app_open_ad_shows_itself()
    {
        using var launch = new Launch("""{ "appOpen": 2, "replaceAppOpenAd": true }""", static ads =>
        {
            ads.splashSceneSwitchTime = 9;
            // A stored count of 1 makes this launch the second, so the replacement applies without
            // a restart. The longer splash leaves time for the cold-start ad.
            Preferences.SetInt(AdsManager.LaunchCountKey, 1);
        });

        // The cold start comes before AdMob, the only network with static interstitials, has started.
        var game = launch.Game.Until(() => launch.Game.IsShown("MAX AppOpen"), within: 2);
        // The four seconds give AdMob time to start and load its static interstitial, which then
        // takes the place of the MAX ad.
        game.Seconds(0.5f).Tap("Close Ad").Seconds(4);
        launch.RegainFocus();

        Assert.True(game.IsShown("AdMob Interstitial") && game.IsShown("Loading Ad"));
    }

    [Fact]
    public void Work_from_another_thread_runs_in_order_on_the_next_frame_and_second_managers_remove_themselves()
    {
        using var launch = new Launch();
        var first = Ads;
        Component[] seconds = [Scene.Add("Dispatcher").Add<MainThreadDispatcher>(), Scene.Add("Ads").Add<AdsManager>()];
        launch.Game.Frames();

        var worker = new Thread(() =>
        {
            // The nested action is queued only when the outer one runs, so it comes after the
            // scene name that was already waiting, yet within the same frame. The null between
            // them is ignored.
            MainThreadDispatcher.Enqueue(() => MainThreadDispatcher.Enqueue(() => answers.Add("nested")));
            MainThreadDispatcher.Enqueue(null);
            MainThreadDispatcher.Enqueue(() => answers.Add(Scene.Name));
        });
        worker.Start();
        worker.Join();
        // The worker has finished, but nothing has run: queued work waits for the next frame on
        // the main thread.
        Assert.Empty(answers);
        launch.Game.Frames();

        Assert.Equal(["Splash", "nested"], answers);
        Assert.All(seconds, second => Assert.False(second.Owner.IsAlive));
        // The first manager is still the one in use after the second has removed itself.
        Assert.Equal((first, 1), (Ads, Preferences.GetInt("FirstOpen")));
    }

    /// <summary>The whole seconds between the loads of an ad unit; a load itself takes a fraction.</summary>
    private static string Delays(Launch launch, string unit)
    {
        // Each time is paired with the next one, so n loads give n - 1 waits, and a unit with
        // fewer than two loads gives an empty text. The cast cuts off the fraction, so 2.3 seconds
        // counts as 2.
        var times = launch.Loads.Where(load => load.Unit == unit).Select(load => load.Time).ToList();
        return string.Join(' ', times.Zip(times.Skip(1), (earlier, later) => (int)(later - earlier)));
    }
}
