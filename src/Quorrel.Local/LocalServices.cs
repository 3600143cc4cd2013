using Quorrel.Ads;
using Quorrel.Analytics;
using Quorrel.RemoteConfig;
using Quorrel.Settings;

namespace Quorrel.Local;

/// <summary>Puts a local stand-in behind every port of the service packages. None of them leaves the machine.</summary>
public static class LocalServices
{
    /// <summary>Call it before the first scene is built.</summary>
    public static void Register(IReadOnlyDictionary<string, RemoteValue> shippedValues, IAdPlaceholders placeholders)
    {
        var home = Scene.Add("Local Services");
        home.OutlivesScene = true;
        var latency = home.Add<Latency>();
        var screen = new AdScreen(home.Transform, placeholders);
        var analytics = new LocalAnalytics(latency);

        Singleton.Register<IAnalyticsPlatform>(analytics);
        Singleton.Register<IAttribution>(analytics);
        Singleton.Register<IRemoteConfigPlatform>(new LocalRemoteConfig(latency, shippedValues));
        Singleton.Register<IMaxSdk>(new LocalMax(latency, screen));
        Singleton.Register<IAdMobSdk>(new LocalAdMob(latency, screen));
        Singleton.Register<IHaptics>(new LoggedHaptics());
    }
}
