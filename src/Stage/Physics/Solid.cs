using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Stage;

/// <summary>A convex form at its place in the world.</summary>
internal readonly record struct Solid(Form Form, Vector3 Center, Quaternion Rotation)
{
    /// <summary>Shapes that only touch would overlap at random; this much smaller, they never do.</summary>
    private const float Skin = 0.002f;

    public JBoundingBox Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var half = Form.Core + new Vector3(Form.Disc, 0, Form.Disc);
            var reach = Vector4.Abs(axes.X) * half.X + Vector4.Abs(axes.Y) * half.Y + Vector4.Abs(axes.Z) * half.Z;
            var extent = reach.AsVector3() + new Vector3(Form.Ball);
            return new(Center - extent, Center + extent);
        }
    }

    public static Solid Box(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(new(Vector3.Abs(halfSize), 0, 0), center, rotation);

    public static Solid Capsule(Vector3 center, Quaternion rotation, float radius, float halfLength) =>
        new(new(Vector3.Up * halfLength, 0, radius), center, rotation);

    public static Solid Cylinder(Vector3 center, Quaternion rotation, float radius, float halfHeight) =>
        new(new(Vector3.Up * halfHeight, radius, 0), center, rotation);

    public bool Overlaps(in Solid other) =>
        NarrowPhase.Overlap(Form.Shrunk(Skin), other.Form.Shrunk(Skin), Rotation, other.Rotation, Center, other.Center);

    /// <summary>How far a ray goes before it enters; null when it misses or starts inside.</summary>
    public float? Cast(Ray ray) => Form.Cast(ToLocal(ray.Origin), Quaternion.Conjugate(Rotation) * ray.Direction);

    /// <summary>How far a ball goes before it touches: 0 when it does at the start, null when it never does.</summary>
    public float? CastBall(Ray path, float radius, float length)
    {
        if (Form.DistanceTo(ToLocal(path.Origin)) <= radius)
            return 0;

        var ball = new Form(Vector3.Zero, 0, radius);
        var isHit = NarrowPhase.Sweep(
            ball, Form, JQuaternion.Identity, Rotation, path.Origin, Center, path.Direction, JVector.Zero,
            out _, out _, out _, out var distance);
        return isHit && distance <= length ? distance : null;
    }

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);
}
