using Quorrel.RemoteConfig;

namespace Quorrel.Ads;

/// <summary>The game's door to advertising: it starts the networks, ends the splash scene and routes requests.</summary>
public sealed class AdsManager : AdsConfiguration
{
    public const string LaunchCountKey = "FirstOpen";
    public const string ConsentKey = "consent";

    private const float ProviderStartGap = 3;
    private const float NoRewardPanelTime = 1.5f;
    private const float LoadingPanelLinger = 0.5f;
    private const float InternetPanelDelay = 1;

    /// <summary>The app-open gate: every full-screen ad closes it, and it opens again a moment after that ad.</summary>
    public bool isReadyToShowAppOpen = true;

    /// <summary>Whether the splash scene has been left, and with it the cold start.</summary>
    public bool isSceneSwitchedForAppOpen;

    /// <summary>What the last fetch brought; null before the first, and after one that brought nothing.</summary>
    public IRemoteConfig? FirebaseRemoteConfigObject;

    private readonly List<IAdsProvider> _adsProviders = [];
    private int _userAge;

    /// <summary>Whether the splash timer has been set.</summary>
    private bool _checkSceneIsAlreadyInLoading;

    private bool _isAllAdsProviderAdded;
    private bool _isSceneSwitchedCalled;
    private SceneObject? _internetConnectivityPanel;
    private SceneObject? _loadingPanelForAppOpenReplacement;

    public static AdsManager? Instance => Singleton.Find<AdsManager>();

    private bool HasAccount => accountName != Account.None;

    public bool CheckRewardIsAvailable() => FirstThat(static p => p.CheckRewardIsAvailable()) is not null;

    public bool CheckInterstitialIsAvailable() => FirstThat(static p => p.CheckInterstitialIsAvailable()) is not null;

    public bool CheckStaticInterstitialIsAvailable() => FirstThat(static p => p.CheckStaticInterstitialIsAvailable()) is not null;

    /// <summary>Completes once the reward is earned. With no ad ready, a panel says so and nothing is called.</summary>
    public void ShowRewardAd(
        AdCallback? onComplete = null, AdCallback? onSkipped = null, AdCallback? onFailed = null,
        string? ironSourcePlacement = null)
    {
        if (FirstThat(static p => p.CheckRewardIsAvailable()) is { } provider)
            provider.ShowRewardedAd(onComplete, onSkipped, onFailed);
        else if (HasAccount)
            noRewardAdPanel?.Spawn(Transform).Destroy(NoRewardPanelTime);
    }

    public void ShowInterstitial(
        AdCallback? onComplete = null, AdCallback? onSkipped = null, AdCallback? onFailed = null,
        string? ironSourcePlacement = null) =>
        FirstThat(static p => p.CheckInterstitialIsAvailable())?.ShowInterstitialAd(onComplete, onSkipped, onFailed);

    public void ShowStaticInterstitial(
        AdCallback? onComplete = null, AdCallback? onSkipped = null, AdCallback? onFailed = null,
        string? ironSourcePlacement = null) =>
        FirstThat(static p => p.CheckStaticInterstitialIsAvailable())?.ShowStaticInterstitialAd(onComplete, onSkipped, onFailed);

    public void ShowBanner(AdCallback? onComplete = null, AdCallback? onSkipped = null, AdCallback? onFailed = null)
    {
        if (!HasAccount)
            return;

        _adsProviders.ForEach(p => p.ShowBannerAd(onComplete, onSkipped, onFailed));
        RectBanner.Instance?.ShowRectBanner();
    }

    public void HideBanner()
    {
        if (!HasAccount)
            return;

        _adsProviders.ForEach(static p => p.HideBanner());
        RectBanner.Instance?.HideRectBanner();
    }

    public void DestroyBanner()
    {
        if (HasAccount)
            _adsProviders.ForEach(static p => p.DestroyBanner());
    }

    /// <summary>Shows a banner that was hidden.</summary>
    public void ShowHideBanner()
    {
        if (HasAccount)
            _adsProviders.ForEach(static p => p.ShowHideBanner());
    }

    /// <summary>Has every provider but <paramref name="adProvider"/> load its banner, if banners start by themselves.</summary>
    public void LoadBannerAd(IAdsProvider? adProvider)
    {
        if (bannerInitState != BannerInitState.AutoInitialize)
            return;

        foreach (var provider in _adsProviders.Where(p => p != adProvider))
            provider.LoadBannerAD();
    }

    /// <summary>Whether a provider other than <paramref name="adProvider"/> has a banner.</summary>
    public bool CheckBannerIsAvailable(IAdsProvider? adProvider) =>
        _adsProviders.Exists(p => p != adProvider && p.CheckBannerIsAvailable());

    public void ShowBannerAtTop() => MoveBanner(BannerPlacement.Top);

    public void ShowBannerAtBottom() => MoveBanner(BannerPlacement.Bottom);

    public void ShowRectBanner() => Guarded.AgainstMissingObject(() => _adsProviders.ForEach(static p => p.ShowRectBanner()));

    public void HideRectBanner()
    {
        if (Owner.IsActiveInHierarchy)
            Guarded.AgainstMissingObject(() => _adsProviders.ForEach(static p => p.HideRectBanner()));
    }

    /// <summary>Brings up the no-internet panel if the check is on and the device is offline.</summary>
    public void CheckInternetConnectionStatus()
    {
        if (internetConnectivityState && !Application.IsOnline)
            CallAfter(InternetPanelDelay, ShowInternetConnectivityPanel);
    }

