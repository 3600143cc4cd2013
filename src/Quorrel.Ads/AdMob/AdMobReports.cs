/*
 * Attaches log lines to an ad's events and sends each payment to IAttribution, for full-screen ads
 * through Follow and for banner views through FollowView.
 */
namespace Quorrel.Ads;

/// <summary>Logs what happens to an AdMob ad, and reports what it earns.</summary>
internal static class AdMobReports
{
    /// <summary>
    /// A float, so the division keeps the fraction: 2,500,000 micros become 2.5, where a
    /// whole-number division would give 2.
    /// </summary>
    private const float MicrosPerUnit = 1_000_000;

    public static void Follow(IAdMobAd ad, AdMobTexts texts, string revenueErrorPrefix)
    {
        ad.ImpressionRecorded += () => Log.Info(texts.Impression);
        ad.Clicked += () => Log.Info(texts.Clicked);
        ad.Opened += () => Log.Info(texts.Opened);
        ad.Paid += (micros, currency) =>
        {
            Log.Info(string.Format(texts.Paid, micros, currency));
            Guarded.Dispatch(revenueErrorPrefix, () => Singleton.Require<IAttribution>()
                .TrackAdRevenue(new("admob_sdk", micros / MicrosPerUnit, currency, ad.AdSourceName)));
        };
    }

    public static void FollowView(IAdMobBannerView view, string revenueErrorPrefix)
    {
        Follow(view, AdMobTexts.Banner, revenueErrorPrefix);
        // Added for views only; the full-screen placements handle Closed themselves.
        view.Closed += AdMobTexts.Banner.LogClosed;
    }
}
