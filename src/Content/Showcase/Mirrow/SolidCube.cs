using Content.Art;
using Content.Showcase.Arrows;
using Morvelle.Puzzles.ArrowBlocks;

namespace Content.Showcase.Mirrow;

/// <summary>A cube that tells its way from every side: arrows on four faces, a dot on its tip and a cross on its tail.</summary>
internal static class SolidCube
{
    private const float Side = 0.97f;

    public static CubeLook Look { get; } =
        new(new(Side), BuildMesh(), Blank().Build(), ArrowArt.Vanish(Block.ClearedClip, 0.25f, 0.55f));

    private static MeshBuilder Blank() => new MeshBuilder().RoundedBox(new(Side), 0.11f);

    private static Mesh BuildMesh()
    {
        var mesh = Blank();
        for (var roll = 0; roll < 360; roll += 90)
            mesh.At(default, new(0, 0, roll)).Emboss(Side / 2);
        return mesh
            .At(default, new(90, 0, 0)).Emboss(Side / 2, Outline.Circle(0.18f, 16))
            .At(default, new(-90, 0, 0)).Emboss(Side / 2, Cross())
            .Build();
    }

    private static Outline Cross() => new(
        from quarter in Enumerable.Range(0, 4)
        from corner in new[] { (Radius: 0.08f, Degrees: 0), (Radius: 0.25f, Degrees: 32), (Radius: 0.25f, Degrees: 58) }
        select Outline.Polar(corner.Radius, 90 * quarter + corner.Degrees));
}
