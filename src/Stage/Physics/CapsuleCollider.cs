namespace Stage;

/// <summary>A rod with round ends; a ball when it is no longer than it is wide.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    private protected override Solid Upright(Vector3 center, Quaternion rotation, float radius, float halfHeight) =>
        Solid.Capsule(center, rotation, radius, Math.Max(halfHeight - radius, 0));
}
