namespace Quorrel.Ads;

/// <summary>Which network serves the banner and which the rectangle, and how wide the banner is.</summary>
public readonly record struct BannerChoice(NetworkType Banner, NetworkType Rectangle, BannerType Type);
