using Morvelle.Board;
using Morvelle.Feedback;

namespace Morvelle.Rules;

/// <summary>The hammer over a chosen stack. Its swing clip calls <see cref="Impact"/>.</summary>
public sealed class HammerSkill : Component
{
    private const float EffectLifetime = 1;

    public ObjectTemplate? effectToSpawnOnImpact;

    /// <summary>Smashes the whole stack, which scores like a match.</summary>
    public void Impact()
    {
        if (SkillButton.currentlyTappedPiece is not { } piece)
            return;

        effectToSpawnOnImpact?.Spawn(piece.Position).Destroy(EffectLifetime);
        piece.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Skill_Hammer_Smash();
        piece.FindAbove<CheckNeighbours>()?.StartRemovingAllPiecesInStack();
        SkillButton.currentlyTappedPiece = null;
    }
}
