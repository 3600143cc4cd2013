using Content.Widgets;
using Quorrel.Ads;
using Quorrel.Analytics;
using Quorrel.Local;

namespace Morvelle.Tests;

/// <summary>The real splash scene and its services, followed by a scene with one button in the place of the game.</summary>
internal sealed class Launch : IDisposable
{
    private readonly StringWriter log = new();
    private int saves;

    /// <param name="remote">The text of the remote values' file.</param>
    /// <param name="setUp">Changes the splash scene or the ports before anything wakes.</param>
    public Launch(string? remote = null, Action<AdsManager>? setUp = null, bool hasConsented = true, Uri? crossPromotion = null)
    {
        if (remote is not null)
            SaveRemote(remote);

        var game = Content.Game.Coins(crossPromotion);
        Game = new(game with
        {
            Scenes = [new("Splash", BuildSplash), new("Main", BuildMain)],
            AfterFirstScene = null,
            DataFolder = Folder.Path,
            LogOutput = log,
        });

        void BuildSplash()
        {
            if (hasConsented)
                Preferences.SetInt(AdsManager.ConsentKey, 1);
            game.Scenes[0].Build();
            foreach (var network in (LocalAdNetwork[])[Network("MAX"), Network("AdMob")])
                network.LoadRequested += (format, unit) => Loads.Add((unit, Time.RealNow));
            Analytics.EventLogged += Events.Add;
            setUp?.Invoke(Scene.Find<AdsManager>()!);
        }
    }

    public static AdsManager Ads => AdsManager.Instance!;

    public static LocalAdMob AdMob => (LocalAdMob)Singleton.Require<IAdMobSdk>();

    public static LocalAnalytics Analytics => (LocalAnalytics)Singleton.Require<IAnalyticsPlatform>();

    public Playtest Game { get; }

    public TempFolder Folder { get; } = new();

    public List<(string Unit, double Time)> Loads { get; } = [];

    public List<string> Events { get; } = [];

    public string Log => log.ToString();

    public static LocalAdNetwork Network(string name) => name == "AdMob" ? AdMob : (LocalMax)Singleton.Require<IMaxSdk>();

    /// <summary>Plays until both networks have had time to start and load.</summary>
    public Playtest Started() => Game.Seconds(4.5f);

    public void SaveRemote(string text)
    {
        // Two saves within one tick of the file system's clock must still differ.
        var path = Folder[LocalRemoteConfig.FileName];
        File.WriteAllText(path, text);
        File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch.AddMinutes(++saves));
    }

    public void RegainFocus()
    {
        Game.World.Input.SetFocus(false);
        Game.World.Input.SetFocus(true);
        Game.Seconds(0.6f);
    }

    public void Dispose()
    {
        Game.Dispose();
        Folder.Dispose();
        log.Dispose();
    }

    private static void BuildMain()
    {
        Scene.Add("Camera").Add<Camera>();
        var canvas = Scene.Add("Canvas").Add<Canvas>().Owner;
        canvas.AddAnchored("Bottom", Anchor.Bottom).AddButton("Play", "Play", new(0, 40), new(200, 70), Hue.Green);
        canvas.AddAnchored("Top", Anchor.Top).AddButton("Menu", "Menu", new(0, -40), new(200, 70), Hue.Blue);
    }
}
