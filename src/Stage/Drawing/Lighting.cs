namespace Stage;

/// <summary>
/// A key light and a two-tone ambient, in linear light. They ride with the camera, so a piece looks the same on a table seen
/// from above as on a wall seen from the front.
/// </summary>
/// <param name="ToKey">The direction towards the key light, in the camera's own space.</param>
/// <param name="ToSky">The direction from which <paramref name="Sky"/> comes, in the camera's own space.</param>
public sealed record Lighting(Vector3 ToKey, Vector3 Key, Vector3 ToSky, Vector3 Sky, Vector3 Ground)
{
    /// <summary>A warm light from the upper left, as over a table that is seen at 57 degrees.</summary>
    public static Lighting Studio { get; } = new(
        ToKey: Vector3.Normalize(new Vector3(-0.45f, 0.27f, -0.85f)),
        Key: new Vector3(0.58f, 0.53f, 0.43f),
        ToSky: new Vector3(0, 0.545f, -0.839f),
        Sky: new Vector3(0.62f, 0.62f, 0.68f),
        Ground: new Vector3(0.36f, 0.27f, 0.30f));
}
