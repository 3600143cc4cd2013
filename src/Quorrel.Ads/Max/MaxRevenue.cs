/*
 * Sends one paid impression to two ports, the analytics platform and the attribution service, with
 * the same amount and currency. The overload with a log line writes that line first and then takes
 * the common path.
 */
using Quorrel.Analytics;

namespace Quorrel.Ads;

/// <summary>Reports a paid MAX impression to analytics, past the game's name rules, and to attribution.</summary>
internal static class MaxRevenue
{
    private const string Currency = "USD";

    public static void Report(string logLine, MaxAdInfo info)
    {
        Log.Info(logLine);
        Report(info);
    }

    public static void Report(MaxAdInfo info)
    {
        Log.Info($"MAX Applovin: {info} in {MaxAdsProvider.Sdk.CountryCode}");
        // Calls the port directly, so the start-up check and name rewriting in AnalyticsManager do
        // not apply.
        Singleton.Require<IAnalyticsPlatform>().LogEvent(
            "ad_impression",
            new("ad_platform", "AppLovin"),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.AdUnitIdentifier),
            new("ad_format", info.AdFormat),
            new("value", info.Revenue),
            new("currency", Currency));
        Singleton.Require<IAttribution>().TrackAdRevenue(
            new("applovin_max_sdk", info.Revenue, Currency, info.NetworkName, info.AdUnitIdentifier, info.Placement));
    }
}
