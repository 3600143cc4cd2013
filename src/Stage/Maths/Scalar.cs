namespace Stage;

/// <summary>Small functions on single numbers.</summary>
public static class Scalar
{
    /// <summary>Two points or colours whose squared distance is below this are the same.</summary>
    public const float SquaredEpsilon = 9.9999994e-11f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
