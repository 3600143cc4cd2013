namespace Quorrel.Ads;

/// <summary>A house ad's picture.</summary>
internal sealed record Poster(Picture Picture)
{
    public Sprite Sprite { get; } = Sprite.Of(Picture);

    /// <summary>The largest size of the picture's own shape that fits the area.</summary>
    public Vector2 SizeWithin(Vector2 area) =>
        new Vector2(Picture.Width, Picture.Height) * Math.Min(area.X / Picture.Width, area.Y / Picture.Height);
}
