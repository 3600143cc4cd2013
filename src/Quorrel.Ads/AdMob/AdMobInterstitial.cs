using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>AdMob's interstitial, or the static one that can stand in for an app-open ad.</summary>
internal sealed class AdMobInterstitial
{
    private const float GateDelay = 1;

    private readonly AdMobAdsProvider provider;
    private readonly AdMobSlot slot;
    private readonly string name;
    private AdCallback? _onCompleteInterstitialAdCallBack;
    private AdCallback? _onFailedInterstitialAdCallBack;

    public AdMobInterstitial(AdMobAdsProvider provider, AdMobKind kind) =>
        (this.provider, slot, name) = (provider, new(provider, kind, Load, OnLoaded), kind.Name);

    public bool IsReady => slot.IsReady;

    public void Load()
    {
        if (IsReady)
            Log.Info("Interstitial Ad already loaded and ready to show...");
        else
            slot.Reload();
    }

    public bool Show(AdCallback? onComplete, AdCallback? onFailed)
    {
        if (slot.Ad is not { CanShow: true } ad)
            return false;

        (_onCompleteInterstitialAdCallBack, _onFailedInterstitialAdCallBack) = (onComplete, onFailed);
        NetworkProvider.Ads.isReadyToShowAppOpen = false;
        Log.Info($"Showing {name} AD");
        ad.Show();
        return true;
    }

    private void OnLoaded(IAdMobFullScreenAd ad)
    {
        slot.RetryAttempt.Reset();
        ad.Closed += () => provider.Dispatch(CallbackError, OnClosed);
        ad.FailedToOpen += error => provider.Dispatch(CallbackError, () => OnFailedToOpen(error));
    }

    private void OnClosed()
    {
        slot.LogClosed();
        Answer(_onCompleteInterstitialAdCallBack, $"{name} Shown");
        provider.CallAfter(GateDelay, provider.EnableAppOpenCheck);
    }

    private void OnFailedToOpen(string error)
    {
        slot.LogFailedToOpen(error);
        Answer(_onFailedInterstitialAdCallBack, $"{name} Failed To Show");
    }

    private void Answer(AdCallback? callback, string status)
    {
        _onCompleteInterstitialAdCallBack = _onFailedInterstitialAdCallBack = null;
        callback?.Invoke(status);
    }
}
