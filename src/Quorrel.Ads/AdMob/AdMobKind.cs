/*
 * Describes each full-screen placement as data, so that one AdMobSlot class can load them all. A
 * slot reads the ad units through Units, picks one of them or TestUnit, and logs with the texts
 * given here. Format also steers the slot: it selects how a completed load is handled and whether
 * the retry delay is logged.
 */
using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>What sets AdMob's four full-screen placements apart while they load.</summary>
internal sealed record AdMobKind(AdFormat Format, AdMobTexts Texts)
{
    public static readonly AdMobKind Interstitial = new(AdFormat.Interstitial, AdMobTexts.Interstitial)
    {
        Units = static ads => ads.admobInterstitialID,
        TestUnit = "ca-app-pub-3940256099942544/1033173712",
        LoadingLog = "Loading interstitial ad.",
        NoUnitLog = "Interstitial ID is empty...",
        NoAnswerLog = "Unexpected error: Interstitial load event fired with null ad and null error.",
        RevenueErrorPrefix = AdjustError,
    };

    /// <summary>
    /// Copies what it does not name, so Format, TestUnit, NoUnitLog and RevenueErrorPrefix are
    /// those of Interstitial. That field has to come first, as static fields are initialized in
    /// textual order and the copy needs an object. With the cap of 8, a back-off of 16 seconds
    /// after no answer becomes 8, and one of 4 stays 4.
    /// </summary>
    public static readonly AdMobKind StaticInterstitial = Interstitial with
    {
        Texts = AdMobTexts.StaticInterstitial,
        LongestRetryAfterNoAnswer = 8,
        Units = static ads => ads.admobStaticInterstitialID,
        LoadingLog = "Loading static interstitial ad.",
        NoAnswerLog = "Unexpected error: Static Interstitial load event fired with null ad and null error.",
    };

    public static readonly AdMobKind Rewarded = new(AdFormat.Rewarded, AdMobTexts.Rewarded)
    {
        Units = static ads => ads.admobRewardedID,
        TestUnit = "ca-app-pub-3940256099942544/5224354917",
        LoadingLog = "Loading rewarded ad.",
        NoUnitLog = "Rewarded ID is empty...",
        NoAnswerLog = "Unexpected error: Rewarded load event fired with null ad and null error.",
        RevenueErrorPrefix = SolarEngineError,
    };

    public static readonly AdMobKind AppOpen = new(AdFormat.AppOpen, AdMobTexts.AppOpen)
    {
        Units = static ads => ads.admobAppOpenID,
        TestUnit = "ca-app-pub-3940256099942544/9257395921",
        LoadingLog = "Loading app open ad.",
        NoUnitLog = "App Open ID is empty...",
        NoAnswerLog = "Unexpected error: App open ad load event fired with  null ad and null error.",
        RevenueErrorPrefix = SolarEngineError,
    };

    /// <summary>
    /// A function, so the list is read from the manager at each load. An empty list ends the load
    /// without a retry, even with test ads on.
    /// </summary>
    public required Func<AdsManager, List<string>> Units { get; init; }

    public required string TestUnit { get; init; }

    public required string LoadingLog { get; init; }

    public required string NoUnitLog { get; init; }

    /// <summary>For a load that ends with neither an ad nor an error.</summary>
    public required string NoAnswerLog { get; init; }

    public required string RevenueErrorPrefix { get; init; }

    /// <summary>In seconds, where that is less than the limit of the back-off.</summary>
    public int LongestRetryAfterNoAnswer { get; init; } = int.MaxValue;
}
