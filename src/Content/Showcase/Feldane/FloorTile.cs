using Content.Art;

namespace Content.Showcase.Feldane;

/// <summary>The tile of one cell.</summary>
internal static class FloorTile
{
    /// <summary>As high as the table's rim, so that cubes slide over it.</summary>
    public const float Height = 0.14f;

    public static Mesh Mesh { get; } = new MeshBuilder()
        .Sweep(
            Outline.Rectangle(0.94f, 0.94f, 0.16f, 3),
            new(0, 0, Shade: 0.75f), new(0, Height, 0.04f),
            new(-0.09f, Height), new(-0.13f, Height - 0.025f, Shade: 0.93f))
        .Build();
}
