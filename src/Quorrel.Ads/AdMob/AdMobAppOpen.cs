/*
 * Loads and shows the app-open ad through one AdMobSlot. A load that succeeds moves on to the next
 * ad unit, hooks the ad's events and may try a cold-start show. Closing the ad schedules the
 * gate's reopening and at once loads the next ad.
 */
using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>AdMob's app-open ad. Its loads rotate through the ad units, and its back-off never starts over.</summary>
internal sealed class AdMobAppOpen : AppOpenPlacement
{
    private const float GateDelay = 1;

    private readonly AdMobAdsProvider provider;
    private readonly AdMobSlot _appOpenAd;
    private readonly BackOff _appOpenRetryAttempt = new(longest: 16);
    private int _appOpenTierIndex;
    private bool _showAppOpenOnFirstOpen;

    public AdMobAppOpen(AdMobAdsProvider provider)
        : base(provider, "AppOpenAd not ready.", "[AdMob] Error trying to show AppOpenAd: ") =>
        (this.provider, _appOpenAd) = (provider, new(provider, AdMobKind.AppOpen, _appOpenRetryAttempt, Load, OnLoaded));

    protected override bool IsReady => _appOpenAd.IsReady;

    /// <summary>
    /// Reload destroys the held ad first, and no ready check stands before it, so call this when
    /// that ad is gone or used up.
    /// </summary>
    public override void Load() => _appOpenAd.Reload(_appOpenTierIndex);

    protected override void LogFocus(bool isReturn)
    {
        Log.Info("Tobrin: Inside Application Focus...");
        if (isReturn)
            Log.Info("Tobrin: Inside Application Focus after cold start...");
    }

    protected override void ShowAppOpenAD()
    {
        if (_appOpenAd.Ad is not { CanShow: true } ad)
        {
            Load();
            Log.Error("App open ad is not ready yet.");
            return;
        }

        Ads.isReadyToShowAppOpen = false;
        Log.Info("Showing App Open AD");
        Ads.HideBanner();
        ad.Show();
    }

    private void OnLoaded(IAdMobFullScreenAd ad)
    {
        // Advances only after a success, so a retry asks the same unit again. With three units the
        // index runs 0, 1, 2 and back to 0, as (2 + 1) % 3 = 0.
        _appOpenTierIndex = (_appOpenTierIndex + 1) % Ads.admobAppOpenID.Count;
        ad.Closed += () => Guarded.Dispatch(SolarEngineError, OnClosed);
        ad.FailedToOpen += _appOpenAd.Texts.LogFailedToOpen;
        // Once this is true, the short circuit keeps TryAtColdStart from being called for later
        // ads.
        _showAppOpenOnFirstOpen = _showAppOpenOnFirstOpen || TryAtColdStart();
    }

    private void OnClosed()
    {
        _appOpenAd.Texts.LogClosed();
        provider.CallAfter(GateDelay, provider.EnableAppOpenCheck);
        Ads.LoadSceneOnAppOpenCloseOnStart();
        Load();
    }
}
