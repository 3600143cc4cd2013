namespace Stage;

/// <summary>A shape that is round about one axis of its object. It stays round under an uneven scale.</summary>
public abstract class RoundCollider : Collider
{
    private static readonly Quaternion UpToRight = Quaternion.Euler(0, 0, -90);
    private static readonly Quaternion UpToForward = Quaternion.Euler(90, 0, 0);

    private protected RoundCollider()
    {
    }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>The full length along the axis, from tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 1;

    public ColliderAxis Axis { get; set => Change(ref field, value); } = ColliderAxis.Y;

    private protected sealed override Solid ToSolid(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var (tilt, along, across) = Axis switch
        {
            ColliderAxis.X => (UpToRight, scale.X, Math.Max(scale.Y, scale.Z)),
            ColliderAxis.Z => (UpToForward, scale.Z, Math.Max(scale.X, scale.Y)),
            _ => (Quaternion.Identity, scale.Y, Math.Max(scale.X, scale.Z)),
        };
        return Upright(center, rotation * tilt, Radius * across, Height * along / 2);
    }

    private protected abstract Solid Upright(Vector3 center, Quaternion rotation, float radius, float halfHeight);
}
