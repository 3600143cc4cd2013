namespace Content.Showcase.Arrows;

/// <summary>How one puzzle's cubes look.</summary>
/// <param name="Size">That of the collider.</param>
/// <param name="Shell">The bare shape, which flashes red when the cube is hit.</param>
/// <param name="Cleared">How the cube leaves.</param>
internal sealed record CubeLook(Vector3 Size, Mesh Mesh, Mesh Shell, Clip Cleared);
