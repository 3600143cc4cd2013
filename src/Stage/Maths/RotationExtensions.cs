namespace Stage;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b turns first.</summary>
public static class RotationExtensions
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) => axis.IsNegligible
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation whose forward axis is <paramref name="forward"/>, kept as upright as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z.IsNegligible)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x.IsNegligible)
                x = MathF.Abs(z.X) < 0.9f ? (Vector3.Right - z * z.X).Normalized : Vector3.Cross(Vector3.Up, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The angle between two rotations, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            MathF.Abs(Quaternion.Dot(a, b)) is var dot and <= 0.999999f ? float.RadiansToDegrees(2 * MathF.Acos(dot)) : 0;

        /// <summary>Turns at most <paramref name="maxDegrees"/> towards a rotation, and never past it.</summary>
        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;

        /// <summary>The normalised linear blend, with <paramref name="t"/> held between 0 and 1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one turn; it is reported as yaw.
                return level < 1e-3f
                    ? new(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
            }
        }
    }

    /// <summary>Rounding noise around zero reads as 0, not as almost 360.</summary>
    private static float Wrap(float radians) => float.RadiansToDegrees(radians) switch
    {
        < -1e-3f and var degrees => degrees + 360,
        var degrees => Math.Max(degrees, 0),
    };
}
