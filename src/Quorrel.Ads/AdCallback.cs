namespace Quorrel.Ads;

/// <summary>An answer to a request for an ad. The text is the network's own, and may be empty.</summary>
public delegate void AdCallback(string status);
