namespace Stage;

/// <summary>
/// A rounded box that stretches with its sprite. Measures are in the units of the drawn size; the outline lies inside.
/// </summary>
public sealed record BoxLayer(float Radius, Color Top, Color Bottom) : SpriteLayer(Top, Bottom)
{
    /// <summary>The radius that makes a pill or a disc at any size.</summary>
    public const float FullyRound = 1e6f;

    public BoxLayer(float radius, Color color) : this(radius, color, color)
    {
    }

    /// <summary>The box's bottom left corner before the inset, as a share of the sprite's size.</summary>
    public Vector2 From { get; init; }

    /// <summary>Negative values reach outside the sprite.</summary>
    public Insets Inset { get; init; }

    /// <summary>Stretched over the box, and multiplied by its colours.</summary>
    public Picture? Picture { get; init; }

    internal override void Draw(in Pen pen, Vector2 size, float unit, float fill)
    {
        var corner = Offset * unit - size / 2;
        var min = corner + size * From + new Vector2(Inset.Left, Inset.Bottom) * unit;
        var max = corner + size - new Vector2(Inset.Right, Inset.Top) * unit;

        // A partly filled bar keeps its round end until it is too short for one; from there on it is cut.
        var end = max.X - size.X * (1 - fill);
        var shortest = Picture is null ? Math.Min(2 * Radius * unit, max.Y - min.Y) : float.MaxValue;
        max.X = Math.Min(max.X, Math.Max(end, min.X + shortest));
        pen.Box(min, max, Radius * unit, PaintFor(pen, unit), cutAt: end < max.X ? end : float.MaxValue, Picture);
    }
}