    public void OnConsentUser(bool consentStatus, int userAge)
    {
        if (!consentStatus || !HasAccount)
            return;

        Preferences.SetInt(ConsentKey, 1);
        _userAge = userAge;
        InitializeAds();
    }

    public int GetUserCurrentAge() => _userAge;

    /// <summary>Cuts the splash scene short. After that scene it does nothing, or it would restart a running game.</summary>
    public void LoadSceneOnAppOpenCloseOnStart()
    {
        if (_isSceneSwitchedCalled || !_checkSceneIsAlreadyInLoading)
            return;

        CancelCalls(LoadScene);
        LoadScene();
    }

    /// <summary>
    /// Whether a static interstitial stands in for the app-open ad now. Without one to show, the app-open ad shows itself, or
    /// the gate would be shut for nothing: at a cold start no network with static interstitials has started yet.
    /// </summary>
    public bool IsAppOpenAdReplacedWithStaticInterstitial() =>
        canReplaceAppOpenAd && Preferences.GetInt(LaunchCountKey) > 1
        && _adsProviders.Exists(static p => p.CheckStaticInterstitialIsAvailable());

    /// <summary>Shows a static interstitial behind the loading panel, which also goes if the ad fails to open.</summary>
    public void ShowStaticInterstitialForAppOpen(AdCallback? onComplete)
    {
        foreach (var provider in _adsProviders.Where(static p => p.CheckStaticInterstitialIsAvailable()))
        {
            ShowLoadingForInterstitial();
            provider.ShowStaticInterstitialAd(onComplete, null, _ => _loadingPanelForAppOpenReplacement?.IsActive = false);
        }
    }

    public void HideLoadingForInterstitial(string status)
    {
        // A live update may have switched replacement off while the panel was up.
        if (_loadingPanelForAppOpenReplacement is { } panel && (canReplaceAppOpenAd || panel.IsActive))
            Run(HideLoading(panel));
    }

    public void OpenAdmobAdInspector()
    {
        Log.Info("Opening ad Inspector.");
        Singleton.Require<IAdMobSdk>().OpenAdInspector(static error =>
            Log.Info(error is null ? "Ad Inspector opened successfully." : $"Ad Inspector failed to open with error: {error}"));
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Preferences.SetInt(LaunchCountKey, Preferences.GetInt(LaunchCountKey) + 1);
        Singleton.Register(this);
        Owner.OutlivesScene = true;
        LoadMainScene();
        _loadingPanelForAppOpenReplacement = loadingPanelForAppOpenReplacement?.Spawn(Transform);
        RemoteConfigManager.FirebaseRemoteConfigLoadedEvent += OnFirebaseRemoteConfigLoaded;
        RemoteConfigManager.FirebaseRemoteConfigUpdatedEvent += OnFirebaseRemoteConfigUpdated;
    }

    private IAdsProvider? FirstThat(Predicate<IAdsProvider> isReady) => HasAccount ? _adsProviders.Find(isReady) : null;

    private void MoveBanner(BannerPlacement placement)
    {
        DestroyBanner();
        bannerPlacement = placement;
        ShowBanner();
    }

    private void LoadMainScene()
    {
        _checkSceneIsAlreadyInLoading = splashSceneSwitch == SplashSceneSwitcher.Enable;
        if (_checkSceneIsAlreadyInLoading)
            CallAfter(splashSceneSwitchTime, LoadScene);
    }

    private void LoadScene()
    {
        _isSceneSwitchedCalled = true;
        if (Scene.Count > 1)
            Scene.Load(1);
        isSceneSwitchedForAppOpen = true;
        LoadBannerAd(null);
        _internetConnectivityPanel = internetConnectivityPanelPrefab?.Spawn(Transform);
    }

    private void OnFirebaseRemoteConfigLoaded(IRemoteConfig? config)
    {
        FirebaseRemoteConfigObject = config;
        SetAdNetworkValues(config, initAds: true);
        InternetConnectivity(config);
    }

    private void OnFirebaseRemoteConfigUpdated(IRemoteConfig? config)
    {
        SetAdNetworkValues(config, initAds: false);
        InternetConnectivity(config);
    }

    private void SetAdNetworkValues(IRemoteConfig? config, bool initAds)
    {
        ChooseNetworks(config);
        if (initAds)
            InitializingAds();
    }

    private void InitializingAds()
    {
        if (_isAllAdsProviderAdded)
            return;

        isReadyToShowAppOpen = true;
        InitializeAds();
        internetConnectivityState = Preferences.GetInt(internetConnectivity) == 1;
    }

    private void InitializeAds()
    {
        if (_isAllAdsProviderAdded)
            return;

        _adsProviders.Add(Owner.Add<MaxAdsProvider>());
        _adsProviders.Add(Owner.Add<AdMobAdsProvider>());
        _isAllAdsProviderAdded = true;
        Run(StartProviders());
    }

    private IEnumerator<Wait> StartProviders()
    {
        foreach (var provider in _adsProviders)
        {
            provider.Initialize();
            yield return Wait.RealSeconds(ProviderStartGap);
        }
    }

    private void ShowLoadingForInterstitial()
    {
        if (canReplaceAppOpenAd)
            _loadingPanelForAppOpenReplacement?.IsActive = true;
    }

    private IEnumerator<Wait> HideLoading(SceneObject panel)
    {
        yield return Wait.RealSeconds(LoadingPanelLinger);
        isReadyToShowAppOpen = true;
        panel.IsActive = false;
        LoadSceneOnAppOpenCloseOnStart();
    }

    private void ShowInternetConnectivityPanel() => _internetConnectivityPanel?.IsActive = true;
}
