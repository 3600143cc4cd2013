/*
 * Builds a tray as one mesh from a rounded rectangle: a wall that goes up and over the rim, then a
 * floor in its own tint.
 */
using Content.Art;

namespace Content.Showcase.Stacks;

/// <summary>A shallow tray for cards.</summary>
internal static class Basin
{
    public const float RimHeight = 0.24f;

    /// <param name="foot">The middle of its underside.</param>
    public static Mesh Build(Vector2 size, Vector3 foot, Color rim, Color floor)
    {
        var edge = Outline.Rectangle(size.X, size.Y, cornerRadius: 0.28f);
        // Ends the wall and starts the floor, so the two tints meet without a gap.
        var inside = new ProfilePoint(-0.12f, 0.06f, Shade: 0.8f);
        return new MeshBuilder()
            .At(foot)
            .Tint(rim).Wall(edge, new(0, 0, Shade: 0.72f), new(0, RimHeight, 0.05f), new(-0.09f, RimHeight, 0.04f), inside)
            .Tint(floor).Sweep(edge, inside, new(-0.24f, 0.05f))
            .Build();
    }
}
