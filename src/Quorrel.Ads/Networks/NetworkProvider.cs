namespace Quorrel.Ads;

/// <summary>What the providers of the ad networks share: the facade, the network gate and the focus rule.</summary>
public abstract class NetworkProvider(NetworkType network) : Component, IFocusListener
{
    internal static AdsManager Ads => Singleton.Require<AdsManager>();

    private protected abstract AppOpenPlacement AppOpen { get; }

    public void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            AppOpen.OnFocusGained();
    }

    public void LoadAppOpenAD() => AppOpen.Load();

    /// <summary>Whether the facade has given this format to this network. It may change its mind between two calls.</summary>
    internal bool Serves(AdFormat format) => network == format switch
    {
        AdFormat.Banner => Ads.bannerNetworkType,
        AdFormat.Rectangle => Ads.rectBannerNetworkType,
        AdFormat.Interstitial => Ads.interstitialNetworkType,
        AdFormat.Rewarded => Ads.rewardedNetworkType,
        _ => Ads.appOpenNetworkType,
    };
}
