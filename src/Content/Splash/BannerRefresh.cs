using Quorrel.Ads;
using Quorrel.RemoteConfig;

namespace Content.Splash;

/// <summary>Asks for the banner and the rectangle anew after a live update, which may have moved them or switched them.</summary>
internal sealed class BannerRefresh : Component
{
    private static AdsManager Ads => Singleton.Require<AdsManager>();

    /// <summary>It must wake before the facade does: a network hides its rectangle only while it still serves it.</summary>
    protected override void OnCreated() => RemoteConfigManager.FirebaseRemoteConfigUpdatedEvent += _ =>
    {
        Ads.HideBanner();
        CallAfter(0, Reload);
    };

    private static void Reload()
    {
        if (Ads.isSceneSwitchedForAppOpen)
            Ads.LoadBannerAd(null);
        foreach (var provider in Ads.GetAll<NetworkProvider>().Cast<IAdsProvider>())
            provider.LoadRectBanner();
        RectBanner.Instance?.ShowRectBanner();
    }
}
