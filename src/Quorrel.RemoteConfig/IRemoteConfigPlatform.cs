namespace Quorrel.RemoteConfig;

/// <summary>The port to the remote-configuration back end. Fetched values are read only once they have been activated.</summary>
public interface IRemoteConfigPlatform : IRemoteConfig
{
    /// <summary>Raised on the main thread when new values have been fetched unasked, or when listening for them failed.</summary>
    event EventHandler<ConfigUpdateEventArgs> Updated;

    FetchInfo Info { get; }

    /// <param name="cacheWindow">Values fetched no longer ago than this will do.</param>
    Task FetchAsync(TimeSpan cacheWindow);

    Task ActivateAsync();
}
