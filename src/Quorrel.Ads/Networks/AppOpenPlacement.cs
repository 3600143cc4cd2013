namespace Quorrel.Ads;

/// <summary>When an app-open ad is shown: at a cold start and on each return to the game, while the gate is open.</summary>
internal abstract class AppOpenPlacement(NetworkProvider provider, string notReadyLog, string errorLogPrefix)
{
    private const float AttemptDelay = 0.5f;

    private bool _appOpenCheckForColdStart = true;
    private bool _hasAppBeenLaunchedOnce;

    protected static AdsManager Ads => NetworkProvider.Ads;

    protected abstract bool IsReady { get; }

    private bool IsWelcome => provider.Serves(AdFormat.AppOpen) && Ads.isReadyToShowAppOpen;

    public abstract void Load();

    public void OnFocusGained()
    {
        if (!IsWelcome)
            return;

        // The launch itself brings a focus event, and that is no return to the game.
        var isReturn = _hasAppBeenLaunchedOnce || Ads.isSceneSwitchedForAppOpen;
        LogFocus(isReturn);
        if (isReturn)
            provider.CallAfter(AttemptDelay, SafelyTryShowAppOpenAd);
        else
            _hasAppBeenLaunchedOnce = true;
    }

    protected abstract void LogFocus(bool isReturn);

    protected abstract void ShowAppOpenAD();

    protected void OnLoaded()
    {
        if (!_appOpenCheckForColdStart || Ads.isSceneSwitchedForAppOpen)
            return;

        _appOpenCheckForColdStart = false;
        provider.CallAfter(AttemptDelay, SafelyTryShowAppOpenAd);
    }

    private void SafelyTryShowAppOpenAd() => Guarded.Run(errorLogPrefix, ShowAppOpenIfReady);

    private void ShowAppOpenIfReady()
    {
        if (AdsManager.Instance is null || !IsWelcome)
            return;

        if (!IsReady)
        {
            Log.Info(notReadyLog);
            return;
        }

        Ads.isReadyToShowAppOpen = false;
        if (Ads.IsAppOpenAdReplacedWithStaticInterstitial())
        {
            Log.Info("AppOpen ad replaced with static Interstitial...");
            Ads.ShowStaticInterstitialForAppOpen(Ads.HideLoadingForInterstitial);
        }
        else
        {
            ShowAppOpenAD();
        }
    }
}
