namespace Stage;

/// <summary>A cut across a ribbon. <paramref name="Side"/> is the cut's direction, of unit length.</summary>
internal readonly record struct BandEnd(Vector3 Position, Vector3 Side, float Width, Color Color);
