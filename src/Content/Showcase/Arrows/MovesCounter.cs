/*
 * Puts the failure text on the template, so later calls just set it again, and has AddLimit build
 * the level's limit.
 */
using Morvelle.Levels;

namespace Content.Showcase.Arrows;

/// <summary>The arrow puzzles' move limit.</summary>
internal static class MovesCounter
{
    private const int FewMoves = 3;

    public static MovesConstraint AddMoves(this Template template, Level level, int moves)
    {
        template.FailureText = "You ran out of moves. A blocked arrow costs one too.";
        return template.AddLimit(level, "MOVES", moves, FewMoves);
    }
}
