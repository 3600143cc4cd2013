using Content.Showcase.Arrows;

namespace Content.Showcase.ArrowPieces;

/// <summary>Each piece is its head and the dashes or bars behind it.</summary>
internal static class ArrowPiecesLevels
{
    /// <summary>The cell is the width of one in the world.</summary>
    public static IReadOnlyList<(string Hint, int Moves, float Cell, ArrowLayout Layout)> All { get; } =
    [
        ("Tap an arrow that has nothing in its way.", 15, 1.38f, new("""
            - > - - > ^!
            ^ | < - v |
            | | ^ - > |
            ^ v | < - -
            """)),

        ("Follow an arrow to the edge first: a blocked tap costs a move.", 25, 0.98f, new("""
            . > ^ | . - > | .
            v ^ | | - > ^ v v
            < - | v | < - < -
            . > ^ | v - - > .
            . . | | | < < . .
            . . . v | ^ . . .
            . . . . v . . . .
            """)),

        ("A full board, and only two moves to spare.", 33, 0.92f, new("""
            > - > ^ - - > - - >
            | ^ | | | | | ^ ^ ^
            | | | ^ | | | | | |
            v | v | v v v | ^ |
            < - < - - < - - < -
            v < v - > v - - > ^
            < - < - - < - < - |
            """)),
    ];
}
