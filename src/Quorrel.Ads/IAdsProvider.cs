namespace Quorrel.Ads;

/// <summary>One source of ads, as <see cref="AdsManager"/> drives it. A show answers whether it has started an ad.</summary>
public interface IAdsProvider
{
    void Initialize();

    bool ShowBannerAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack);

    bool ShowInterstitialAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack);

    bool ShowStaticInterstitialAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack);

    bool ShowRewardedAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack);

    void LoadBannerAD();

    void LoadInterstitialAD();

    void LoadRewardedAD();

    void LoadAppOpenAD();

    bool CheckRewardIsAvailable();

    bool CheckInterstitialIsAvailable();

    bool CheckStaticInterstitialIsAvailable();

    bool CheckBannerIsAvailable();

    void HideBanner();

    /// <summary>Shows a banner that was hidden.</summary>
    void ShowHideBanner();

    void DestroyBanner();

    void LoadRectBanner();

    void ShowRectBanner();

    void HideRectBanner();
}
