namespace Morvelle.Tests;

/// <summary>The mesh for fixtures that need one but do not care which.</summary>
internal static class TestMeshes
{
    private static readonly Mesh SharedCube = BuildCube();

    extension(Mesh)
    {
        /// <summary>A sharp cube with edges of one unit, centred on the origin.</summary>
        public static Mesh Cube => SharedCube;
    }

    private static Mesh BuildCube()
    {
        List<Vertex> corners = [];
        List<int> indices = [];
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var normal in axes.Concat(axes.Select(Vector3.Negate)))
        {
            var along = new Vector3(normal.Z, normal.X, normal.Y);
            var across = Vector3.Cross(normal, along);
            var first = corners.Count;
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            foreach (var corner in new[] { -along - across, along - across, along + across, across - along })
                corners.Add(new Vertex((normal + corner) / 2, normal));
        }
        return new Mesh(corners, indices);
    }
}
