using Content.Showcase.Kit;
using Morvelle.Levels;
using Morvelle.Tutorials;

namespace Content.Showcase.Arrows;

/// <summary>What the levels of the three arrow puzzles have in common.</summary>
internal static class ArrowParts
{
    private const int FewMoves = 3;

    public static MovesConstraint AddMoves(this Template template, Level level, int moves)
    {
        template.FailureText = "You ran out of moves. A blocked arrow costs one too.";
        return template.AddLimit(level, "MOVES", moves, FewMoves);
    }

    /// <summary>A hand that points at an arrow until that leaves.</summary>
    public static TutorialHandManager AddArrowHand(this Level level, Transform arrow, SceneEvent onLeaving)
    {
        var hand = level.AddTapHand(arrow);
        onLeaving.Bind(hand, static h => h.HideTutorial(isHidingBecauseCompleted: true));
        return hand;
    }
}
