using Quorrel.Ads;
using Quorrel.RemoteConfig;

namespace Content.Splash;

/// <summary>
/// Asks for the banner and the rectangle anew when remote values may have moved them or switched them: after a live update,
/// and after a fetch that succeeds only once the networks have started, such as a retry after a first start offline.
/// </summary>
internal sealed class BannerRefresh : Component
{
    private static AdsManager Ads => Singleton.Require<AdsManager>();

    /// <summary>It must wake before the facade does: a network hides its rectangle only while it still serves it.</summary>
    protected override void OnCreated()
    {
        RemoteConfigManager.FirebaseRemoteConfigLoadedEvent += OnLoaded;
        RemoteConfigManager.FirebaseRemoteConfigUpdatedEvent += _ => Refresh();
    }

    /// <summary>The first values start the networks, which load what they serve; later ones that change nothing are let be.</summary>
    private void OnLoaded(IRemoteConfig? config)
    {
        if (Ads.Has<NetworkProvider>() && Ads.BannersUnder(config) != Ads.Banners)
            Refresh();
    }

    private void Refresh()
    {
        Ads.HideBanner();
        CallAfter(0, Reload);
    }

    private static void Reload()
    {
        if (Ads.isSceneSwitchedForAppOpen)
            Ads.LoadBannerAd(null);
        foreach (var provider in Ads.GetAll<NetworkProvider>().Cast<IAdsProvider>())
            provider.LoadRectBanner();
        RectBanner.Instance?.ShowRectBanner();
    }
}
