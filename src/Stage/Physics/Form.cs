using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Stage;

/// <summary>
/// Every collider's shape as one sum, about the origin: a box of half size <paramref name="Core"/>, or an upright line swept
/// by a level disc (a cylinder) or by a ball (a capsule or sphere) of that radius.
/// </summary>
internal readonly record struct Form(Vector3 Core, float Disc, float Ball) : ISupportMappable
{
    /// <summary>The solver refuses shapes without a volume.</summary>
    private const float Thinnest = 0.001f;

    public float Volume => Ball > 0
        ? MathF.PI * Ball * Ball * (2 * Core.Y + 4 * Ball / 3)
        : Disc > 0 ? 2 * MathF.PI * Disc * Disc * Core.Y : 8 * Core.X * Core.Y * Core.Z;

    /// <summary>Whether the two are the same but for rounding.</summary>
    public bool Matches(Form other) =>
        Vector3.Distance(Core, other.Core) + Math.Abs(Disc - other.Disc) + Math.Abs(Ball - other.Ball) < Thinnest;

    public Form Shrunk(float by) =>
        new(Vector3.Max(Core - new Vector3(Ball > 0 ? 0 : by), Vector3.Zero), Math.Max(Disc - by, 0), Math.Max(Ball - by, 0));

    /// <summary>Zero for a point inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var beyond = Vector3.Max(Vector3.Abs(point) - Core, Vector3.Zero);
        var sideways = Math.Max(Level(beyond).Length() - Disc, 0);
        return Math.Max(float.Hypot(sideways, beyond.Y) - Ball, 0);
    }

    /// <inheritdoc cref="Solid.Cast"/>
    public float? Cast(Vector3 origin, Vector3 direction)
    {
        if (direction.IsNegligible || DistanceTo(origin) == 0)
            return null;

        var upright = Passage.Between(origin.Y, direction.Y, Core.Y);
        var sideways = Disc + Ball > 0
            ? Passage.Within(Level(origin), Level(direction), Disc + Ball)
            : Passage.Between(origin.X, direction.X, Core.X) & Passage.Between(origin.Z, direction.Z, Core.Z);
        var distance = (upright & sideways).Entry;
        if (Ball > 0)
        {
            distance = Math.Min(distance, Passage.Within(origin - Core, direction, Ball).Entry);
            distance = Math.Min(distance, Passage.Within(origin + Core, direction, Ball).Entry);
        }
        return float.IsFinite(distance) ? distance : null;
    }

    public RigidBodyShape ToShape()
    {
        var size = Vector3.Max(2 * Core, new(Thinnest));
        return this switch
        {
            { Ball: > 0, Core.Y: 0 } => new SphereShape(Ball),
            { Ball: > 0 } => new CapsuleShape(Ball, size.Y),
            { Disc: > 0 } => new CylinderShape(size.Y, Disc),
            _ => new BoxShape(size),
        };
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Core, direction) + Scaled(Level(direction), Disc) + Scaled(direction, Ball);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Level(Vector3 vector) => vector with { Y = 0 };

    private static Vector3 Scaled(Vector3 vector, float length) =>
        length > 0 && vector.Length() is var actual and > 1e-15f ? vector * (length / actual) : Vector3.Zero;
}
