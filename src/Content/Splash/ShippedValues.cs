/*
 * Gives the ad settings in two forms: the values registered with the local services before any
 * scene, and the facade that SplashScene adds to its Ads object. The networks for interstitials
 * and rewards are constants used by both, so a change to one reaches both forms and they cannot
 * disagree.
 */
using Quorrel.Ads;
using Quorrel.Local;
using static Quorrel.Ads.AdsConfiguration;

namespace Content.Splash;

/// <summary>How the game's ads are set up until a remote value says otherwise.</summary>
internal static class ShippedValues
{
    private const NetworkType Interstitials = NetworkType.Admob;
    private const NetworkType Rewards = NetworkType.Applovin;

    /// <summary>
    /// Built once and shared. Keys are case-sensitive, and a key written twice would silently keep
    /// its last value. Networks are stored as the numbers of their enum members, hence the casts.
    /// </summary>
    public static IReadOnlyDictionary<string, RemoteValue> Remote { get; } = new Dictionary<string, RemoteValue>
    {
        ["interstitial"] = (int)Interstitials,
        ["reward"] = (int)Rewards,
        ["banner"] = (int)NetworkType.None,
        ["rectBanner"] = (int)NetworkType.None,
        ["appOpen"] = (int)NetworkType.None,
        ["adaptiveBanner"] = false,
        ["replaceAppOpenAd"] = false,
        ["internetConnectivity"] = false,
        ["startAdCounter"] = 2,
        ["adOnLevelComplete"] = 2,
        ["adStrategy"] = false,
        ["adTime"] = 30,
        ["adOnReplay"] = 2,
    };

    /// <summary>
    /// Each call makes a new facade. The consent dialogue is not set here: SplashScene adds it
    /// afterwards, and only while no consent is stored. Banners, rectangles and app-open ads have
    /// their IDs here although Remote starts them at None.
    /// </summary>
    public static AdsManager Ads() => new()
    {
        accountName = Account.GooglePlay,
        interstitialNetworkType = Interstitials,
        rewardedNetworkType = Rewards,
        splashSceneSwitch = SplashSceneSwitcher.Enable,
        splashSceneSwitchTime = SplashScene.Seconds,

        admobAdPlacement = AdmobAdPlacements.AllPlacements,
        admobBannerID = "admob-banner",
        admobRectBannerID = "admob-rectangle",
        admobInterstitialID = ["admob-interstitial"],
        admobStaticInterstitialID = ["admob-static-interstitial"],
        admobRewardedID = ["admob-rewarded"],
        admobAppOpenID = ["admob-app-open"],

        maxSdkKey = "local",
        bannerAdUnitId = "max-banner",
        mRecAdUnitId = "max-rectangle",
        interstitialAdUnitId = "max-interstitial",
        rewardedAdUnitId = "max-rewarded",
        appOpenAdUnitId = "max-app-open",

        privacyPolicyLink = "https://quillmere.example/privacy",
        termOfUseLink = "https://quillmere.example/terms",
        noRewardAdPanel = ServicePanels.NoReward,
        loadingPanelForAppOpenReplacement = ServicePanels.Loading,
        internetConnectivityPanelPrefab = ServicePanels.NoInternet,
    };
}
