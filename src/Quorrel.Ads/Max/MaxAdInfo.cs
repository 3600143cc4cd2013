namespace Quorrel.Ads;

/// <summary>A paid impression of the MAX network.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record MaxAdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue);
