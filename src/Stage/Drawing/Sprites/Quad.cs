namespace Stage;

/// <summary>A rounded box or a shape on a rectangle, laid out as the graphics card reads it.</summary>
/// <param name="Origin">The figure's centre; the two axes after it give the figure's own units.</param>
/// <param name="Area">The rectangle to cover: left, bottom, right, top.</param>
/// <param name="Form">Half width, half height, corner radius, and how much the half width grows per unit of height.</param>
/// <param name="Field">A shape's centre in the atlas, texels per unit, and range of distances. Zero for a box.</param>
/// <param name="Edge">The distances at which the face and the outline end, and the softness.</param>
/// <param name="Bend">How the right axis changes per unit of height, so that the bands of a ribbon meet at a mitre.</param>
public readonly record struct Quad(
    Vector3 Origin, Vector3 Right, Vector3 Up, Vector4 Area, Vector4 Form, Vector4 Field, Vector3 Edge,
    Color Top, Color Bottom, Color Outline, Vector3 Bend = default)
{
    /// <summary>In place of a corner radius: the box has only its left and right edges.</summary>
    public const float OpenEnds = -1;
}
