namespace Quorrel.Analytics;

/// <summary>Starts the analytics platform, and from then on logs the game's events under the platform's name rules.</summary>
public sealed class AnalyticsManager : Component
{
    private const float StartDelay = 0.1f;
    private const int LongestName = 40;

    private static readonly Slot<bool> isInitialized = new();
    private static readonly Slot<Action?> initialized = new();
    private static readonly Slot<bool> _canTriggerFirebaseEvent = new();

    public AnalyticsEnvironment analyticsEnvironment;

    private DependencyStatus _dependencyStatus = DependencyStatus.UnavailableOther;

    public enum AnalyticsEnvironment
    {
        Development,
        Release,
    }

    /// <summary>Raised once, just before <see cref="FirebaseInitialized"/> turns true.</summary>
    public static event Action OnFirebaseInitialized
    {
        add => initialized.Value += value;
        remove => initialized.Value -= value;
    }

    /// <summary>Whether the platform is ready. Until it is, events are dropped.</summary>
    public static bool FirebaseInitialized => isInitialized.Value;

    private static IAnalyticsPlatform Platform => Singleton.Require<IAnalyticsPlatform>();

    /// <summary>Logs an event; only a release build sends it.</summary>
    public static void TriggerFirebaseEvent(string eventName)
    {
        if (Admit(eventName) is not { } name)
            return;

        if (Application.IsDevelopmentRun)
            Log.Info($"<color=green>Firebase Event Triggered : {name}</color>");
        else
            Log.Info($"Firebase Event Triggered : {name}");

        if (_canTriggerFirebaseEvent.Value)
            Platform.LogEvent(name);
        else
            Log.Info("Could not report firebase Event in development environment...");
    }

    /// <summary>Sends an event with parameters, in any environment.</summary>
    public static void TriggerFirebaseEvent(string eventName, IReadOnlyList<EventParameter> parameter)
    {
        if (Admit(eventName) is not { } name)
            return;

        Log.Info($"Firebase Event Triggered : {name}");
        Platform.LogEvent(name, parameter);
    }

    protected override void OnCreated() => Owner.OutlivesScene = true;

    protected override void OnFirstFrame()
    {
        _canTriggerFirebaseEvent.Value = analyticsEnvironment == AnalyticsEnvironment.Release;
        Run(StartPlatform());
    }

    /// <summary>The name as the platform takes it, or null when the event is to be dropped.</summary>
    private static string? Admit(string eventName)
    {
        if (!FirebaseInitialized)
            return null;

        var name = string.Concat(eventName.Select(Normalise));
        if (name.Length <= LongestName)
            return name;

        Log.Error("Error: Event Name exceed 40 characters, Firebase event will not trigger...");
        return null;
    }

    private static char Normalise(char character)
    {
        if (character is not (' ' or '-' or ':'))
            return character;

        Log.Info($"Special character found {character}");
        return '_';
    }

    private IEnumerator<Wait> StartPlatform()
    {
        yield return Wait.Seconds(StartDelay);
        var check = Platform.CheckDependenciesAsync();
        yield return Wait.For(check);

        if (check.IsCompletedSuccessfully)
            _dependencyStatus = check.Result;
        if (_dependencyStatus != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {_dependencyStatus}");
            yield break;
        }

        Platform.EnableCollection();
        initialized.Value?.Invoke();
        isInitialized.Value = true;
        TriggerFirebaseEvent(Platform.LoginEvent);
    }
}
