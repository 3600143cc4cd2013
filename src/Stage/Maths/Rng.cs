namespace Stage;

/// <summary>The current world's seeded random source.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; the former when there is no such number.
    /// </summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Draws x, y and z, in that order.</summary>
    public static Vector3 Range(Vector3 min, Vector3 max) => new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
