using Morvelle.Board;
using Morvelle.Feedback;

namespace Morvelle.Rules;

/// <summary>The hammer over a chosen stack. Its swing clip calls <see cref="Impact"/>.</summary>
public sealed class HammerSkill : Component
{
    private const float EffectLifetime = 1;

    public ObjectTemplate? effectToSpawnOnImpact;

    /// <summary>
    /// The piece that was chosen when this hammer was made. A second hammer may be bought and aimed before this one lands,
    /// and the shared choice is then that one's.
    /// </summary>
    private Transform? piece;

    /// <summary>The stack that this hammer is coming down on, until it lands.</summary>
    public CheckNeighbours? Target => piece?.IfAlive?.FindAbove<CheckNeighbours>();

    /// <summary>Smashes the whole stack, which scores like a match.</summary>
    public void Impact()
    {
        if (piece?.IfAlive is not { } target)
            return;

        effectToSpawnOnImpact?.Spawn(target.Position).Destroy(EffectLifetime);
        target.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Skill_Hammer_Smash();
        target.FindAbove<CheckNeighbours>()?.StartRemovingAllPiecesInStack();
        if (SkillButton.currentlyTappedPiece == target)
            SkillButton.currentlyTappedPiece = null;
        piece = null;
    }

    protected override void OnCreated() => piece = SkillButton.currentlyTappedPiece;
}
