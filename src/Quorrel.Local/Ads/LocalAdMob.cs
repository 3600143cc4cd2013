/*
 * Imitates start-up, consent and loading for AdMob, with settable properties that make each step
 * fail. Loads asked for before the start are held in waitingLoads and let go when Start succeeds.
 * A finished load hands out a LocalAdMobFullScreenAd, which comes back to Present and Raise when
 * shown.
 */
using Quorrel.Ads;

namespace Quorrel.Local;

/// <summary>Stands in for the AdMob network. It needs no consent form, and a load waits until the SDK has started.</summary>
public sealed class LocalAdMob : LocalAdNetwork, IAdMobSdk
{
    private AdMobOptions? startedWith;
    /// <summary>
    /// Null while nothing waits. After a failed start the loads stay here, and a later successful
    /// Start releases them.
    /// </summary>
    private Action? waitingLoads;

    internal LocalAdMob(Latency latency, AdScreen screen) : base("AdMob", latency, screen)
    {
    }

    public bool CanRequestAds { get; set; } = true;

    public string? ConsentUpdateError { get; set; }

    public string? ConsentFormError { get; set; }

    /// <summary>Whether a full-screen load that fails gives neither an ad nor an error.</summary>
    public bool FailsWithoutError { get; set; }

    public void UpdateConsentInformation(bool tagForUnderAgeOfConsent, Action<string?> completed) =>
        Latency.After(0, () => completed(ConsentUpdateError));

    public void LoadAndShowConsentFormIfRequired(Action<string?> completed) =>
        Latency.After(0, () => completed(ConsentFormError));

    public void Start(AdMobOptions options, Action<bool> completed) => Latency.After(Latency.RoundTrip, () =>
    {
        if (!FailsToStart)
        {
            // Set before the waiting loads run, since a non-null value is what marks the network
            // as started. They run before the caller hears of the start.
            startedWith = options;
            waitingLoads?.Invoke();
            waitingLoads = null;
        }
        completed(!FailsToStart);
    });

    public IAdMobBannerView CreateBannerView(string adUnit, AdMobSize size, AdPosition position) =>
        new LocalAdMobView(this, adUnit, size, position);

    public void Load(AdFormat format, string adUnit, Action<IAdMobFullScreenAd?, string?> completed) =>
        Fetch(format, adUnit, error =>
        {
            var ad = error is null ? new LocalAdMobFullScreenAd(this, format, adUnit) : null;
            // With FailsWithoutError a failed load passes null for both arguments, so a caller
            // cannot take a null error as success.
            Raise(() => completed(ad, FailsWithoutError ? null : error));
        });

    public void OpenAdInspector(Action<string?> completed) => Latency.After(0, () => completed("The local network has none."));

    internal override void Fetch(AdFormat format, string adUnit, Action<string?> completed)
    {
        // The held call goes to the base directly, so LoadRequested is raised only once the load
        // really begins.
        if (startedWith is null)
            waitingLoads += () => base.Fetch(format, adUnit, completed);
        else
            base.Fetch(format, adUnit, completed);
    }

    internal override void Raise(Action handlers)
    {
        // The start options choose the thread. Until a start has succeeded there are none, and
        // handlers go to a worker.
        if (startedWith is { RaiseAdEventsOnMainThread: true })
            handlers();
        else
            Latency.OnWorker(handlers);
    }
}
