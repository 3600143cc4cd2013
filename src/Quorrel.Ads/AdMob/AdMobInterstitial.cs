/*
 * Loads, shows and answers for one interstitial, with AdMobInterstitialKind supplying its texts
 * and ad units. Show stores the caller's callbacks, and the ad's Closed or FailedToOpen event
 * later answers one of them through Answer. Closing also schedules EnableAppOpenCheck, which
 * reopens the app-open gate and can lead to the next Load.
 */
using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>AdMob's interstitial, or the static one that can stand in for an app-open ad.</summary>
internal sealed class AdMobInterstitial
{
    private const float GateDelay = 1;

    private readonly AdMobAdsProvider provider;
    private readonly AdMobInterstitialKind kind;
    private readonly AdMobSlot slot;
    private readonly int tierIndex;
    private AdCallback? _onCompleteInterstitialAdCallBack;
    private AdCallback? _onFailedInterstitialAdCallBack;

    public AdMobInterstitial(AdMobAdsProvider provider, AdMobInterstitialKind kind, BackOff retryAttempt, int tierIndex)
    {
        (this.provider, this.kind, this.tierIndex) = (provider, kind, tierIndex);
        slot = new(provider, kind.Loading, retryAttempt, Load, ad =>
        {
            // Runs only for an ad that arrived, so the retry delays start over after each success.
            retryAttempt.Reset();
            ad.Closed += () => Guarded.Dispatch(CallbackError, OnClosed);
            ad.FailedToOpen += error => Guarded.Dispatch(CallbackError, () => OnFailedToOpen(error));
        });
    }

    public bool IsReady => slot.IsReady;

    public void Load()
    {
        if (IsReady)
            Log.Info("Interstitial Ad already loaded and ready to show...");
        else
            slot.Reload(tierIndex);
    }

    /// <summary>
    /// Stores nothing when it returns false, so the callbacks of an earlier show that is still open
    /// stay in place.
    /// </summary>
    public bool Show(AdCallback? onComplete, AdCallback? onFailed)
    {
        if (slot.Ad is not { CanShow: true } ad)
            return false;

        (_onCompleteInterstitialAdCallBack, _onFailedInterstitialAdCallBack) = (onComplete, onFailed);
        NetworkProvider.Ads.isReadyToShowAppOpen = false;
        Log.Info(kind.ShowLog);
        ad.Show();
        return true;
    }

    private void OnClosed()
    {
        slot.Texts.LogClosed();
        Answer(_onCompleteInterstitialAdCallBack, kind.ShownStatus);
        provider.CallAfter(GateDelay, provider.EnableAppOpenCheck);
    }

    private void OnFailedToOpen(string error)
    {
        slot.Texts.LogFailedToOpen(error);
        Answer(_onFailedInterstitialAdCallBack, kind.FailedStatus);
    }

    private void Answer(AdCallback? callback, string status)
    {
        // Cleared before the call, so that a callback that shows another ad can store its own pair
        // without losing it, and one show is answered at most once.
        _onCompleteInterstitialAdCallBack = _onFailedInterstitialAdCallBack = null;
        callback?.Invoke(status);
    }
}
