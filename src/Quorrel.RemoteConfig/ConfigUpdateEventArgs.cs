namespace Quorrel.RemoteConfig;

/// <summary>The keys that a live update changed, or what went wrong with it.</summary>
public sealed class ConfigUpdateEventArgs(IReadOnlyList<string> updatedKeys, string? error = null) : EventArgs
{
    public IReadOnlyList<string> UpdatedKeys => updatedKeys;

    public string? Error => error;
}
