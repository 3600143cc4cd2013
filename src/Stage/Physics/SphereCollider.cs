namespace Stage;

/// <summary>A ball. It grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Solid ToSolid(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Capsule(center, rotation, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)), halfLength: 0);
}
