namespace Stage;

/// <summary>
/// An immutable figure, given by the signed distance to its edge, so it is crisp at any size and can be outlined or blurred.
/// Draw it in the square from -1 to 1, y up; angles are degrees, anticlockwise from +x.
/// </summary>
/// <example><c>(Shape.Circle(0.9f) - Shape.Box(1, 0.3f).Turn(45)).Round(0.05f) | Shape.Star(5, 0.4f, 0.2f)</c></example>
public sealed class Shape
{
    private readonly Func<Vector2, float> distance;

    /// <summary>A figure of one's own, which lies between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public Shape(Vector2 min, Vector2 max, Func<Vector2, float> distance) => (Min, Max, this.distance) = (min, max, distance);

    public Vector2 Min { get; }
    public Vector2 Max { get; }

    /// <summary>Baked when first drawn. Threads that race here bake the same texels, which the atlas stores once.</summary>
    internal DistanceField Field => field ??= DistanceField.Bake(this);

    public static Shape operator |(Shape a, Shape b) =>
        new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max), p => Math.Min(a.distance(p), b.distance(p)));

    public static Shape operator -(Shape a, Shape b) => new(a.Min, a.Max, p => Math.Max(a.distance(p), -b.distance(p)));

    public static Shape Union(params IEnumerable<Shape> shapes) => shapes.Aggregate((a, b) => a | b);

    public static Shape Circle(float radius) => new(new Vector2(-radius), new Vector2(radius), p => p.Length() - radius);

    public static Shape Ellipse(float width, float height) =>
        Polygon([.. Enumerable.Range(0, 48).Select(i => Direction(i * 7.5f) * new Vector2(width, height) / 2)]);

    public static Shape Box(float width, float height, float radius = 0)
    {
        var half = new Vector2(width, height) / 2;
        return new Shape(-half, half, p =>
        {
            var outside = Vector2.Abs(p) - half + new Vector2(radius);
            return Vector2.Max(outside, Vector2.Zero).Length() + Math.Min(Math.Max(outside.X, outside.Y), 0) - radius;
        });
    }

    public static Shape Capsule(Vector2 from, Vector2 to, float radius) => Polygon(from, to).Stroke(2 * radius);

    /// <summary>A stroke through the points, with round ends and joints.</summary>
    public static Shape Line(float radius, params Vector2[] points) =>
        Union(points.Zip(points.Skip(1), (from, to) => Capsule(from, to, radius)));

    public static Shape Polygon(params Vector2[] corners) => Contours([corners]);

    /// <summary>A star with a point straight up.</summary>
    public static Shape Star(int points, float outerRadius, float innerRadius) =>
        Polygon([.. Enumerable.Range(0, 2 * points)
            .Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? outerRadius : innerRadius))]);

    /// <summary>A stroke with round ends along a circle, anticlockwise from one angle to the other.</summary>
    public static Shape Arc(float radius, float from, float to, float thickness)
    {
        var (start, end, middle) = (Direction(from) * radius, Direction(to) * radius, Direction((from + to) / 2));
        var spread = Direction((to - from) / 2).X;
        return new Shape(new Vector2(-radius), new Vector2(radius), p => Vector2.Dot(p, middle) >= spread * p.Length()
            ? Math.Abs(p.Length() - radius)
            : Math.Min(Vector2.Distance(p, start), Vector2.Distance(p, end))).Round(thickness / 2);
    }

    /// <summary>A character of the game's font, centred, with capitals of the given height.</summary>
    public static Shape Letter(char letter, float height)
    {
        if (Font.Bold[letter].Shape is not { } shape)
            throw new ArgumentException($"'{letter}' has no outline.", nameof(letter));
        var center = (shape.Min + shape.Max) / 2;
        return shape.Move(-center.X, -center.Y).Scale(height / Font.Bold.CapHeight);
    }

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point) => distance(point);

    /// <summary>Grows the figure all round, which rounds its corners; a negative amount shrinks it.</summary>
    public Shape Round(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount), p => distance(p) - amount);

    /// <summary>Only a stroke along the edge: a circle becomes a ring.</summary>
    public Shape Stroke(float thickness) => new Shape(Min, Max, p => Math.Abs(distance(p))).Round(thickness / 2);

    public Shape Move(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y), 1);

    public Shape Turn(float degrees) => Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)), 1);

    public Shape Scale(float factor) => Transformed(Matrix3x2.CreateScale(factor), factor);

    /// <summary>Swaps left and right.</summary>
    public Shape Flip() => Transformed(Matrix3x2.CreateScale(-1, 1), 1);

    /// <summary>Copies of the figure, turned evenly round the origin like the teeth of a gear.</summary>
    public Shape Around(int copies) => Union(Enumerable.Range(0, copies).Select(i => Turn(360f * i / copies)));

    /// <summary>Closed outlines; one that runs the other way round is a hole.</summary>
    internal static Shape Contours(Vector2[][] contours)
    {
        var corners = contours.SelectMany(contour => contour).ToArray();
        return new Shape(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), new EdgeSet(contours).DistanceTo);
    }

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private Shape Transformed(Matrix3x2 matrix, float scale)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        Vector2[] bounds = [Min, Max, new(Min.X, Max.Y), new(Max.X, Min.Y)];
        var corners = Array.ConvertAll(bounds, p => Vector2.Transform(p, matrix));
        return new Shape(
            corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), p => distance(Vector2.Transform(p, inverse)) * scale);
    }
}
