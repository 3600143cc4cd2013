namespace Quorrel.Ads;

/// <summary>Logs what happens to an AdMob ad, and reports what it earns.</summary>
internal static class AdMobReports
{
    private const float MicrosPerUnit = 1_000_000;

    /// <param name="subject">How the log lines call the ad.</param>
    public static void Follow(this AdMobAdsProvider provider, IAdMobAd ad, string subject, string revenueErrorPrefix)
    {
        ad.ImpressionRecorded += () => Log.Info($"{subject} recorded an impression.");
        ad.Clicked += () => Log.Info($"{subject} was clicked.");
        ad.Opened += () => Log.Info($"{subject} full screen content opened.");
        ad.Paid += (micros, currency) =>
        {
            Log.Info($"{subject} paid {micros} {currency}.");
            provider.Dispatch(revenueErrorPrefix, () => Singleton.Require<IAttribution>()
                .TrackAdRevenue(new("admob_sdk", micros / MicrosPerUnit, currency, ad.AdSourceName)));
        };
    }

    public static void FollowView(this AdMobAdsProvider provider, IAdMobBannerView view, string revenueErrorPrefix)
    {
        provider.Follow(view, "Banner view", revenueErrorPrefix);
        view.Closed += static () => Log.Info("Banner view full screen content closed.");
    }

    public static void LogLoaded(IAdMobBannerView view) =>
        Log.Info($"Banner view loaded an ad with response : {view.ResponseInfo}");

    public static void LogLoadFailed(string error) => Log.Error($"Banner view failed to load an ad with error : {error}");
}
