namespace Stage;

/// <summary>
/// A shape, with its square from -1 to 1 fitted to the sprite's shorter side. Measures are in the shape's units, so it looks the
/// same at every size. The outline lies outside; growth, outline and softness together may reach 0.35.
/// </summary>
public sealed record ShapeLayer(Shape Shape, Color Top, Color Bottom) : SpriteLayer(Top, Bottom)
{
    public ShapeLayer(Shape shape, Color color) : this(shape, color, color)
    {
    }

    /// <summary>Scales the shape and its outline, but not its offset.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Fattens the shape, or thins it when negative, without baking another.</summary>
    public float Grow { get; init; }

    internal override void Draw(in Pen pen, Vector2 size, float unit, float fill)
    {
        var half = Math.Min(size.X, size.Y) / 2;
        var cutAt = fill < 1 ? size.X * (fill - 0.5f) : float.MaxValue;
        pen.Shape(Shape, Offset * half, half * Scale, Grow, PaintFor(pen, 1), cutAt);
    }
}
