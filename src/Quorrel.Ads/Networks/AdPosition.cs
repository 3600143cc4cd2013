namespace Quorrel.Ads;

/// <summary>Where on the screen a banner or a rectangle sits.</summary>
/// <param name="Anchor">From (0, 0), the bottom left corner, to (1, 1), the top right.</param>
/// <param name="X">Screen units to the right of the anchor.</param>
/// <param name="Y">Screen units below the anchor.</param>
public readonly record struct AdPosition(Vector2 Anchor, int X = 0, int Y = 0)
{
    public static AdPosition Top => new(new(0.5f, 1));

    public static AdPosition Bottom => new(new(0.5f, 0));

    public static AdPosition Centre => new(new(0.5f, 0.5f));

    /// <summary>A point counted from the top left corner.</summary>
    public static AdPosition At(int x, int y) => new(new(0, 1), x, y);

    internal static AdPosition Of(BannerPlacement placement) => placement switch
    {
        BannerPlacement.Top => Top,
        BannerPlacement.Bottom => Bottom,
        _ => Centre,
    };

    internal static AdPosition Of(RectBannerPlacement placement, AdPosition custom) => placement switch
    {
        RectBannerPlacement.TopLeft => new(new(0, 1)),
        RectBannerPlacement.TopCenter => Top,
        RectBannerPlacement.TopRight => new(new(1, 1)),
        RectBannerPlacement.Center => Centre,
        RectBannerPlacement.BottomLeft => new(new(0, 0)),
        RectBannerPlacement.BottomCenter => Bottom,
        RectBannerPlacement.BottomRight => new(new(1, 0)),
        _ => custom,
    };
}
