using System.Diagnostics.CodeAnalysis;
using Quorrel.RemoteConfig;

namespace Quorrel.Ads;

/// <summary>What the scene and the remote values tell <see cref="AdsManager"/>: ad units, placements and networks.</summary>
public abstract class AdsConfiguration : Component
{
    public string admobBannerID = "";
    public string admobRectBannerID = "";
    public string admobNativeID = "";
    public List<string> admobInterstitialID = [];
    public List<string> admobStaticInterstitialID = [];
    public List<string> admobRewardedID = [];

    /// <summary>Used in rotation; of the other lists only the first entry counts.</summary>
    public List<string> admobAppOpenID = [];

    /// <summary>The formats that load as soon as AdMob has started.</summary>
    public AdmobAdPlacements admobAdPlacement = AdmobAdPlacements.None;

    public bool enableAdmobTestAds;

    public string maxSdkKey = "ENTER_MAX_SDK_KEY_HERE";
    public string bannerAdUnitId = "ENTER_BANNER_AD_UNIT_ID_HERE";
    public string interstitialAdUnitId = "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE";
    public string rewardedAdUnitId = "ENTER_REWARD_AD_UNIT_ID_HERE";
    public string appOpenAdUnitId = "ENTER_AppOpen_AD_UNIT_ID_HERE";
    public string mRecAdUnitId = "ENTER_MREC_AD_UNIT_ID_HERE";
    public bool enableApplovinTestAds;

    /// <summary>Without an account nothing is shown and nothing is available.</summary>
    public Account accountName = Account.None;

    public BannerInitState bannerInitState = BannerInitState.AutoInitialize;
    public BannerPlacement bannerPlacement = BannerPlacement.Bottom;
    public BannerType bannerType = BannerType.Banner;
    public RectBannerPlacement rectBannerPlacement = RectBannerPlacement.TopCenter;
    public Vector2 rectBannerCustomPosition;

    public NetworkType bannerNetworkType;
    public NetworkType rectBannerNetworkType;
    public NetworkType interstitialNetworkType;
    public NetworkType rewardedNetworkType;
    public NetworkType appOpenNetworkType;

    /// <summary>From the second launch on, a static interstitial stands in for the app-open ad.</summary>
    public bool canReplaceAppOpenAd;

    public SplashSceneSwitcher splashSceneSwitch = SplashSceneSwitcher.Disable;

    /// <summary>In seconds.</summary>
    public int splashSceneSwitchTime = 9;

    public UserConsent userConsent = UserConsent.None;
    public SceneObject? consentDialogue;
    public string privacyPolicyLink = "";
    public string termOfUseLink = "";

    public ObjectTemplate? noRewardAdPanel;
    public ObjectTemplate? loadingPanelForAppOpenReplacement;
    public ObjectTemplate? internetConnectivityPanelPrefab;

    public string bannerRemoteConfigId = "banner";
    public string rectBannerRemoteConfigId = "rectBanner";
    public string adaptiveBannerRemoteConfigId = "adaptiveBanner";
    public string interstitialRemoteConfigId = "interstitial";
    public string rewardRemoteConfigId = "reward";
    public string appOpenRemoteConfigId = "appOpen";
    public string replaceAppOpenAdId = "replaceAppOpenAd";

    /// <summary>Both the remote key and the preference key of the internet check.</summary>
    public string internetConnectivity = "internetConnectivity";

    /// <summary>Whether the internet check is on.</summary>
    public bool internetConnectivityState;

    public enum Account { GooglePlay, AppStore, Amazon, Web, None }

    public enum SplashSceneSwitcher { Enable, Disable }

    public enum BannerPlacement { Top, Bottom }

    public enum BannerInitState { AutoInitialize, ManualInitialize, Disable }

    public enum BannerType { Adaptive, Banner }

    public enum RectBannerPlacement { TopLeft, TopCenter, TopRight, Center, BottomLeft, BottomCenter, BottomRight, Custom }

    public enum NetworkType { None, Admob, Applovin }

    public enum UserConsent { ShowConsent, None }

    public enum AdmobAdPlacements { AppOpenPlacement, RewardedPlacement, AllPlacements, None }

    /// <summary>The networks and the size of the two banners, as they stand.</summary>
    public BannerChoice Banners => new(bannerNetworkType, rectBannerNetworkType, bannerType);

    /// <summary>What <paramref name="config"/> would make of <see cref="Banners"/>, without applying it.</summary>
    public BannerChoice BannersUnder(IRemoteConfig? config) => new(
        Chosen(config, bannerRemoteConfigId, bannerNetworkType),
        Chosen(config, rectBannerRemoteConfigId, rectBannerNetworkType),
        Switch(config, adaptiveBannerRemoteConfigId) == true ? BannerType.Adaptive : BannerType.Banner);

    /// <summary>A network that the values do not name stays as it is; a switch that they do not name goes off.</summary>
    private protected void ChooseNetworks(IRemoteConfig? config)
    {
        (bannerNetworkType, rectBannerNetworkType, bannerType) = BannersUnder(config);
        interstitialNetworkType = Chosen(config, interstitialRemoteConfigId, interstitialNetworkType);
        rewardedNetworkType = Chosen(config, rewardRemoteConfigId, rewardedNetworkType);
        appOpenNetworkType = Chosen(config, appOpenRemoteConfigId, appOpenNetworkType);
        canReplaceAppOpenAd = Switch(config, replaceAppOpenAdId) == true;
    }

    private protected void InternetConnectivity(IRemoteConfig? config)
    {
        if (Switch(config, internetConnectivity) is not { } isOn)
            return;

        internetConnectivityState = isOn;
        Preferences.SetInt(internetConnectivity, isOn ? 1 : 0);
    }

    private static NetworkType Chosen(IRemoteConfig? config, string key, NetworkType current) =>
        Has(config, key) && config.GetLong(key) is >= 0 and <= (long)NetworkType.Applovin and var number
            ? (NetworkType)number
            : current;

    private static bool? Switch(IRemoteConfig? config, string key) => Has(config, key) ? config.GetBool(key) : null;

    private static bool Has([NotNullWhen(true)] IRemoteConfig? config, string key) => config?.Keys.Contains(key) == true;
}
