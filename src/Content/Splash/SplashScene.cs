using Quorrel.Ads;
using Quorrel.Analytics;
using Quorrel.Local;
using Quorrel.RemoteConfig;
using Quorrel.Settings;

namespace Content.Splash;

/// <summary>The first scene: a second of logo while the services start. They stay for the rest of the run.</summary>
public static class SplashScene
{
    /// <summary>Long enough for the remote values to arrive before the game reads them.</summary>
    internal const int Seconds = 1;

    /// <summary>Provides what the services call. It comes before any scene.</summary>
    public static void RegisterPorts() => LocalServices.Register(ShippedValues.Remote, new AdPlaceholders());

    /// <param name="crossPromotion">The address of the house ads' data file; without one there are none.</param>
    public static void Build(Uri? crossPromotion = null)
    {
        Scene.Add("Camera").Add<Camera>();
        Logo.Build();

        Scene.Add("Analytics").Add(new AnalyticsManager { analyticsEnvironment = AnalyticsManager.AnalyticsEnvironment.Release });
        Scene.Add("Remote Config").Add<RemoteConfigManager>();
        Scene.Add("Sound Settings").Add<GameSfxController>();
        Scene.Add("Dispatcher").Add<MainThreadDispatcher>();

        var ads = Scene.Add("Ads").Add<BannerRefresh>().Owner.Add(ShippedValues.Ads());
        if (!Preferences.Has(AdsManager.ConsentKey))
            ads.consentDialogue = AgeDialogue.Build(ads.Owner);
        if (crossPromotion is not null)
            HouseAds.Build(ads.Owner, crossPromotion);
    }
}
