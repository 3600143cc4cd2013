namespace Quorrel.Analytics;

/// <summary>The port to the analytics back end.</summary>
public interface IAnalyticsPlatform
{
    /// <summary>The platform's standard name for a login.</summary>
    string LoginEvent { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    void EnableCollection();

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}
