/*
 * Holds the settings of a view as one immutable value, and blends two of them field by field.
 */
namespace Content.Showcase.Kit;

/// <summary>What a <see cref="Viewpoint"/> is aimed at, and how.</summary>
public readonly record struct Framing(float Pitch, float Size, Vector3 Target = default, float Yaw = 0, float Distance = 30)
{
    /// <summary>
    /// Yaw blends as a plain number: halfway from 350 to 10 is 180, not 0.
    /// </summary>
    public static Framing Lerp(Framing from, Framing to, float t) => new(
        float.Lerp(from.Pitch, to.Pitch, t),
        float.Lerp(from.Size, to.Size, t),
        Vector3.Lerp(from.Target, to.Target, t),
        float.Lerp(from.Yaw, to.Yaw, t),
        float.Lerp(from.Distance, to.Distance, t));
}
