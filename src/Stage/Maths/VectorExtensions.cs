namespace Stage;

/// <summary>Points and directions in Stage's left-handed space: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Steps at most <paramref name="maxStep"/> towards a point, and never past it.</summary>
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
        }

        /// <summary>Blends with <paramref name="t"/> held between 0 and 1.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));
    }

    extension(Vector3 vector)
    {
        /// <summary>The direction at unit length; zero when the vector is too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        /// <summary>Whether the vector is zero but for rounding.</summary>
        public bool IsNegligible => vector.LengthSquared() < Scalar.SquaredEpsilon;

        /// <summary>Whether two points are equal but for rounding.</summary>
        public bool Matches(Vector3 other) => (vector - other).IsNegligible;
    }
}
