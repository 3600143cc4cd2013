namespace Stage;

/// <summary>One use of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Finish">Gloss, 1 when unlit, outline width, outline set-back.</param>
/// <param name="Stripes">Bands per unit and their offset.</param>
public readonly record struct MeshInstance(Matrix4x4 Matrix, Color Color, Vector4 Finish, Vector2 Stripes);
