/*
 * Checks how remote values reach the ads manager: from a file that Launch.SaveRemote writes, from
 * the cache of an earlier launch, or not at all when fetching fails. Most of the checks play a set
 * number of seconds and then read the ads manager's settings, the log or the errors, so the
 * durations are part of what is tested. The nested platform fails each fetch and records the cache
 * window it was asked for, which exposes the retry order.
 */
using Quorrel.RemoteConfig;
using static Morvelle.Tests.Launch;
using static Quorrel.Ads.AdsConfiguration;

namespace Morvelle.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Saving_the_file_moves_a_placement_to_the_other_network_and_a_broken_save_changes_nothing()
    {
        using var launch = new Launch();
        var game = launch.Started();

        launch.SaveRemote("""{ "interstitial": 2 }""");
        game.Seconds(1);
        // The text breaks off after the colon. The value 2 from the save before must stay in
        // force, so the interstitial still comes from MAX.
        launch.SaveRemote("""{ "interstitial": """);
        game.Seconds(1);
        Ads.ShowInterstitial();

        Assert.True(game.IsShown("MAX Interstitial"));
        Assert.Contains("Updated keys: interstitial", launch.Log);
        Assert.Contains("remote-config.json", game.Errors);
    }

    [Fact]
    public void A_value_out_of_range_or_of_the_wrong_type_keeps_its_default()
    {
        using var launch = new Launch(
            """
            { "reward": 3, "interstitial": -1, "unknown": 1,
              "adTime": "soon", "adStrategy": 1, "startAdCounter": 1e99, "adOnReplay": 5 }
            """,
            ads => ads.bannerType = BannerType.Adaptive);
        launch.Game.Seconds(0.5f);

        string[] pacing = ["adTime", "adStrategy", "startAdCounter", "adOnReplay"];
        Assert.Equal((NetworkType.Applovin, NetworkType.Admob), (Ads.rewardedNetworkType, Ads.interstitialNetworkType));
        // The scene sets Adaptive and the file names no banner type, so the default of the remote
        // values replaces what the scene holds.
        Assert.Equal(BannerType.Banner, Ads.bannerType);
        // Of the four only adOnReplay is accepted. The text, the refused 1 and the overflowing
        // 1e99 leave 30, 0 and 2 in place.
        Assert.Equal([30, 0, 2, 5], pacing.Select(Ads.FirebaseRemoteConfigObject!.GetLong));
        Assert.Contains("\"adTime\" takes a whole number", launch.Game.Errors);
    }

    [Theory]
    [InlineData(8_000, 1, true, "\"adTime\" takes a whole number, not \"xxxxxxxx")] // long values, of a known key too
    [InlineData(8, 2_000, true, "1996 more keys are unknown or mistyped")]
    [InlineData(1_000_000, 1, false, "larger than 64 KiB")]
    public void Remote_values_of_any_size_store_and_print_only_what_the_game_knows(
        int length, int unknownKeys, bool isRead, string told)
    {
        var filler = new string('x', length);
        // In the second case 2,000 junk keys and the mistyped adTime make 2,001 faults, of which
        // five are named and 1,996 only counted. At about 24 characters a key, the text stays
        // below 64 KiB.
        var unknown = string.Concat(Enumerable.Range(0, unknownKeys).Select(key => $"\"junk{key}\": \"{filler}\", "));
        using var launch = new Launch($$"""{ "interstitial": 2, {{unknown}}"adTime": "{{filler}}" }""");
        var game = launch.Started();

        Assert.Equal(isRead ? NetworkType.Applovin : NetworkType.Admob, Ads.interstitialNetworkType);
        // The upper bound fails if any filler gets into the cache, and 0 allows for the oversized
        // file, of which nothing is stored.
        Assert.InRange(Preferences.GetString("FirebaseRemoteConfigCache").Length, 0, 100);
        Assert.InRange(game.Errors.Length, 1, 1_000);
        Assert.Contains(told, game.Errors);
    }

    [Fact]
    public void A_failed_fetch_is_retried_and_falls_back_on_the_values_of_an_earlier_launch()
    {
        // An array is valid JSON but holds no keys, so the fetch fails. The ads must start all the
        // same.
        using var launch = new Launch("[]");
        var game = launch.Started();
        Assert.True(Ads.FirebaseRemoteConfigObject is null && Ads.CheckRewardIsAvailable());

        launch.SaveRemote("""{ "adTime": 7 }""");
        // With the 4.5 seconds of Started this makes 29.5, still before the retry. Two more
        // seconds reach 31.5, so the retry has to fall in between.
        game.Seconds(25);
        Assert.Null(Ads.FirebaseRemoteConfigObject);
        game.Seconds(2);
        Assert.Equal(7, Ads.FirebaseRemoteConfigObject?.GetLong("adTime"));

        launch.SaveRemote("oops");
        game.Restart().Seconds(0.5f);
        Assert.Equal(7, Ads.FirebaseRemoteConfigObject?.GetLong("adTime"));
    }

    [Fact]
    public void Only_the_first_fault_is_followed_at_once_by_a_fetch_that_accepts_cached_values()
    {
        var platform = new Unreachable();
        using var launch = new Launch(setUp: _ => Singleton.Register<IRemoteConfigPlatform>(platform));
        List<IRemoteConfig?> announced = [];
        RemoteConfigManager.FirebaseRemoteConfigLoadedEvent += announced.Add;

        launch.Game.Seconds(61);

        // The first fetch accepts no cached values, its failure brings one with a window of 12
        // hours at once, and the later retries go back to 0.
        Assert.Equal([0, 12, 0, 0], platform.WindowHours);
        // Four fetches give three announcements, because the first failure is answered by the
        // second fetch instead of being announced.
        Assert.Equal([null, null, null], announced);
    }

    private sealed class Unreachable : IRemoteConfigPlatform
    {
        public event EventHandler<ConfigUpdateEventArgs> Updated
        {
            add { }
            remove { }
        }

        public List<double> WindowHours { get; } = [];

        public FetchInfo Info => default;

        public IReadOnlyCollection<string> Keys => [];

        /// <summary>
        /// The window is noted before the failure is returned, so failed attempts are counted too.
        /// </summary>
        public Task FetchAsync(TimeSpan cacheWindow)
        {
            WindowHours.Add(cacheWindow.TotalHours);
            return Task.FromException(new IOException("No route."));
        }

        public Task ActivateAsync() => Task.CompletedTask;

        public long GetLong(string key) => 0;

        public bool GetBool(string key) => false;
    }
}
