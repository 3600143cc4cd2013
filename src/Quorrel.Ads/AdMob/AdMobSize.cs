namespace Quorrel.Ads;

public enum AdMobSize
{
    Banner,

    /// <summary>As wide as the screen.</summary>
    AnchoredAdaptive,
    MediumRectangle,
}
