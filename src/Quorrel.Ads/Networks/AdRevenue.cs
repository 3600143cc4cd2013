namespace Quorrel.Ads;

/// <summary>What one impression earned.</summary>
public sealed record AdRevenue(
    string Source, double Amount, string Currency, string Network, string? AdUnit = null, string? Placement = null);
