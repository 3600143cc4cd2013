/*
 * Plays the splash scene through Launch and checks which events reach the analytics platform,
 * collected in Launch.Events, and which are written to analytics.jsonl. Events go in through the
 * statically imported TriggerFirebaseEvent, which needs a launched game that has played long
 * enough for the platform to start.
 */
using System.Text.Json;
using Quorrel.Analytics;
using static Morvelle.Tests.Launch;
using static Quorrel.Analytics.AnalyticsManager;

namespace Morvelle.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_are_sent_once_the_platform_is_ready_and_under_its_name_rules()
    {
        using var launch = new Launch();
        // No time has been played yet, so this event is dropped, not queued: the journal below
        // begins with "login".
        TriggerFirebaseEvent("Too_Early");
        launch.Game.Seconds(0.5f);

        foreach (var name in (string[])["Next Level-7:go", new('a', 40), new('b', 41)])
            TriggerFirebaseEvent(name);

        // Space, hyphen and colon each become an underscore. A name of 40 characters passes, while
        // one of 41 is dropped whole instead of being cut.
        Assert.Equal(["login", "Next_Level_7_go", new('a', 40)], Journal(launch));
    }

    [Fact]
    public void A_development_build_sends_only_events_with_parameters()
    {
        using var launch = new Launch(
            setUp: _ => Scene.Find<AnalyticsManager>()!.analyticsEnvironment = AnalyticsEnvironment.Development);
        launch.Game.Seconds(0.5f);

        TriggerFirebaseEvent("plain");
        TriggerFirebaseEvent("with values", [new("level", 3)]);

        Assert.Equal(["with_values"], launch.Events);
    }

    [Fact]
    public void Without_the_platform_the_game_still_starts_and_consent_starts_the_ads()
    {
        using var launch = new Launch();
        Analytics.Dependencies = DependencyStatus.UnavailableOther;
        launch.Started();
        Ads.OnConsentUser(consentStatus: false, 25);
        Assert.Equal((1, null, 0, 0), (Scene.Index, Ads.FirebaseRemoteConfigObject, launch.Events.Count, launch.Loads.Count));

        Ads.OnConsentUser(consentStatus: true, 25);
        launch.Started();

        Assert.True(Ads.CheckInterstitialIsAvailable());
    }

    [Fact]
    public void The_journal_stays_bounded_and_keeps_its_newest_lines_whole()
    {
        using var launch = new Launch();
        launch.Game.Seconds(0.5f);

        for (var i = 1; i <= 300; i++)
            TriggerFirebaseEvent($"event {i}", [new("padding", new string('x', 2000))]);

        // 300 events of over 2,000 bytes each exceed 600,000 bytes, so old lines must go. The
        // lower bound catches a journal that is simply emptied.
        Assert.InRange(new FileInfo(launch.Folder["analytics.jsonl"]).Length, 100_000, 256 * 1024);
        Assert.Equal("event_300", Journal(launch)[^1]);
    }

    private static List<string?> Journal(Launch launch) =>
        [.. File.ReadLines(launch.Folder["analytics.jsonl"])
            .Select(line => JsonElement.Parse(line).GetProperty("event").GetString())];
}
