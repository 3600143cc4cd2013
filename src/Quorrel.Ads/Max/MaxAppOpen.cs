/*
 * Runs the cycle of the app-open ad. InitializeAppOpenAd attaches the handlers and loads; a show
 * closes the gate and hides the banner; OnHidden loads the next ad and has the provider run
 * ChangeAppOpenStatusToShow, which reopens the gate and brings the banner back.
 */
using static Quorrel.Ads.MaxAdsProvider;

namespace Quorrel.Ads;

/// <summary>The MAX app-open ad, which hides the banner until the app-open gate opens again.</summary>
internal sealed class MaxAppOpen(MaxAdsProvider provider)
    : AppOpenPlacement(provider, "MAX AppOpenAd not ready.", "[MAX] Error trying to show AppOpenAd: ")
{
    private const float GateDelay = 1;

    private bool _appOpenCheckForColdStart = true;
    private bool _bannerIsHiddenForAppOpen;

    protected override bool IsReady => Sdk.IsReady(AdFormat.AppOpen, Ads.appOpenAdUnitId);

    public void InitializeAppOpenAd()
    {
        var events = Sdk.EventsOf(AdFormat.AppOpen);
        events.Loaded = Queued(OnLoaded);
        events.Hidden = Queued(OnHidden);
        events.RevenuePaid = Queued<MaxAdInfo>(MaxRevenue.Report);
        Load();
    }

    public override void Load() => Sdk.Load(AdFormat.AppOpen, Ads.appOpenAdUnitId);

    public IEnumerator<Wait> ChangeAppOpenStatusToShow(AdCallback? action)
    {
        yield return Wait.RealSeconds(GateDelay);
        // The manager may have gone during the wait; then nothing is answered and the gate stays
        // as it was.
        if (AdsManager.Instance is not { } ads)
            yield break;

        action?.Invoke("");
        ads.isReadyToShowAppOpen = true;
        if (_bannerIsHiddenForAppOpen)
            ads.ShowBanner();
        _bannerIsHiddenForAppOpen = false;
    }

    protected override void LogFocus(bool isReturn) => Log.Info("Show App Ad");

    protected override void SafelyTryShowAppOpenAd()
    {
        if (IsServed)
            base.SafelyTryShowAppOpenAd();
    }

    protected override void ShowAppOpenAD()
    {
        Ads.isReadyToShowAppOpen = false;
        Sdk.Show(AdFormat.AppOpen, Ads.appOpenAdUnitId);
        _bannerIsHiddenForAppOpen = true;
        Ads.HideBanner();
    }

    private void OnLoaded()
    {
        // Tried at each load until one attempt succeeds; after that a load only keeps an ad at
        // hand.
        if (_appOpenCheckForColdStart && TryAtColdStart())
            _appOpenCheckForColdStart = false;
    }

    private void OnHidden()
    {
        Log.Info("OnDismiss App Open Ad...");
        Ads.LoadSceneOnAppOpenCloseOnStart();
        // Null, as no request of the game is waiting for an answer here. The load below does not
        // wait for the gate's delay.
        provider.AnswerAndReopenGate(null);
        Load();
    }
}
