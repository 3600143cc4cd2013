namespace Content.Showcase.Tamsel;

/// <summary>One level of hexagon stacks.</summary>
/// <param name="Target">Tiles to clear.</param>
/// <param name="Colors">How many of the palette's first colours the tray deals.</param>
/// <param name="ShortestRun">The fewer tiles of a colour lie together, the more colours a stack mixes.</param>
/// <param name="Tray">The first three stacks, bottom tile first.</param>
/// <param name="Map">
/// The board as it is seen, six characters a column. "." is a free cell, "#" a boulder, "$40" a cell for sale (the cheaper ones
/// must be bought first), and letters are a stack.
/// </param>
public sealed record HexLevel(string Hint, int Target, int Colors, int ShortestRun, string Tray, string Map)
{
    private const int ColumnWidth = 6;

    /// <summary>What the map shows at a place of the board; nothing where it has no cell.</summary>
    public string At(Vector3 place)
    {
        var lines = Map.Split('\n');
        var column = 2 + Scalar.RoundToInt(place.X / (0.75f * HexCells.Width));
        var line = lines.Length / 2 - Scalar.RoundToInt(place.Z / (0.433f * HexCells.Width));
        return string.Concat(lines[line].Skip(column * ColumnWidth).Take(ColumnWidth)).Trim();
    }
}
