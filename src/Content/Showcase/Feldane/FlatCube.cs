using Content.Art;
using Content.Showcase.Arrows;
using Morvelle.Puzzles.ArrowBlocks;

namespace Content.Showcase.Feldane;

/// <summary>A low cube with its arrow on top.</summary>
internal static class FlatCube
{
    public const float Height = 0.56f;

    private static readonly Vector3 Size = new(0.9f, Height, 0.9f);

    public static CubeLook Look { get; } =
        new(Size, Blank().Emboss(Height / 2).Build(), Blank().Build(), ArrowArt.Vanish(Block.ClearedClip, 0.01f, 0.16f));

    /// <summary>The sides darken downwards, which parts neighbours of one colour.</summary>
    private static MeshBuilder Blank() => new MeshBuilder().Sweep(
        Outline.Rectangle(Size.X, Size.Z, 0.17f, 3),
        new(0, -Height / 2, Shade: 0.6f), new(0, Height / 2 - 0.1f, Shade: 0.8f),
        new(0, Height / 2, 0.09f), new(-0.1f, Height / 2));
}
