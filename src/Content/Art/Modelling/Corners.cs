namespace Content.Art;

/// <summary>Plane geometry that outlines and profiles share.</summary>
internal static class Corners
{
    /// <summary>The normal on the right of the way from one point to the next.</summary>
    public static Vector2 NormalOf(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    /// <summary>The points of a circular arc that cuts a corner, using at most half of either edge.</summary>
    public static IEnumerable<Vector2> Round(Vector2 before, Vector2 corner, Vector2 after, float reach, int steps)
    {
        reach = Math.Min(reach, Math.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after)) / 2);
        var (back, onward) = (Vector2.Normalize(before - corner), Vector2.Normalize(after - corner));

        // A quadratic curve is a true arc when its middle point has this weight.
        var weight = MathF.Sqrt(Math.Max(1 - Vector2.Dot(back, onward), 0) / 2);
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var (start, middle, end) = ((1 - t) * (1 - t), 2 * t * (1 - t) * weight, t * t);
            yield return corner + reach * (back * start + onward * end) / (start + middle + end);
        }
    }

    /// <summary>Drops the points of a closed figure that lie on the next one.</summary>
    public static IEnumerable<Vector2> Distinct(IEnumerable<Vector2> figure)
    {
        var points = figure.ToArray();
        return points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Length]) > 1e-4f);
    }
}
