using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>Where a baked shape lies in the atlas.</summary>
/// <param name="Middle">The atlas position, in texels, of the middle of the shape's bounds.</param>
internal sealed record DistanceField(Vector2 Middle)
{
    public const float TexelsPerUnit = 48;

    /// <summary>
    /// How far round a shape its distances are kept: the room for outline and softness together. No pixel reads further.
    /// </summary>
    public const float Margin = 0.35f;

    /// <summary>The distance, in the shape's units, between the lowest and the highest value of a texel.</summary>
    public const float Range = 2;

    private const float LargestShape = 8;

    /// <summary>
    /// Positions on this grid add up without rounding, here and in the shader, so a shape gives the very same pixels wherever
    /// the race between threads has put it.
    /// </summary>
    private const float StepsPerTexel = 256;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static DistanceField Bake(Shape shape)
    {
        var size = Vector2.Max(shape.Max - shape.Min, Vector2.Zero);
        if (size.X > LargestShape || size.Y > LargestShape)
            throw new InvalidOperationException($"A shape of size {size} is too large: draw it in the square from -1 to 1.");

        // A spare texel on each side keeps the filter from reading the neighbours.
        var corner = shape.Min - new Vector2(Margin + 1 / TexelsPerUnit);
        var (width, height) = (Texels(size.X), Texels(size.Y));
        var texels = new ushort[width * height];
        for (var i = 0; i < texels.Length; i++)
        {
            var distance = shape.DistanceTo(corner + new Vector2(i % width + 0.5f, i / width + 0.5f) / TexelsPerUnit);
            texels[i] = (ushort)(Math.Clamp(distance / Range + 0.5f, 0, 1) * ushort.MaxValue);
        }
        var middle = Vector2.Round(((shape.Min + shape.Max) / 2 - corner) * TexelsPerUnit * StepsPerTexel) / StepsPerTexel;
        return new DistanceField(DistanceAtlas.Shared.Store(texels, width) + middle);
    }

    private static int Texels(float length) => (int)((length + 2 * Margin) * TexelsPerUnit) + 3;
}
