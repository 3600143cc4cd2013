using System.Text.Json;
using Quorrel.Ads;
using Quorrel.Analytics;

namespace Quorrel.Local;

/// <summary>Stands in for analytics and attribution: events and ad revenue become lines of a file in the data folder.</summary>
public sealed class LocalAnalytics : IAnalyticsPlatform, IAttribution
{
    public const string FileName = "analytics.jsonl";

    private readonly Latency latency;
    private readonly Journal? journal = Application.DataFolder is { } folder ? new(Path.Combine(folder, FileName)) : null;

    internal LocalAnalytics(Latency latency) => this.latency = latency;

    /// <summary>Raised with the name of each event that reaches the platform, whether or not there is a file.</summary>
    public event Action<string>? EventLogged;

    /// <summary>What the dependency check will find.</summary>
    public DependencyStatus Dependencies { get; set; }

    public string LoginEvent => "login";

    public Task<DependencyStatus> CheckDependenciesAsync() => latency.Answer(() => Dependencies);

    public void EnableCollection() => Log.Info("Analytics collection is on.");

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters)
    {
        EventLogged?.Invoke(name);
        journal?.Append(line =>
        {
            line.WriteString("event", name);
            if (parameters.Count > 0)
                Write(line, "parameters", parameters);
        });
    }

    public void TrackAdRevenue(AdRevenue revenue) => journal?.Append(line =>
    {
        line.WriteStartObject("adRevenue");
        line.WriteString("source", revenue.Source);
        line.WriteNumber("amount", revenue.Amount);
        line.WriteString("currency", revenue.Currency);
        line.WriteString("network", revenue.Network);
        line.WriteString("adUnit", revenue.AdUnit);
        line.WriteString("placement", revenue.Placement);
        line.WriteEndObject();
    });

    private static void Write(Utf8JsonWriter line, string name, IReadOnlyList<EventParameter> parameters)
    {
        line.WriteStartObject(name);
        foreach (var parameter in parameters)
        {
            if (parameter.Text is { } text)
                line.WriteString(parameter.Name, text);
            else
                line.WriteNumber(parameter.Name, parameter.Number);
        }
        line.WriteEndObject();
    }
}
