/*
 * Fills in what the request cycle of MaxOnRequestAd leaves open for an interstitial: the log
 * lines, the ad unit and the storage for the two callbacks. Show in the base stores the callbacks
 * through Callbacks, and OnHidden answers the completing one when the ad is dismissed, then loads
 * the next ad. A failed load is answered by the base with the other callback.
 */
using static Quorrel.Ads.MaxAdsProvider;

namespace Quorrel.Ads;

/// <summary>The MAX interstitial, which is complete once it has been dismissed.</summary>
internal sealed class MaxInterstitial(MaxAdsProvider provider, BackOff retryAttempt)
    : MaxOnRequestAd(provider, AdFormat.Interstitial, Lines, retryAttempt)
{
    private static readonly Texts Lines = new(
        Loaded: "MAX Applovin: Interstitial loaded",
        LoadFailed: "MAX Applovin: Interstitial failed to load with error code: ",
        NotReady: "MAX Applovin: Interstitial Not ready Yet!",
        DisplayFailed: "MAX Applovin: Interstitial failed to display with error code: ",
        Clicked: "MAX Applovin: Interstitial clicked event",
        RevenuePaid: "MAX Applovin: Interstitial revenue paid");

    private AdCallback? _onCompleteInterstitialAdCallBack;
    private AdCallback? _onFailedInterstitialAdCallBack;

    protected override string Unit => NetworkProvider.Ads.interstitialAdUnitId;

    protected override (AdCallback? Complete, AdCallback? Failed) Callbacks
    {
        get => (_onCompleteInterstitialAdCallBack, _onFailedInterstitialAdCallBack);
        set => (_onCompleteInterstitialAdCallBack, _onFailedInterstitialAdCallBack) = value;
    }

    /// <summary>
    /// Initialize calls this before its first load, so the handler is in place before an ad can be
    /// shown.
    /// </summary>
    protected override void FollowShow(MaxAdEvents events) => events.Hidden = Queued(OnHidden);

    private void OnHidden()
    {
        Log.Info("MAX Applovin: Interstitial dismissed");
        Complete();
        Load();
    }
}
