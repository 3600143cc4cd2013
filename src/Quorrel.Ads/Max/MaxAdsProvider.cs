/*
 * Hands each call to the object that looks after its MAX format, while the rectangle, which needs
 * no state, is driven here directly. Initialize starts the SDK, and its success callback,
 * OnSdkInitialized, sets up the formats. Network events come back through Queued, which leaves
 * them for the main thread and logs what they throw, so a handler can change its placement's
 * fields without a lock.
 */
namespace Quorrel.Ads;

/// <summary>Serves the AppLovin MAX placements: all but the static interstitial.</summary>
public sealed class MaxAdsProvider : NetworkProvider, IAdsProvider
{
    private const string CallbackError = "[MAX LoadCallback] Exception: ";

    private readonly BackOff _interstitialRetryAttempt = new(longest: 64);
    private readonly BackOff _rewardedRetryAttempt = new(longest: 64);
    private readonly MaxBanner banner;
    private readonly MaxInterstitial interstitial;
    private readonly MaxRewarded rewarded;
    private readonly MaxAppOpen appOpen;

    /// <summary>
    /// The base constructor runs before this body, so AppOpen is still null there. The placements
    /// receive a provider that is not yet complete, so their constructors should only keep the
    /// reference.
    /// </summary>
    public MaxAdsProvider() : base(NetworkType.Applovin)
    {
        banner = new(this);
        interstitial = new(this, _interstitialRetryAttempt);
        rewarded = new(this, _rewardedRetryAttempt);
        appOpen = new(this);
    }

    internal static IMaxSdk Sdk => Singleton.Require<IMaxSdk>();

    private protected override AppOpenPlacement AppOpen => appOpen;

    public void Initialize() => Sdk.Initialize(Ads.maxSdkKey, OnSdkInitialized);

    /// <summary>
    /// True when the banner format is served, even if no banner has loaded yet;
    /// CheckBannerIsAvailable asks for a load as well. The callbacks are not used.
    /// </summary>
    public bool ShowBannerAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack) =>
        banner.Show();

    public bool ShowInterstitialAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack) =>
        interstitial.Show(onCompleteCallBack, onFailedCallBack);

    public bool ShowStaticInterstitialAd(
        AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack)
    {
        if (Serves(AdFormat.Interstitial))
            Log.Info("MAX Applovin: Static Interstitial Not applicable!");
        // False tells the caller that no ad was started; whether interstitials are served decides
        // only the log line.
        return false;
    }

    public bool ShowRewardedAd(AdCallback? onCompleteCallBack, AdCallback? onSkippedCallBack, AdCallback? onFailedCallBack) =>
        rewarded.Show(onCompleteCallBack, onFailedCallBack);

    public void LoadBannerAD() => banner.Create();

    public void LoadInterstitialAD() => interstitial.Load();

    public void LoadRewardedAD() => rewarded.Load();

    public bool CheckRewardIsAvailable() => rewarded.IsAvailable;

    public bool CheckInterstitialIsAvailable() => interstitial.IsAvailable;

    public bool CheckStaticInterstitialIsAvailable() => false;

    public bool CheckBannerIsAvailable() => banner.IsAvailable;

    public void HideBanner() => Sdk.HideView(AdFormat.Banner, Ads.bannerAdUnitId);

    public void ShowHideBanner() => banner.Show();

    public void DestroyBanner() => Sdk.DestroyView(AdFormat.Banner, Ads.bannerAdUnitId);

    public void LoadRectBanner()
    {
        if (!Serves(AdFormat.Rectangle))
            return;

        // Set before the view is made, because the view loads by itself. The handler is assigned,
        // not added, so a repeated call does not make one impression count twice.
        Sdk.EventsOf(AdFormat.Rectangle).RevenuePaid = Queued<MaxAdInfo>(MaxRevenue.Report);
        Sdk.CreateView(AdFormat.Rectangle, Ads.mRecAdUnitId, AdPosition.Of(Ads.rectBannerPlacement, custom: AdPosition.Top));
    }

    /// <summary>
    /// Needed even after LoadRectBanner, since the view is made hidden.
    /// </summary>
    public void ShowRectBanner()
    {
        if (Serves(AdFormat.Rectangle))
            Sdk.Show(AdFormat.Rectangle, Ads.mRecAdUnitId);
    }

    public void HideRectBanner()
    {
        if (Serves(AdFormat.Rectangle))
            Sdk.HideView(AdFormat.Rectangle, Ads.mRecAdUnitId);
    }

    /// <summary>Wraps a handler so that the network may call it from any thread.</summary>
    internal static Action Queued(Action handler) => () => Guarded.Dispatch(CallbackError, handler);

    /// <inheritdoc cref="Queued(Action)"/>
    internal static Action<T> Queued<T>(Action<T> handler) => value => Guarded.Dispatch(CallbackError, () => handler(value));

    /// <summary>A moment from now, answers the game's request and opens the app-open gate.</summary>
    internal void AnswerAndReopenGate(AdCallback? answer) => Run(appOpen.ChangeAppOpenStatusToShow(answer));

    private void OnSdkInitialized()
    {
        Log.Info("MAX Applovin: MAX SDK Initialized");
        InitializeInterstitialAd();
        // Only attaches handlers, and only if banners are served: the view itself is made by
        // LoadBannerAD. The rectangle on the next line is made at once, if served.
        banner.InitializeBannerAd();
        LoadRectBanner();
        appOpen.InitializeAppOpenAd();
        InitializeRewardedAd();
        if (Ads.enableApplovinTestAds)
            Sdk.ShowMediationDebugger();
    }

    private void InitializeInterstitialAd() => interstitial.Initialize();

    private void InitializeRewardedAd() => rewarded.Initialize();
}
