namespace Stage;

/// <summary>
/// A corner of a mesh. <paramref name="Shade"/> multiplies the material's colour, to bake in grooves and accents.
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Shade)
{
    public Vertex(Vector3 position, Vector3 normal) : this(position, normal, Color.White)
    {
    }
}
