namespace Quorrel.Ads;

/// <summary>What the providers of the ad networks share: the facade, the road to the main thread and the focus rule.</summary>
public abstract class NetworkProvider(NetworkType network) : Component, IFocusListener
{
    private readonly DispatchQueue mainThread = MainThreadDispatcher.ExecutionQueue;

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

    /// <summary>Runs a handler on the main thread, and logs what it throws behind the prefix. Safe on any thread.</summary>
    internal void Dispatch(string logPrefix, Action handler) => mainThread.Enqueue(() => Guarded.Run(logPrefix, handler));
}
