using static Quorrel.Ads.MaxAdsProvider;

namespace Quorrel.Ads;

/// <summary>The MAX banner. The network loads it by itself, so a failure is only noted.</summary>
internal sealed class MaxBanner(MaxAdsProvider provider)
{
    private bool _isBannerLoaded;

    public bool IsAvailable => IsServed && _isBannerLoaded;

    private static AdsManager Ads => NetworkProvider.Ads;

    private bool IsServed => provider.Serves(AdFormat.Banner);

    public void InitializeBannerAd()
    {
        if (IsServed)
            Follow();
    }

    /// <summary>
    /// Follows the banner before making it: at the start the banner may not have been served yet, and one that a later
    /// configuration switches on must still report its load and its impressions.
    /// </summary>
    public void Create()
    {
        Follow();
        var unit = Ads.bannerAdUnitId;
        Sdk.CreateView(AdFormat.Banner, unit, AdPosition.Of(Ads.bannerPlacement));
        Sdk.SetBannerBackgroundColor(unit, Color.Black);
        Sdk.SetBannerExtraParameter(unit, "adaptive_banner", Ads.bannerType == BannerType.Adaptive ? "true" : "false");
        Show();
    }

    public bool Show()
    {
        if (IsServed)
            Sdk.Show(AdFormat.Banner, Ads.bannerAdUnitId);
        return IsServed;
    }

    private void Follow()
    {
        var events = Sdk.EventsOf(AdFormat.Banner);
        events.Loaded = Queued(OnLoaded);
        events.LoadFailed = Queued<string>(OnLoadFailed);
        events.Clicked = Queued(static () => Log.Info("MAX Applovin: Banner ad clicked"));
        events.RevenuePaid = Queued<MaxAdInfo>(static info => MaxRevenue.Report("MAX Applovin: Banner ad revenue paid", info));
    }

    private void OnLoaded()
    {
        _isBannerLoaded = true;
        Log.Info("MAX Applovin: Banner ad loaded");
    }

    private void OnLoadFailed(string code)
    {
        _isBannerLoaded = false;
        Log.Info($"MAX Applovin: Banner ad failed to load with error code: {code}");
    }
}
