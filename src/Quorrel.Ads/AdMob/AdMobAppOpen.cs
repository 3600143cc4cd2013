using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>AdMob's app-open ad. Its loads rotate through the ad units, and its back-off never starts over.</summary>
internal sealed class AdMobAppOpen : AppOpenPlacement
{
    private const float GateDelay = 1;

    private readonly AdMobAdsProvider provider;
    private readonly AdMobSlot _appOpenAd;
    private int _appOpenTierIndex;

    public AdMobAppOpen(AdMobAdsProvider provider)
        : base(provider, "AppOpenAd not ready.", "[AdMob] Error trying to show AppOpenAd: ") =>
        (this.provider, _appOpenAd) = (provider, new(provider, AdMobKind.AppOpen, Load, OnLoaded));

    protected override bool IsReady => _appOpenAd.IsReady;

    public override void Load() => _appOpenAd.Reload(_appOpenTierIndex);

    protected override void LogFocus(bool isReturn)
    {
        Log.Info("Tobrin: Inside Application Focus...");
        if (isReturn)
            Log.Info("Tobrin: Inside Application Focus after cold start...");
    }

    protected override void ShowAppOpenAD()
    {
        Log.Info("Showing App Open AD");
        Ads.HideBanner();
        _appOpenAd.Ad?.Show();
    }

    private void OnLoaded(IAdMobFullScreenAd ad)
    {
        _appOpenTierIndex = (_appOpenTierIndex + 1) % Ads.admobAppOpenID.Count;
        ad.Closed += () => provider.Dispatch(SolarEngineError, OnClosed);
        ad.FailedToOpen += _appOpenAd.LogFailedToOpen;
        OnLoaded();
    }

    private void OnClosed()
    {
        _appOpenAd.LogClosed();
        provider.CallAfter(GateDelay, provider.EnableAppOpenCheck);
        Ads.LoadSceneOnAppOpenCloseOnStart();
        Load();
    }
}
