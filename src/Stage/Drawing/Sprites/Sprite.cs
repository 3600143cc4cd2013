namespace Stage;

/// <summary>An immutable image with no resolution of its own: a stack of layers, the first at the back.</summary>
/// <example>
/// A button with a shadow, a lip, a face and a gloss:
/// <code>
/// new Sprite(
///     new BoxLayer(28, shadow) { Offset = new(0, -6), Softness = 8 },
///     new BoxLayer(28, darkGreen) { Outline = 4, OutlineColor = cream },
///     new BoxLayer(24, lime, green) { Inset = new(4, 14, 4, 4) },
///     new BoxLayer(18, sheen, clear) { Inset = new(12, 0, 12, 9), From = new(0, 0.55f) });
/// </code>
/// </example>
public sealed class Sprite(params IEnumerable<SpriteLayer> layers)
{
    private readonly SpriteLayer[] layers = [.. layers];

    /// <summary>A white rectangle, to be tinted.</summary>
    public static Sprite Solid { get; } = new(new BoxLayer(0, Color.White));

    /// <summary>A white pill, to be tinted: a disc when it is drawn square.</summary>
    public static Sprite Pill { get; } = new(new BoxLayer(BoxLayer.FullyRound, Color.White));

    /// <summary>The layers, for building one sprite on another: <c>new Sprite([.. button.Layers, icon])</c>.</summary>
    public IReadOnlyList<SpriteLayer> Layers => layers;

    /// <summary>
    /// When set, the measures of the box layers are those of a sprite whose shorter side has this length, and they scale with
    /// it. Otherwise they stay the same at every size, as suits a panel.
    /// </summary>
    public float? DesignSize { get; init; }

    /// <summary>A white figure, to be tinted.</summary>
    public static Sprite Of(Shape shape) => new(new ShapeLayer(shape, Color.White));

    public static Sprite Of(Picture picture) => new(new BoxLayer(0, Color.White) { Picture = picture });

    internal void Draw(in Pen pen, Vector2 size, float fill)
    {
        var unit = Math.Min(size.X, size.Y) / DesignSize ?? 1;
        foreach (var layer in layers)
            layer.Draw(pen, size, unit, fill);
    }
}
