namespace Stage;

internal static class MatrixExtensions
{
    /// <summary>The length of the longest of the three axes.</summary>
    public static float LargestScale(this in Matrix4x4 matrix) =>
        MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), Math.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));

    /// <summary>The matrix that lays x and y along the given axes, round the given origin.</summary>
    public static Matrix4x4 Plane(Vector3 origin, Vector3 right, Vector3 up) =>
        Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), Vector4.Zero, new Vector4(origin, 1));
}
