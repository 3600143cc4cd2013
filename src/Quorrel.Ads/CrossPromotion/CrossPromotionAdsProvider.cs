/*
 * Adapts CrossPromotionManager to the provider interface and keeps no state: banner and
 * interstitial calls go straight to the registered manager. Rewarded ads are answered with false,
 * while static interstitials and rectangle banners throw. The manager also looks this component up
 * through AdsManager, to leave it out when it asks about other providers' banners.
 */
namespace Quorrel.Ads;

/// <summary>Offers the house banner and interstitial as a provider, which the facade does not list.</summary>
public sealed class CrossPromotionAdsProvider : Component, IAdsProvider
{
    private static CrossPromotionManager Manager => Singleton.Require<CrossPromotionManager>();

    public void Initialize() => Manager.Initialize();

    /// <summary>
    /// The three callbacks are dropped, as the manager's banner takes none.
    /// </summary>
    public bool ShowBannerAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack) =>
        Manager.ShowCrossPromotionBannerAD();

    public bool ShowInterstitialAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack) =>
        Manager.ShowCrossPromotionInterstitialAD(onCompleteCallBack, onSkippedCallBack, onFailedCallBack);

    public bool ShowStaticInterstitialAd(
        AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack) =>
        throw new NotSupportedException();

    public bool ShowRewardedAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack)
    {
        Log.Info("This is the log from cross promotion reward call.");
        return false;
    }

    /// <summary>
    /// The manager loads by itself, so this only asks for the banner to be shown, which does
    /// nothing until its pictures are ready.
    /// </summary>
    public void LoadBannerAD() => Manager.ShowCrossPromotionBannerAD();

    public void LoadInterstitialAD() { }

    public void LoadRewardedAD() { }

    public void LoadAppOpenAD() { }

    public bool CheckRewardIsAvailable() => false;

    /// <summary>
    /// Readiness does not promise a picture: after an empty list this is true, yet a show returns
    /// false.
    /// </summary>
    public bool CheckInterstitialIsAvailable() => Manager.IsCrossPromotionInterstitialIsLoaded();

    public bool CheckStaticInterstitialIsAvailable() => throw new NotSupportedException();

    public bool CheckBannerIsAvailable() => Manager.IsCrossPromotionBannerIsLoaded();

    public void HideBanner() => Manager.HideCrossPromotionBanner();

    public void ShowHideBanner() => Manager.ShowCrossPromotionBannerAD();

    /// <summary>
    /// The same as hiding: the pictures stay in memory for a later show.
    /// </summary>
    public void DestroyBanner() => Manager.HideCrossPromotionBanner();

    public void LoadRectBanner() => throw new NotSupportedException();

    public void ShowRectBanner() => throw new NotSupportedException();

    public void HideRectBanner() => throw new NotSupportedException();
}
