namespace Quorrel.Ads;

/// <summary>A game's store identifier and the addresses of its two pictures.</summary>
public abstract class PromotedGame
{
    public string bundleID = "";
    public string portraitImagePath = "";
    public string landscapeImagePath = "";
}

public sealed class InterstitialData : PromotedGame;

public sealed class BannerData : PromotedGame;
