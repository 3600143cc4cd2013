using Content.Widgets;
using Morvelle.Rules;

namespace Content.Showcase.Kit;

/// <summary>
/// Tries a skill for a press on its button, and shakes the button when the skill turns the press down: locked, short of money,
/// with nothing to act on, or while a use already waits for its target. The skill sounds the refusal itself.
/// </summary>
internal sealed class SkillPress : Component
{
    public required SkillButton Skill { get; init; }

    public required ClipPlayer Shaker { get; init; }

    public void Press()
    {
        var waiting = SkillButton.currentlyUsingSkill;
        Skill.TryToUseSkill();
        if (waiting is not null || SkillButton.currentlyUsingSkill != Skill)
            Shaker.Play(Refusal.Shake.Name);
    }
}
