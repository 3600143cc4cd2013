namespace Content.Showcase.Tamsel;

/// <summary>A level of Tamsel.</summary>
/// <param name="Target">Tiles to clear.</param>
/// <param name="Colors">How many of the palette's first colours the tray deals.</param>
/// <param name="ShortestRun">The fewer tiles of a colour lie together, the more colours a stack mixes.</param>
/// <param name="Tray">The first three stacks, bottom tile first.</param>
/// <param name="Map">
/// The board as it is seen, six characters a column. "." is a free cell, "#" a boulder, "$40" a cell for sale (the cheaper ones
/// must be bought first), and letters are a stack.
/// </param>
internal sealed record TamselLevel(string Hint, int Target, int Colors, int ShortestRun, string Tray, string Map)
{
    private const int ColumnWidth = 6;

    public static IReadOnlyList<TamselLevel> All { get; } =
    [
        new("Drag a stack beside its colour. Ten equal tiles clear.",
            Target: 40, Colors: 3, ShortestRun: 3, Tray: "BBYYY BBBB YYRRR", """
                        .
                  .           .
            .           RRRR        .
                  .           .
            .           .           .
                  RBBB        YBBB
            .           .           .
                  .           .
                        .
            """),
        new("Drag sideways to turn the board. The hammer smashes any stack.",
            Target: 70, Colors: 4, ShortestRun: 2, Tray: "RRGGG BBYY GGRRR", """
                        #
                  .           .
            $40         GGYYY       .
                  BBRR        .
            .           #           .
                  .           RGGG
            .           .           $60
                  .           .
                        #
            """),
        new("Space is short. Tap a purple lid to buy its cell with coins.",
            Target: 100, Colors: 6, ShortestRun: 2, Tray: "GGOOO YYBBB OORR", """
                        $50
                  .           .
            #           BBOO        #
                  .           .
            .           GRYYY       .
                  OGG         RRB
            $100        .           $150
                  .           .
                        .
            """),
    ];

    /// <summary>What the map shows at a place of the board; nothing where it has no cell.</summary>
    public string At(Vector3 place)
    {
        var lines = Map.Split('\n');
        var column = 2 + Scalar.RoundToInt(place.X / (0.75f * HexCells.Width));
        var line = lines.Length / 2 - Scalar.RoundToInt(place.Z / (0.433f * HexCells.Width));
        return string.Concat(lines[line].Skip(column * ColumnWidth).Take(ColumnWidth)).Trim();
    }
}
