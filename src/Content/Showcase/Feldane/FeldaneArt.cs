/*
 * Builds the shapes of a flat arrow board once, when the class is first used, and hands them out
 * as shared static values. Measures are in cells. The cube is modelled around its centre, while
 * the tile and the blade's post stand on zero, so they need different heights when placed
 * together. Blank and SawTeeth supply the outlines that the finished meshes start from.
 */
using Content.Art;
using Content.Showcase.Arrows;
using Morvelle.Puzzles.ArrowBlocks;

namespace Content.Showcase.Feldane;

/// <summary>The cubes, tiles, blades and padlocks of the flat board.</summary>
internal static class FeldaneArt
{
    public const float CubeHeight = 0.56f;

    /// <summary>Tiles are as high as the table's rim, so that cubes slide over it.</summary>
    public const float TileHeight = 0.14f;

    private const int Teeth = 12;

    /// <summary>
    /// Has to stay above Cube: static initialisers run from top to bottom, and both Cube and Blank
    /// read this size, which would still be zero if it were declared further down.
    /// </summary>
    private static readonly Vector3 CubeSize = new(0.9f, CubeHeight, 0.9f);

    /// <summary>
    /// Both meshes come from the same blank. The first is also embossed at half the height, 0.28,
    /// which is the level of the top face.
    /// </summary>
    public static CubeLook Cube { get; } =
        new(CubeSize, Blank().Emboss(CubeHeight / 2).Build(), Blank().Build(), ArrowArt.Vanish(Block.ClearedClip, 0.01f, 0.16f));

    /// <summary>
    /// The profile climbs the side to the rim, runs inwards by 0.09, then dips by 0.025, which
    /// leaves a shallow hollow at 0.115.
    /// </summary>
    public static Mesh Tile { get; } = new MeshBuilder()
        .Sweep(
            Outline.Rectangle(0.94f, 0.94f, 0.16f, 3),
            new(0, 0, Shade: 0.75f), new(0, TileHeight, 0.04f),
            new(-0.09f, TileHeight), new(-0.13f, TileHeight - 0.025f, Shade: 0.93f))
        .Build();

    /// <summary>The post that a blade turns on.</summary>
    public static Mesh BladeMount { get; } = new MeshBuilder()
        .Tint(Color.Hex(0x39406A)).Cylinder(0.4f, 0.08f, 0.03f).Cylinder(0.12f, 0.44f)
        .Tint(Paints.Red).At(new(0, 0.46f, 0)).Cylinder(0.15f, 0.08f, 0.03f)
        .Tint(Color.White).At(new(0, 0.54f, 0)).Cylinder(0.06f, 0.03f, sides: 6)
        .Build();

    public static Mesh Saw { get; } = new MeshBuilder()
        .Tint(Paints.Steel.Darker(0.3f)).Sweep(SawTeeth(), new(0.02f, -0.05f), new(0.02f, -0.005f))
        .Tint(Color.White).Sweep(SawTeeth(), new(0, -0.005f), new(0, 0.005f))
        .Tint(Paints.Steel)
        .Lathe(20, new(0.34f, 0.005f), new(0.3f, 0.035f), new(0.22f, 0.035f), new(0.2f, 0.02f, Shade: 0.6f), new(0, 0.02f))
        .Build();

    /// <summary>
    /// Two crossing bands, larger than the cube by 0.08 across and 0.09 in height, so that they
    /// stand out from its faces instead of flickering within them.
    /// </summary>
    public static Mesh Straps { get; } = new MeshBuilder()
        .Tint(Paints.Steel.Darker(0.25f))
        .RoundedBox(new(0.98f, CubeHeight + 0.09f, 0.17f), 0.06f)
        .RoundedBox(new(0.17f, CubeHeight + 0.09f, 0.98f), 0.06f)
        .Build();

    /// <summary>It lies on the straps, with room for a number.</summary>
    public static Mesh Padlock { get; } = new MeshBuilder()
        .Tint(Color.White).At(new(0, 0.39f, 0.16f)).Torus(0.165f, 0.05f, 16, 6)
        .Tint(Paints.Gold).At(new(0, 0.39f, -0.08f)).RoundedBox(new(0.62f, 0.16f, 0.46f), 0.075f)
        .Build();

    public static Mesh Chip { get; } = new MeshBuilder { RoundingSteps = 1 }.RoundedBox(new(1, 0.7f, 0.85f), 0.18f).Build();

    /// <summary>The sides darken downwards, which parts neighbours of one colour.</summary>
    private static MeshBuilder Blank() => new MeshBuilder().Sweep(
        Outline.Rectangle(CubeSize.X, CubeSize.Z, 0.17f, 3),
        new(0, -CubeHeight / 2, Shade: 0.6f), new(0, CubeHeight / 2 - 0.1f, Shade: 0.8f),
        new(0, CubeHeight / 2, 0.09f), new(-0.1f, CubeHeight / 2));

    /// <summary>
    /// Two corners make a tooth. Tooth 3 starts at 90 degrees on radius 0.37, peaks at 118.5 on
    /// radius 0.5, and tooth 4 starts at 120.
    /// </summary>
    private static Outline SawTeeth() => new(
        from tooth in Enumerable.Range(0, Teeth)
        from corner in new[] { (Radius: 0.37f, Share: 0), (Radius: 0.5f, Share: 0.95f) }
        select Outline.Polar(corner.Radius, 360 * (tooth + corner.Share) / Teeth));
}
