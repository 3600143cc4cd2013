namespace Quorrel.RemoteConfig;

/// <summary>How the last fetch ended, and when one last succeeded.</summary>
public readonly record struct FetchInfo(bool LastFetchSucceeded, DateTime FetchTime);
