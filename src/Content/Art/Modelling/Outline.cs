namespace Content.Art;

/// <summary>A closed figure seen from above: x to the right, y of each point along the world's z.</summary>
public sealed class Outline
{
    private readonly Vector2[] points;

    /// <summary>The corners may go either way round.</summary>
    public Outline(params IEnumerable<Vector2> corners)
    {
        points = [.. corners];
        if (points.Select((point, i) => Vector2.Cross(point, this[i + 1])).Sum() < 0)
            Array.Reverse(points);
    }

    /// <summary>Anticlockwise.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Counts round and round, in both directions.</summary>
    public Vector2 this[int index] => points[(index % points.Length + points.Length) % points.Length];

    public static Outline Circle(float radius, int sides = 24) => Regular(sides, radius);

    /// <summary>A regular polygon whose first corner lies <paramref name="turn"/> degrees from +x.</summary>
    public static Outline Regular(int sides, float radius, float turn = 0) =>
        new(Enumerable.Range(0, sides).Select(i => Polar(radius, turn + 360f * i / sides)));

    public static Outline Rectangle(float width, float depth, float cornerRadius = 0, int cornerSteps = 4) =>
        new Outline(new(width, depth), new(0, depth), new(0, 0), new(width, 0))
            .Moved(-width / 2, -depth / 2)
            .Rounded(cornerRadius, cornerSteps);

    /// <summary>A star with one point towards +z.</summary>
    public static Outline Star(int tips, float radius, float innerRadius) =>
        new(Enumerable.Range(0, tips * 2).Select(i => Polar(i % 2 == 0 ? radius : innerRadius, 90 + 180f * i / tips)));

    /// <summary>A slice of a circle with its tip at the origin, opening towards +x.</summary>
    public static Outline Wedge(float radius, float degrees, int steps = 6) =>
        new(Enumerable.Range(0, steps + 1).Select(i => Polar(radius, degrees * ((float)i / steps - 0.5f))).Prepend(Vector2.Zero));

    public static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>Replaces each corner by an arc that begins up to <paramref name="reach"/> before it.</summary>
    public Outline Rounded(float reach, int steps = 4) => reach <= 0
        ? this
        : new(Corners.Distinct(points.SelectMany((corner, i) => Corners.Round(this[i - 1], corner, this[i + 1], reach, steps))));

    public Outline Moved(float x, float z) => new(points.Select(point => point + new Vector2(x, z)));

    /// <summary>Moves every edge outwards, or inwards for a negative distance.</summary>
    public Outline Grown(float distance) => new(points.Select((point, i) => point + Mitre(i) * distance));

    /// <summary>The outward normal of the edge that leaves a corner.</summary>
    internal Vector2 EdgeNormal(int corner) => Corners.NormalOf(this[corner], this[corner + 1]);

    /// <summary>Where a corner goes when its two edges move outwards by one unit.</summary>
    internal Vector2 Mitre(int corner)
    {
        var (before, after) = (EdgeNormal(corner - 1), EdgeNormal(corner));
        return (before + after) / Math.Max(1 + Vector2.Dot(before, after), 0.25f);
    }
}
