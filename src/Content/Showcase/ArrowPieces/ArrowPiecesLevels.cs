using Content.Showcase.Arrows;

namespace Content.Showcase.ArrowPieces;

/// <summary>Each piece is its head and the dashes or bars behind it.</summary>
internal static class ArrowPiecesLevels
{
    /// <summary>The cell is the width of one in the world.</summary>
    public static IReadOnlyList<(string Hint, int Moves, float Cell, ArrowLayout Layout)> All { get; } =
    [
        ("Tap an arrow that has nothing in its way.", 15, 1.45f, new("""
            - > - - > ^!
            ^ | < - v |
            | | ^ - > |
            ^ v | < - -
            """)),

        ("Follow an arrow's line to the edge before you tap: a blocked one costs a move.", 25, 1.02f, new("""
            . > ^ | . - > | .
            v ^ | | - > ^ v v
            < - | v | < - < -
            . > ^ | v - - > .
            . . | | | < < . .
            . . . v | ^ . . .
            . . . . v . . . .
            """)),

        ("A full board, and only two moves to spare.", 32, 0.96f, new("""
            v v - - > ^ > ^ > ^ ^
            < - - - < | | | | | |
            > | > - > ^ | | | | |
            | | < - - | | ^ | ^ |
            v v < - < | v | v | ^
            < - - - < - - | | | |
            - - - > - - - > v | |
            """)),
    ];
}
