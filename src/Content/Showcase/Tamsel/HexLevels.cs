/*
 * Lists three hand-designed hexagon boards as data, from an open first board to a cramped one with
 * three cells for sale. HexLevel.At reads a map by position: it cuts each row into six-character
 * columns and takes the middle row and the third column as the board's origin.
 */
namespace Content.Showcase.Tamsel;

public static class HexLevels
{
    /// <summary>
    /// The closing quotes of a map set how much indentation is stripped, so moving them alone
    /// shifts its columns. Each map has nine rows, which makes row 4 the middle; a row added at
    /// just one end would move the centre.
    /// </summary>
    public static IReadOnlyList<HexLevel> All { get; } =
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
}
