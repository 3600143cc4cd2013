/*
 * Routes each ad call to the object that runs its placement, and owns those objects. Initialize
 * hands over to AdMobStartup, which calls LoadFirstAds back once the SDK reports that it has
 * started; what loads then depends on Ads.admobAdPlacement. Afterwards the placements retry failed
 * loads through CallAfter and their own back-offs. Before a full-screen ad is shown, its placement
 * sets Ads.isReadyToShowAppOpen to false; EnableAppOpenCheck later sets it to true again and can
 * restock.
 */
namespace Quorrel.Ads;

/// <summary>Serves the six AdMob placements, once consent has been settled and the SDK has started.</summary>
public sealed class AdMobAdsProvider : NetworkProvider, IAdsProvider
{
    internal const string CallbackError = "[Admob LoadCallback] Exception: ";
    internal const string AdjustError = "[Admob] Adjust crash prevented: ";
    internal const string SolarEngineError = "[Admob] SolarEngine crash prevented: ";

    /// <summary>
    /// Position in the list of ad unit ids. It is constant, so each load asks for the first entry.
    /// </summary>
    private const int _interstitialTierIndex = 0;
    private const int _staticInterstitialTierIndex = 0;

    private readonly BackOff _interstitialRetryAttempt = new(longest: 4);
    private readonly BackOff _staticInterstitialRetryAttempt = new(longest: 16);
    private readonly AdMobStartup startup;
    private readonly AdMobBanner banner;
    private readonly AdMobRectangle rectangle;
    private readonly AdMobInterstitial _interstitialAd;
    private readonly AdMobInterstitial _staticInterstitialAd;
    private readonly AdMobRewarded _rewardedAd;

    public AdMobAdsProvider() : base(NetworkType.Admob)
    {
        startup = new(this, LoadFirstAds);
        banner = new(this);
        rectangle = new(this);
        _interstitialAd = new(this, AdMobInterstitialKind.Plain, _interstitialRetryAttempt, _interstitialTierIndex);
        _staticInterstitialAd =
            new(this, AdMobInterstitialKind.Static, _staticInterstitialRetryAttempt, _staticInterstitialTierIndex);
        _rewardedAd = new(this);
        AppOpen = new AdMobAppOpen(this);
    }

    internal static IAdMobSdk Sdk => Singleton.Require<IAdMobSdk>();

    private protected override AppOpenPlacement AppOpen { get; }

    private static bool LoadsEverything => Ads.admobAdPlacement == AdmobAdPlacements.AllPlacements;

    public void Initialize() => startup.Begin();

    public bool ShowBannerAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack) =>
        banner.Show();

    /// <summary>
    /// False means that no ad was shown and that neither callback will be called for this request;
    /// if the format is served, a load has been attempted for next time.
    /// </summary>
    public bool ShowInterstitialAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack)
    {
        if (!Serves(AdFormat.Interstitial))
            return false;

        var isShown = _interstitialAd.Show(onCompleteCallBack, onFailedCallBack);
        if (!isShown)
            LoadInterstitialAD();
        return isShown;
    }

    /// <summary>
    /// Unlike the plain interstitial, a failed show starts no load here; LoadAdsOnRequest restocks
    /// the static one.
    /// </summary>
    public bool ShowStaticInterstitialAd(
        AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack) =>
        _staticInterstitialAd.Show(onCompleteCallBack, onFailedCallBack);

    public bool ShowRewardedAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack) =>
        Serves(AdFormat.Rewarded) && _rewardedAd.Show(onCompleteCallBack);

    public void LoadBannerAD() => banner.Load();

    public void LoadInterstitialAD() => _interstitialAd.Load();

    public void LoadRewardedAD() => _rewardedAd.Load();

    public bool CheckRewardIsAvailable() => Serves(AdFormat.Rewarded) && _rewardedAd.IsReady;

    public bool CheckInterstitialIsAvailable() => Serves(AdFormat.Interstitial) && _interstitialAd.IsReady;

    public bool CheckStaticInterstitialIsAvailable() => _staticInterstitialAd.IsReady;

    public bool CheckBannerIsAvailable() => banner.IsAvailable;

    public void HideBanner() => banner.Hide();

    public void ShowHideBanner() => banner.Reveal();

    public void DestroyBanner() => banner.Destroy();

    public void LoadRectBanner() => rectangle.Create();

    public void ShowRectBanner() => rectangle.Show();

    public void HideRectBanner() => rectangle.Hide();

    /// <summary>Loads the banner, which the SDK's start leaves out.</summary>
    public void LoadAdsPlacements()
    {
        // All three must hold. Before the SDK's start completes this does nothing, and the call is
        // not queued for later.
        if (startup.HasStarted && LoadsEverything && Ads.bannerInitState != BannerInitState.Disable)
            LoadBannerAD();
    }

    /// <summary>Comes a moment after a full-screen ad: opens the app-open gate, and restocks what was used.</summary>
    internal void EnableAppOpenCheck()
    {
        Log.Info("MY LOG: Activating App Open Check");
        // Set before the early return, so the gate opens whatever the placement setting; the
        // banner and the restock follow only for AllPlacements.
        Ads.isReadyToShowAppOpen = true;
        if (!LoadsEverything)
            return;

        Ads.ShowBanner();
        LoadAdsOnRequest();
    }

    private void LoadStaticInterstitialAD() => _staticInterstitialAd.Load();

    /// <summary>
    /// Can be repeated at little cost, as each Load keeps an ad that can still be shown. After a
    /// shown interstitial, for example, a rewarded ad that is still ready stays, and only the
    /// missing ads are requested.
    /// </summary>
    private void LoadAdsOnRequest()
    {
        LoadRewardedAD();
        LoadInterstitialAD();
        LoadStaticInterstitialAD();
    }

    /// <summary>
    /// Runs once the SDK has started. With None no case matches and nothing is loaded here; the
    /// banner is in none of the cases.
    /// </summary>
    private void LoadFirstAds()
    {
        switch (Ads.admobAdPlacement)
        {
            case AdmobAdPlacements.AppOpenPlacement:
                LoadAppOpenAD();
                break;
            case AdmobAdPlacements.RewardedPlacement:
                LoadRewardedAD();
                break;
            case AdmobAdPlacements.AllPlacements:
                LoadAdsOnRequest();
                LoadAppOpenAD();
                LoadRectBanner();
                break;
        }
    }
}
