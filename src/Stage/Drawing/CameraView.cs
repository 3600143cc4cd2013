namespace Stage;

/// <summary>What a camera sees at one moment: its pose and the volume in front of it.</summary>
/// <param name="HalfSize">Half the view's width and height: everywhere when orthographic, else at a depth of one unit.</param>
/// <param name="Pixels">The size of the screen.</param>
public readonly record struct CameraView(
    Vector3 Position, Quaternion Rotation, bool IsOrthographic, Vector2 HalfSize, float Near, float Far, Vector2 Pixels)
{
    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldToView => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up);

    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfSize.X, 2 * HalfSize.Y, Near, Far)
        : Matrix4x4.CreatePerspectiveLeftHanded(2 * HalfSize.X * Near, 2 * HalfSize.Y * Near, Near, Far);

    /// <summary>How far in front of the camera a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The world units that one pixel covers at a point.</summary>
    public float PixelSizeAt(Vector3 point) => 2 * HalfSizeAt(DepthOf(point)).Y / Pixels.Y;

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var local = ToLocal(center);
        if (local.Z + radius < Near || local.Z - radius > Far)
            return false;
        var reach = HalfSizeAt(local.Z + radius);
        return Math.Abs(local.X) - radius <= reach.X && Math.Abs(local.Y) - radius <= reach.Y;
    }

    /// <summary>Pixels from the bottom left, with the depth in z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = ToLocal(point);
        return new Vector3((local.AsVector2() / HalfSizeAt(local.Z) + Vector2.One) / 2 * Pixels, local.Z);
    }

    /// <summary>The point under a pixel, at a depth in front of the camera.</summary>
    public Vector3 ToWorld(Vector2 pixel, float depth)
    {
        var offset = (pixel / Pixels * 2 - Vector2.One) * HalfSizeAt(depth);
        return Position + Right * offset.X + Up * offset.Y + Forward * depth;
    }

    private Vector2 HalfSizeAt(float depth) => IsOrthographic ? HalfSize : HalfSize * depth;

    private Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }
}
