namespace Quorrel.Ads;

/// <summary>The handlers of one MAX format. The network calls all but <see cref="Displayed"/> from a thread of its own.</summary>
public sealed class MaxAdEvents
{
    public Action? Loaded { get; set; }

    /// <summary>Gets the name of the error code, as <see cref="DisplayFailed"/> does.</summary>
    public Action<string>? LoadFailed { get; set; }

    public Action? Displayed { get; set; }

    public Action<string>? DisplayFailed { get; set; }

    public Action? Clicked { get; set; }

    public Action? RewardReceived { get; set; }

    public Action? Hidden { get; set; }

    public Action<MaxAdInfo>? RevenuePaid { get; set; }
}
