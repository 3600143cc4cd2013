namespace Content.Art;

/// <summary>
/// A point of a cross-section. A profile runs with the solid on its left: from the underside outwards, up the side, and back in
/// over the top.
/// </summary>
/// <param name="X">The radius on a lathe; the distance outside the outline in a sweep.</param>
/// <param name="Round">How far the corner is rounded off; 0 leaves it sharp.</param>
/// <param name="Shade">Darkens the surface here, for grooves and contact shadows.</param>
public readonly record struct ProfilePoint(float X, float Y, float Round = 0, float Shade = 1)
{
    internal Vector2 Position => new(X, Y);
}
