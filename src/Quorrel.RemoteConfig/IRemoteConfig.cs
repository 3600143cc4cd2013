namespace Quorrel.RemoteConfig;

/// <summary>The remote values that are active now.</summary>
public interface IRemoteConfig
{
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>The value as a whole number; 0 for a missing key.</summary>
    long GetLong(string key);

    /// <summary>The value as a boolean; false for a missing key.</summary>
    bool GetBool(string key);
}
