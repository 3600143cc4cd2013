/*
 * Builds closed solids with MeshBuilder and compares the volume that their triangles enclose with
 * the volume from geometry, within one per cent, which leaves room for flat facets and rounded
 * edges.
 */
using Content.Art;

namespace Morvelle.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Outline Hole = Outline.Rectangle(0.5f, 0.5f);

    /// <summary>A gap, an overlap or a face that is wound the wrong way would each change the volume.</summary>
    [Fact]
    public void Closed_solids_enclose_the_volume_that_they_should()
    {
        var ell = new Outline(new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3));
        // The L has an area of 3 + 2 = 5 and each hole takes 0.25, so at depth 2 the slab holds (5
        // - 0.75) * 2 = 8.5.
        Outline[] holes = [Hole.Moved(0.5f, 0.5f), Hole.Moved(2.5f, 0.5f), Hole.Moved(0.5f, 2.5f)];
        (MeshBuilder Solid, float Volume)[] solids =
        [
            (new MeshBuilder().Cylinder(1, 2, sides: 96), 2 * MathF.PI),
            (new MeshBuilder().At(new(5, 1, 2), new(30, 40, 0)).Sphere(1, 96), 4 * MathF.PI / 3),
            (new MeshBuilder().Torus(2, 0.5f, 96, 48), MathF.PI * MathF.PI),
            (new MeshBuilder().RoundedBox(new(1, 2, 3), 0.02f), 6),
            (new MeshBuilder().Slab(ell, 2, 0.005f, holes), 8.5f),
        ];

        Assert.All(solids, expected => Assert.Equal(expected.Volume, VolumeOf(expected.Solid.Build()), expected.Volume / 100));
    }

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle. Parts outside the solid
    /// cancel, so the origin may lie anywhere.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Indices(0).ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
