/*
 * Breaks boxes and spheres into straight edges, each of which goes through Line, the one place
 * that adds to the draw list, as a flat ribbon turned to the camera.
 */
namespace Stage;

/// <summary>Draws thin lines over the world.</summary>
public readonly struct Gizmos(DrawList list)
{
    private const float LinePixels = 1.5f;
    private const int CircleSteps = 24;

    public static Color Yellow { get; } = new(1, 0.92156863f, 0.015686275f);

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        var side = Vector3.Cross(to - from, list.View.Forward).Normalized;
        // Pixels become world units at the starting point only; the far end reuses that width, so
        // it looks thinner where the line recedes.
        var start = new BandEnd(from, side, LinePixels * list.View.PixelSizeAt(from), color);
        list[DrawLayer.OnTop].AddBand(start, start with { Position = to });
    }

    public void WireBox(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            // Four edges run along each axis, twelve in all; Axis wraps the index, so axis 2 pairs
            // with 0 and 1.
            var (along, up, across) = (HalfEdge(axis), HalfEdge(axis + 1), HalfEdge(axis + 2));
            foreach (var edge in (ReadOnlySpan<Vector3>)[up + across, up - across, -up + across, -up - across])
                Line(center + edge - along, center + edge + along, color);
        }

        Vector3 HalfEdge(int axis) => (rotation ?? Quaternion.Identity) * (Axis(axis) * size / 2);
    }

    public void WireSphere(Vector3 center, float radius, Color color)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            for (var step = 0; step < CircleSteps; step++)
                Line(center + OnCircle(axis, step) * radius, center + OnCircle(axis, step + 1) * radius, color);
        }
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);

    /// <summary>
    /// Step 6 of 24 lands on the next axis, and step 24 meets step 0, closing the ring.
    /// </summary>
    private static Vector3 OnCircle(int axis, int step) =>
        Axis(axis) * float.CosPi(2f * step / CircleSteps) + Axis(axis + 1) * float.SinPi(2f * step / CircleSteps);
}
