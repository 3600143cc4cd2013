namespace Quorrel.Ads;

/// <summary>When an app-open ad is shown: at a cold start and on each return to the game, while the gate is open.</summary>
internal abstract class AppOpenPlacement(NetworkProvider provider, string notReadyLog, string errorLogPrefix)
{
    private const float AttemptDelay = 0.5f;

    private bool _hasAppBeenLaunchedOnce;

    protected static AdsManager Ads => NetworkProvider.Ads;

    protected abstract bool IsReady { get; }

    protected bool IsServed => provider.Serves(AdFormat.AppOpen);

    public abstract void Load();

    public void OnFocusGained()
    {
        if (!IsServed || !Ads.isReadyToShowAppOpen)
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

    /// <summary>Closes the gate and puts the network's own ad up.</summary>
    protected abstract void ShowAppOpenAD();

    /// <summary>Schedules an attempt if the splash scene is still up, and tells whether it did.</summary>
    protected bool TryAtColdStart()
    {
        if (Ads.isSceneSwitchedForAppOpen)
            return false;

        provider.CallAfter(AttemptDelay, SafelyTryShowAppOpenAd);
        return true;
    }

    protected virtual void SafelyTryShowAppOpenAd() => Guarded.Run(errorLogPrefix, () =>
    {
        if (AdsManager.Instance is not { isReadyToShowAppOpen: true })
            return;

        if (!IsReady)
            Log.Info(notReadyLog);
        else if (IsServed)
            ShowAppOpenIfReady();
    });

    private void ShowAppOpenIfReady()
    {
        if (!Ads.IsAppOpenAdReplacedWithStaticInterstitial())
        {
            ShowAppOpenAD();
            return;
        }

        Log.Info("AppOpen ad replaced with static Interstitial...");
        Ads.isReadyToShowAppOpen = false;
        Ads.ShowStaticInterstitialForAppOpen(Ads.HideLoadingForInterstitial);
    }
}
