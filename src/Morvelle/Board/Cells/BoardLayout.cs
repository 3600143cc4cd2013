namespace Morvelle.Board;

/// <summary>Where the cells of a board lie. The order is part of a saved board, so it must never change.</summary>
internal static class BoardLayout
{
    private const float HexagonHeightPerWidth = 1.7320508f * 0.5f;

    /// <summary>Row after row; odd rows are shifted by <paramref name="oddRowShift"/> columns.</summary>
    public static IEnumerable<Vector3> Lattice(int columns, int rows, Vector2 spacing, float oddRowShift) =>
        from row in Enumerable.Range(0, Math.Max(rows, 0))
        from column in Enumerable.Range(0, Math.Max(columns, 0))
        select new Vector3(spacing.X * (column + row % 2 * oddRowShift), 0, spacing.Y * row);

    /// <summary>Flat-topped hexagons edge to edge: the centre, then ring after ring, each clockwise from its far cell.</summary>
    public static IEnumerable<Vector3> Rings(int rings, float width)
    {
        (int Q, int T)[] sides = [(1, -1), (0, -1), (-1, 0), (-1, 1), (0, 1), (1, 0)];
        yield return Vector3.Zero;
        for (var ring = 1; ring <= rings; ring++)
        {
            var (q, t) = (0, ring);
            for (var step = 0; step < sides.Length * ring; step++)
            {
                yield return new(0.75f * width * q, 0, width * HexagonHeightPerWidth * (t + q / 2f));
                (q, t) = (q + sides[step / ring].Q, t + sides[step / ring].T);
            }
        }
    }
}
