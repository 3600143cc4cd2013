/*
 * Cuts a figure into triangles in two stages that share one list of corners, the ring. Join first
 * splices each hole into the ring through a slit, so that a single closed path is left, and then
 * ears are cut off until fewer than three corners remain. The tests go by the sign of Side, so the
 * ring must run anticlockwise, as Outline.Points does.
 */
namespace Content.Art;

/// <summary>Cuts a flat figure with holes into triangles, by clipping ears.</summary>
internal static class Triangulation
{
    public static List<(Vector2 A, Vector2 B, Vector2 C)> Of(Outline figure, IEnumerable<Outline> holes)
    {
        var ring = figure.Points.ToList();
        // The rightmost hole goes first, so that a hole shut in behind it can be slit to its
        // corners, by then in the ring.
        var waiting = holes.OrderByDescending(hole => hole.Points.Max(point => point.X)).ToList();
        while (waiting is [var hole, ..])
        {
            Join(ring, hole, [ring, .. waiting.Select(other => other.Points)]);
            waiting.RemoveAt(0);
        }

        List<(Vector2, Vector2, Vector2)> triangles = [];
        while (ring.Count >= 3)
        {
            // When no corner passes as an ear, -1 becomes 0 and the first corner is cut off
            // anyway, so the ring shrinks on each pass and the loop ends.
            var ear = Math.Max(Enumerable.Range(0, ring.Count).FirstOrDefault(i => IsEar(ring, i), -1), 0);
            triangles.Add(Corner(ring, ear));
            ring.RemoveAt(ear);
        }
        return triangles;
    }

    /// <summary>Slits the figure open from the hole's rightmost point to the nearest corner in plain sight.</summary>
    private static void Join(List<Vector2> ring, Outline hole, IReadOnlyList<Vector2>[] obstacles)
    {
        var start = Enumerable.Range(0, hole.Points.Count).MaxBy(i => hole[i].X);
        var from = hole[start];
        var anchor = Enumerable.Range(0, ring.Count)
            .Where(i => Faces((hole[start + 1], from, hole[start - 1]), ring[i]))
            .OrderBy(i => Vector2.DistanceSquared(ring[i], from))
            .First(i => Faces(Corner(ring, i), from) && !obstacles.Any(obstacle => Crosses(obstacle, from, ring[i])));
        // Walking the hole backwards keeps the solid on the left. The hole's start and the anchor
        // come up twice, so a square hole in a square gives 4 + 5 + 1 = 10 corners and 8
        // triangles.
        ring.InsertRange(anchor + 1, [.. Enumerable.Range(0, hole.Points.Count + 1).Select(i => hole[start - i]), ring[anchor]]);
    }

    private static bool Faces((Vector2 A, Vector2 B, Vector2 C) corner, Vector2 point)
    {
        var (leftOfFirst, leftOfSecond) = (Side(corner.A, corner.B, point) > 0, Side(corner.B, corner.C, point) > 0);
        // A convex corner opens only to what is left of both its edges, a reflex one to what is
        // left of either.
        return Side(corner.A, corner.B, corner.C) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    /// <summary>
    /// Only a true crossing counts: an edge that merely ends on the line, like those at its two
    /// ends, gives a product of 0.
    /// </summary>
    private static bool Crosses(IReadOnlyList<Vector2> figure, Vector2 from, Vector2 to) =>
        figure.Select((point, i) => (A: point, B: figure[(i + 1) % figure.Count])).Any(edge =>
            Side(from, to, edge.A) * Side(from, to, edge.B) < 0 && Side(edge.A, edge.B, from) * Side(edge.A, edge.B, to) < 0);

    private static bool IsEar(List<Vector2> ring, int index)
    {
        var (a, b, c) = Corner(ring, index);
        // Corners are compared by value because a slit repeats its two ends, and a twin of a
        // corner must not block the ear.
        return Side(a, b, c) > 0
            && !ring.Exists(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
    }

    private static (Vector2 A, Vector2 B, Vector2 C) Corner(List<Vector2> ring, int index) =>
        (ring[(index + ring.Count - 1) % ring.Count], ring[index], ring[(index + 1) % ring.Count]);

    /// <summary>Positive when the point lies to the left of the way from a to b.</summary>
    private static float Side(Vector2 a, Vector2 b, Vector2 point) => Vector2.Cross(b - a, point - a);
}
