/*
 * Runs rounds of coroutines that begin when analytics reports that it is initialized.
 * FetchDataAsync starts a fetch and activates what is already held; FetchComplete then chooses
 * GoLive on success, FallBack when the platform reports a failed fetch, or RecoverFromFault when
 * the task itself failed. A failed round leads to another, at once after a first fault and
 * otherwise through AnnounceAndRetry. GoLive schedules no retry and subscribes to live updates,
 * which ApplyUpdate activates. Listeners of the loaded event must therefore expect several calls,
 * with null or with values, before a success.
 */
using Quorrel.Analytics;

namespace Quorrel.RemoteConfig;

/// <summary>Fetches the remote values once analytics is ready, retries until that succeeds, then follows live updates.</summary>
public sealed class RemoteConfigManager : Component
{
    /// <summary>The preference that is 1 once remote values have ever been activated.</summary>
    public const string FirebaseRemoteConfigPref = "FirebaseRemoteConfig";

    private const float RetryDelay = 30;

    private static readonly TimeSpan FallbackWindow = TimeSpan.FromHours(12);
    private static readonly Slot<Action<IRemoteConfig?>?> loaded = new();
    private static readonly Slot<Action<IRemoteConfig?>?> updated = new();

    private IRemoteConfigPlatform? _remoteConfig;
    /// <summary>
    /// Zero asks for fresh values. RecoverFromFault widens it to 12 hours after a first fault and
    /// sets it back to zero after the next.
    /// </summary>
    private TimeSpan _timeSpanToLoadRemoteConfig;
    /// <summary>
    /// Set once the immediate retry has been spent and cleared by GoLive, so a run of faults gets
    /// one such retry.
    /// </summary>
    private bool _noCacheFound;

    /// <summary>Raised after a fetch, with null when no values are to be had.</summary>
    public static event Action<IRemoteConfig?> FirebaseRemoteConfigLoadedEvent
    {
        add => loaded.Value += value;
        remove => loaded.Value -= value;
    }

    /// <summary>Raised when a live update has been activated.</summary>
    public static event Action<IRemoteConfig?> FirebaseRemoteConfigUpdatedEvent
    {
        add => updated.Value += value;
        remove => updated.Value -= value;
    }

    private static IRemoteConfigPlatform Platform => Singleton.Require<IRemoteConfigPlatform>();

    public void InitializeRemoteConfig()
    {
        Log.Info("Remote Config: Initializing Remote Config...");
        Run(FetchDataAsync());
    }

    protected override void OnCreated() => Owner.OutlivesScene = true;

    protected override void OnFirstFrame() => AnalyticsManager.OnFirebaseInitialized += InitializeRemoteConfig;

    protected override void OnDestroyed()
    {
        // The platform is looked up only if analytics was initialized. Removing a handler that
        // GoLive never added does nothing.
        if (AnalyticsManager.FirebaseInitialized)
            Platform.Updated -= ConfigUpdateListenerEventHandler;
    }

    private IEnumerator<Wait> FetchDataAsync()
    {
        Log.Info("Remote Config: Fetching data...");
        var fetch = Platform.FetchAsync(_timeSpanToLoadRemoteConfig);

        // The values of the last good fetch serve meanwhile, and stay if this one fails.
        _ = Platform.ActivateAsync();
        yield return Wait.For(fetch);
        FetchComplete(fetch);
    }

    private void FetchComplete(Task fetch)
    {
        // A cancelled task lands here too, with a null Exception.
        if (!fetch.IsCompletedSuccessfully)
        {
            RecoverFromFault(fetch.Exception);
            return;
        }

        _remoteConfig = Platform;
        FetchInfo info;
        try
        {
            info = _remoteConfig.Info;
        }
        catch (Exception error)
        {
            AnnounceAndRetry(null);
            Log.Error($"Remote Config: Error accessing ConfigInfo - {error}");
            return;
        }

        // A task that completed can still stand for a failed fetch: LocalRemoteConfig catches a
        // read error and records it in Info.
        if (info.LastFetchSucceeded)
            Run(GoLive(info.FetchTime));
        else
            FallBack();
    }

    private void RecoverFromFault(Exception? fault)
    {
        // On a first fault the window goes from 0 to 12 hours and the fetch restarts at once, with
        // nothing announced. If that faults as well, the window returns to 0, null is announced
        // and the next try waits 30 seconds.
        if (_timeSpanToLoadRemoteConfig == TimeSpan.Zero && !_noCacheFound)
        {
            Log.Error($"Remote Config: Fetch task faulted - {fault}");
            (_timeSpanToLoadRemoteConfig, _noCacheFound) = (FallbackWindow, true);
            InitializeRemoteConfig();
            return;
        }

        _timeSpanToLoadRemoteConfig = TimeSpan.Zero;
        AnnounceAndRetry(null);
    }

    private void FallBack()
    {
        var hasEarlierValues = Preferences.GetInt(FirebaseRemoteConfigPref) == 1;
        Log.Info(hasEarlierValues
            ? "Remote Config: Data loaded from previous state..."
            : "Remote Config: Data not loaded or not available yet...");
        // Any earlier values were activated at the start of this round; the preference only tells
        // whether remote ones were ever activated.
        AnnounceAndRetry(hasEarlierValues ? _remoteConfig : null);
    }

    private void AnnounceAndRetry(IRemoteConfig? config)
    {
        loaded.Value?.Invoke(config);
        Run(LoadRemoteConfigAgain());
    }

    private IEnumerator<Wait> LoadRemoteConfigAgain()
    {
        yield return Wait.RealSeconds(RetryDelay);
        Log.Info("Remote Config: Retrying remote data...");
        InitializeRemoteConfig();
    }

    private IEnumerator<Wait> GoLive(DateTime fetchTime)
    {
        // Fetched values can be read only after activation, so listeners must not be called before
        // this wait ends.
        yield return Wait.For(Platform.ActivateAsync());
        Log.Info($"Remote Config: Remote data loaded and ready for use. Last fetch time {fetchTime}.");
        Preferences.SetInt(FirebaseRemoteConfigPref, 1);
        loaded.Value?.Invoke(_remoteConfig);
        _noCacheFound = false;
        Platform.Updated += ConfigUpdateListenerEventHandler;
    }

    private void ConfigUpdateListenerEventHandler(object? sender, ConfigUpdateEventArgs args)
    {
        if (args.Error is null)
            Run(ApplyUpdate(args.UpdatedKeys));
        else
            Log.Info($"Remote Config: Error occurred while listening: {args.Error}");
    }

    /// <summary>
    /// The keys are only logged: listeners get the whole configuration and must reread what they
    /// use.
    /// </summary>
    private IEnumerator<Wait> ApplyUpdate(IReadOnlyList<string> keys)
    {
        Log.Info($"Remote Config: Updated keys: {string.Join(", ", keys)}");
        yield return Wait.For(Platform.ActivateAsync());
        Log.Info("Remote Config: Remote data updated and ready for use...");
        Preferences.SetInt(FirebaseRemoteConfigPref, 1);
        updated.Value?.Invoke(_remoteConfig);
    }
}
