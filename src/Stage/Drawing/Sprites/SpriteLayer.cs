namespace Stage;

/// <summary>
/// One coat of a sprite: a figure filled with a top-to-bottom gradient. Its kind says what units its measures are in.
/// </summary>
public abstract record SpriteLayer(Color Top, Color Bottom)
{
    public Vector2 Offset { get; init; }

    /// <summary>The width of the outline.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.White;

    /// <summary>How far to either side the edge is blurred, for shadows and glows.</summary>
    public float Softness { get; init; }

    /// <summary>Takes only the alpha of a tint, as suits the shadow, rim or gloss of a tinted sprite.</summary>
    public bool KeepsColor { get; init; }

    internal abstract void Draw(in Pen pen, Vector2 size, float unit, float fill);

    private protected Paint PaintFor(in Pen pen, float unit) =>
        new Paint(Top, Bottom, OutlineColor, Outline * unit, Softness * unit)
            .Tinted(KeepsColor ? Color.White.WithAlpha(pen.Tint.A) : pen.Tint);
}
