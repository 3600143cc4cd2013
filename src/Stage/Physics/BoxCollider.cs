namespace Stage;

/// <summary>A box that is turned like its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The full lengths of the edges.</summary>
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override Solid ToSolid(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Box(center, rotation, Size * scale / 2);
}
