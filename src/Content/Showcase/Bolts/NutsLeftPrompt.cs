using Morvelle.Rules;

namespace Content.Showcase.Bolts;

/// <summary>The prompt of the nut skill: it says whether the use that waits has two nuts to crack, or one more.</summary>
internal sealed class NutsLeftPrompt : Component
{
    public const string Both = "Tap two nuts to crack them!";

    private const string OneMore = "Tap one more nut to crack it!";

    public SkillButton? Skill { get; set; }

    protected override void OnAfterFrame() => Require<Label>().Text = Skill?.removableNuts == 1 ? OneMore : Both;
}
