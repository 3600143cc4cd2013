namespace Stage;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Whether all four channels are equal but for rounding. Play compares colours this way, not with ==.</summary>
    public bool Matches(Color other) => Vector4.DistanceSquared(ToVector(), other.ToVector()) < Scalar.SquaredEpsilon;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    public override string ToString() => $"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})";

    private static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
