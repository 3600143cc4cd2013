using Quorrel.Ads;

namespace Quorrel.Local;

/// <summary>Stands in for the MAX network, with one ad unit for each format. Its events come from a worker thread.</summary>
public sealed class LocalMax : LocalAdNetwork, IMaxSdk
{
    /// <summary>
    /// Made up front for every format, so handlers set on the object from EventsOf are the ones
    /// raised later.
    /// </summary>
    private readonly Dictionary<AdFormat, MaxAdEvents> events =
        Enum.GetValues<AdFormat>().ToDictionary(f => f, _ => new MaxAdEvents());
    private readonly Dictionary<AdFormat, LocalView> views = [];
    /// <summary>
    /// Holds formats, not ads, so two loads before a show still allow only one show.
    /// </summary>
    private readonly HashSet<AdFormat> ready = [];

    internal LocalMax(Latency latency, AdScreen screen) : base("MAX", latency, screen)
    {
    }

    /// <summary>The code for an unknown country.</summary>
    public string CountryCode => "ZZ";

    public void Initialize(string sdkKey, Action initialized)
    {
        // A start that fails is silent: the callback is never called.
        if (!FailsToStart)
            Latency.After(Latency.RoundTrip, initialized);
    }

    public MaxAdEvents EventsOf(AdFormat format) => events[format];

    public void CreateView(AdFormat format, string adUnit, AdPosition position)
    {
        // Removes the format's earlier view first, so that it is not left on screen without an
        // entry here.
        DestroyView(format, adUnit);
        var handlers = events[format];
        views[format] = new(this, format, adUnit, position, seen: () => Pay(format, adUnit));
        // Handlers are looked up when the load ends, so one assigned after this call still counts.
        views[format].Load(() => handlers.Loaded?.Invoke(), code => handlers.LoadFailed?.Invoke(code));
    }

    public void SetBannerBackgroundColor(string adUnit, Color color)
    {
        // A placeholder has colours of its own.
    }

    public void SetBannerExtraParameter(string adUnit, string key, string value)
    {
        // Other keys are ignored, and so is this one when no banner exists. Only the exact text
        // "true" turns full width on.
        if (key == "adaptive_banner")
            views.GetValueOrDefault(AdFormat.Banner)?.IsFullWidth = value == "true";
    }

    public void Load(AdFormat format, string adUnit) => Fetch(format, adUnit, error =>
    {
        if (error is not null)
        {
            Raise(() => events[format].LoadFailed?.Invoke(error));
            return;
        }

        // Marked before Loaded is raised, so a handler that asks IsReady gets true. A failed load
        // leaves an earlier mark in place.
        ready.Add(format);
        Raise(() => events[format].Loaded?.Invoke());
    });

    public bool IsReady(AdFormat format, string adUnit) => ready.Contains(format);

    public void Show(AdFormat format, string adUnit)
    {
        if (format is AdFormat.Banner or AdFormat.Rectangle)
            views.GetValueOrDefault(format)?.IsWanted = true;
        else if (ready.Remove(format))
            ShowFullScreen(format, adUnit, events[format]);
    }

    public void HideView(AdFormat format, string adUnit) => views.GetValueOrDefault(format)?.IsWanted = false;

    public void DestroyView(AdFormat format, string adUnit)
    {
        if (views.Remove(format, out var view))
            view.Destroy();
    }

    public void ShowMediationDebugger() => Log.Info("The local MAX network has no mediation debugger.");

    internal override void Raise(Action handlers) => Latency.OnWorker(handlers);

    private void ShowFullScreen(AdFormat format, string adUnit, MaxAdEvents handlers) => Present(
        format,
        opened: () =>
        {
            // Present does not pass this callback through Raise, so Displayed runs where Latency
            // calls it, and only the payment goes to a worker.
            handlers.Displayed?.Invoke();
            Raise(() => Pay(format, adUnit));
        },
        failed: code => handlers.DisplayFailed?.Invoke(code),
        rewarded: () => handlers.RewardReceived?.Invoke(),
        closed: () => handlers.Hidden?.Invoke());

    /// <summary>
    /// Here the revenue is in whole dollars: 2500 / 1e6 gives 0.0025.
    /// </summary>
    private void Pay(AdFormat format, string adUnit) =>
        events[format].RevenuePaid?.Invoke(new(adUnit, $"{format}", AdSource, Placement: "", RevenueMicros / 1e6));
}
