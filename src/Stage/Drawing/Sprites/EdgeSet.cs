using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>
/// The edges of closed outlines, four to a vector: the first picture waits while every texel of its glyphs asks them all.
/// </summary>
internal sealed class EdgeSet
{
    private const int Lanes = 4;

    private readonly (Vector4 X, Vector4 Y, Vector4 EndX, Vector4 EndY)[] groups;

    public EdgeSet(Vector2[][] contours)
    {
        // Spare lanes hold an edge of no length on the outline, which changes nothing.
        var spare = contours[0][0];
        groups = new (Vector4, Vector4, Vector4, Vector4)[(contours.Sum(contour => contour.Length) + Lanes - 1) / Lanes];
        groups[^1] = (new(spare.X), new(spare.Y), new(spare.X), new(spare.Y));

        var count = 0;
        foreach (var contour in contours)
        {
            for (var i = 0; i < contour.Length; i++, count++)
            {
                var (from, to, lane) = (contour[i], contour[(i + 1) % contour.Length], count % Lanes);
                ref var group = ref groups[count / Lanes];
                (group.X[lane], group.Y[lane], group.EndX[lane], group.EndY[lane]) = (from.X, from.Y, to.X, to.Y);
            }
        }
    }

    /// <summary>Negative where the outlines wind round the point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector2 point)
    {
        var (pointX, pointY) = (new Vector4(point.X), new Vector4(point.Y));
        var (nearest, winding) = (Vector4.PositiveInfinity, Vector4.Zero);
        foreach (ref readonly var edge in groups.AsSpan())
        {
            var (x, y, alongX, alongY) = (pointX - edge.X, pointY - edge.Y, edge.EndX - edge.X, edge.EndY - edge.Y);
            var share = (x * alongX + y * alongY) / (alongX * alongX + alongY * alongY + new Vector4(1e-12f));
            share = Vector4.ClampNative(share, Vector4.Zero, Vector4.One);
            var (awayX, awayY) = (x - alongX * share, y - alongY * share);
            nearest = Vector4.MinNative(nearest, awayX * awayX + awayY * awayY);

            // 1 for an edge that rises past the point's height and -1 for one that falls; it counts when it passes on the right.
            var crossing = (Vector4.LessThanOrEqual(edge.Y, pointY) & Vector4.One)
                - (Vector4.LessThanOrEqual(edge.EndY, pointY) & Vector4.One);
            winding += crossing & Vector4.GreaterThan((alongX * y - alongY * x) * crossing, Vector4.Zero);
        }

        var distance = MathF.Sqrt(Math.Min(Math.Min(nearest.X, nearest.Y), Math.Min(nearest.Z, nearest.W)));
        return Vector4.Sum(winding) == 0 ? distance : -distance;
    }
}
