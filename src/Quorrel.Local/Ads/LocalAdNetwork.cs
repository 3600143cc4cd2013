using Quorrel.Ads;

namespace Quorrel.Local;

/// <summary>What the stand-in networks share: loads that take a moment, placeholders for ads, and failures to order.</summary>
public abstract class LocalAdNetwork
{
    /// <summary>In seconds.</summary>
    public const float LoadTime = 0.2f;

    internal const string AdSource = "Placeholder";

    /// <summary>What an impression pretends to earn, in millionths of a dollar.</summary>
    internal const int RevenueMicros = 2500;

    private protected LocalAdNetwork(string name, Latency latency, AdScreen screen) =>
        (Name, Latency, Screen) = (name, latency, screen);

    /// <summary>Raised for every load, with its ad unit.</summary>
    public event Action<AdFormat, string>? LoadRequested;

    public HashSet<AdFormat> FailingLoads { get; } = [];

    public HashSet<AdFormat> FailingShows { get; } = [];

    public bool FailsToStart { get; set; }

    internal string Name { get; }

    internal Latency Latency { get; }

    internal AdScreen Screen { get; }

    /// <summary>Calls the game's handlers on the thread that this network calls them on.</summary>
    internal abstract void Raise(Action handlers);

    /// <param name="completed">Called on the main thread, with an error code if the load failed.</param>
    internal virtual void Fetch(AdFormat format, string adUnit, Action<string?> completed)
    {
        LoadRequested?.Invoke(format, adUnit);
        Latency.After(LoadTime, () => completed(FailingLoads.Contains(format) ? "NoFill" : null));
    }

    /// <summary>Puts up a full-screen ad. All but <paramref name="opened"/> are called by way of <see cref="Raise"/>.</summary>
    internal void Present(AdFormat format, Action opened, Action<string> failed, Action rewarded, Action closed)
    {
        if (Screen.IsTaken || FailingShows.Contains(format))
        {
            var code = Screen.IsTaken ? "AlreadyShowing" : "DisplayFailed";
            Latency.After(0, () => Raise(() => failed(code)));
            return;
        }

        var placeholder = Screen.ShowFullScreen(Name, format);
        placeholder.OnRewarded.Listen(() => Raise(rewarded));
        placeholder.OnClosed.Listen(() => Raise(closed));
        Latency.After(0, opened);
    }
}
