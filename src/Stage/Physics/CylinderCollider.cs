namespace Stage;

/// <summary>A rod or a disc with flat ends.</summary>
public sealed class CylinderCollider : RoundCollider
{
    private protected override Solid Upright(Vector3 center, Quaternion rotation, float radius, float halfHeight) =>
        Solid.Cylinder(center, rotation, radius, halfHeight);
}
