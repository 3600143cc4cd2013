using Content.Showcase.Arrows;

namespace Content.Showcase.ArrowPieces;

/// <summary>A level of Arrow Pieces.</summary>
/// <param name="Cell">The width of one in the world.</param>
/// <param name="Map">Each piece is its head and the dashes or bars behind it.</param>
internal sealed record ArrowPiecesLevel(string Hint, int Moves, float Cell, ArrowLayout Map)
{
    public static IReadOnlyList<ArrowPiecesLevel> All { get; } =
    [
        new("Tap an arrow that has nothing in its way.", Moves: 15, Cell: 1.38f, new("""
            - > - - > ^!
            ^ | < - v |
            | | ^ - > |
            ^ v | < - -
            """)),

        new("Follow an arrow to the edge first: a blocked tap costs a move.", Moves: 25, Cell: 0.98f, new("""
            . > ^ | . - > | .
            v ^ | | - > ^ v v
            < - | v | < - < -
            . > ^ | v - - > .
            . . | | | < < . .
            . . . v | ^ . . .
            . . . . v . . . .
            """)),

        new("A full board, and only two moves to spare.", Moves: 33, Cell: 0.92f, new("""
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
