namespace Stage;

/// <summary>The stretch of a line that lies inside a region, as distances along the line.</summary>
internal readonly record struct Passage(float From, float To)
{
    private const float Parallel = 1e-12f;

    private static readonly Passage Whole = new(float.NegativeInfinity, float.PositiveInfinity);
    private static readonly Passage None = new(float.PositiveInfinity, float.NegativeInfinity);

    /// <summary>Where the line enters ahead of its origin; infinite when it does not.</summary>
    public float Entry => From >= 0 && From <= To ? From : float.PositiveInfinity;

    public static Passage operator &(Passage a, Passage b) => new(Math.Max(a.From, b.From), Math.Min(a.To, b.To));

    /// <summary>Where one coordinate is no further than <paramref name="reach"/> from zero.</summary>
    public static Passage Between(float origin, float direction, float reach)
    {
        if (direction * direction < Parallel)
            return Math.Abs(origin) <= reach ? Whole : None;

        var (middle, half) = (-origin / direction, reach / Math.Abs(direction));
        return new(middle - half, middle + half);
    }

    /// <summary>Where the point is no further than <paramref name="radius"/> from zero.</summary>
    public static Passage Within(Vector3 origin, Vector3 direction, float radius)
    {
        var pace = direction.LengthSquared();
        if (pace < Parallel)
            return origin.Length() <= radius ? Whole : None;

        // Measuring from the nearest point keeps a small target sharp for a distant camera.
        var middle = -Vector3.Dot(origin, direction) / pace;
        var room = radius * radius - (origin + direction * middle).LengthSquared();
        if (room < 0)
            return None;

        var half = MathF.Sqrt(room / pace);
        return new(middle - half, middle + half);
    }
}
