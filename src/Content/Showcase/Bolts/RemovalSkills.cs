/*
 * Adds two skills to a template's HUD, along with a fixed number of crosses that start hidden
 * under one holder, which carries ShowRemoveIcons. Each skill gets its own type, price and prompt.
 * The nut skill's prompt is live: a NutsLeftPrompt on its label rewrites the text after each
 * frame.
 */
using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Puzzles.Bolts;
using Morvelle.Rules;
using static Stage.Shape;

namespace Content.Showcase.Bolts;

/// <summary>The two skills of Bolts, and the crosses that mark what they can remove.</summary>
internal static class RemovalSkills
{
    private const int Crosses = 24;

    private static readonly Sprite Cross = Hue.Red.DiscWith(Icons.Close);

    private static readonly Sprite NutIcon = Icons.Glyph(
        Polygon([.. Outline.Regular(6, 0.86f).Points]).Round(0.1f) - Circle(0.36f) - Circle(0.56f).Stroke(0.07f));

    /// <summary>
    /// The four slanted strokes step down the shank by 0.28, from y = 0.12 to 0.12 - 3 * 0.28 =
    /// -0.72. They reach past its half width of 0.2, or the union would swallow them.
    /// </summary>
    public static Sprite BoltIcon { get; } = Icons.Glyph(Union(
    [
        Box(1.1f, 0.46f, 0.12f).Move(0, 0.7f),
        Box(0.4f, 1.6f, 0.1f).Move(0, -0.15f),
        .. Enumerable.Range(0, 4)
            .Select(turn => Capsule(new(-0.27f, -0.04f), new(0.27f, 0.04f), 0.07f).Move(0, 0.12f - turn * 0.28f)),
    ]).Turn(-40));

    public static void AddTo(Template template)
    {
        var holder = template.Hud.Screen.AddGroup("Remove Icons");
        holder.Add<ShowRemoveIcons>();
        for (var i = 0; i < Crosses; i++)
        {
            var cross = holder.AddImage("Remove Icon", Cross, default, new(34)).Owner;
            cross.IsActive = false;
            cross.Add(new Throb { Amount = 0.1f });
        }

        var nuts = template.AddSkill("Remove Nuts", NutIcon, NutsLeftPrompt.Both, new()
        {
            skillType = SkillButton.SkillType.NutsRemoveNuts,
            priceToUse = 5,
        });
        // NutsLeftPrompt requires a Label on its own object, hence the label's owner. First throws
        // if no label has this name.
        nuts.skillTutorialText!.AllBelow<Label>().First(static label => label.Name == "Prompt").Owner
            .Add(new NutsLeftPrompt { Skill = nuts });
        template.AddSkill("Remove Bolt", BoltIcon, "Tap a bolt to force it out!", new()
        {
            skillType = SkillButton.SkillType.NutsRemoveBolts,
            priceToUse = 10,
        });
    }
}
