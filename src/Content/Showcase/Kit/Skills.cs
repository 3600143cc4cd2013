using Content.Art;
using Content.Widgets;
using Morvelle.Feedback;
using Morvelle.Rules;

namespace Content.Showcase.Kit;

/// <summary>The buttons of skills, in the column of tools.</summary>
public static class Skills
{
    private const float ButtonSize = 96;

    private static readonly Clip Nudge = new Clip("Nudge").On("Badge").Scale((0, 1), (0.05f, 0.8f), (0.2f, 1, Ease.OutBack));

    extension(Template template)
    {
        /// <summary>
        /// Gives a skill its round button, with a lock and a tag for its uses or price, and a prompt that covers the hint.
        /// </summary>
        public SkillButton AddSkill(string name, Sprite icon, string prompt, SkillButton skill)
        {
            var tool = template.Hud.AddTool($"{name} Skill", height: 132);
            var button = tool.AddRoundButton(name, icon, new(0, 12), ButtonSize, Hue.Blue);
            var press = tool.Add(new SkillPress
            {
                Skill = tool.Add(skill),
                Shaker = button.Owner.Add(new ClipPlayer { Clips = [Refusal.Shake] }),
            });
            button.OnClick.Bind(press, static p => p.Press());
            template.Manager.OnLoadedNextLevel.Bind(skill, static s => s.ResetUse());

            // Left to itself, the button would look locked for the first half second of every level.
            skill.canUseForFreeCount = skill.canUseForFreeThisTimes;
            template.View.Focusable.OnEntered.Bind(skill, static s => s.CheckIfCanUseSkill());

            // Out of sight, it would wait for a target that nobody can tap, and every other skill would refuse.
            template.View.Focusable.OnLeft.Bind(skill, static s => s.CallOff());

            skill.lockedImage = button.Owner.AddImage("Lock", Hue.Grey.Disc, default, new(ButtonSize));
            skill.lockedImage.Owner.AddIcon(Icons.Lock, new(0, 4), ButtonSize * 0.56f);
            skill.bottomText = tool.AddImage("Tag", Hue.Red.Button, new(0, -42), new(84, 38)).Owner
                .AddLabel("Uses", $"LVL {skill.canUseFromLevel}", new(0, 2), 20, Hue.Red.Text, width: 66);

            skill.skillTutorialText = template.Hud.Screen.AddAnchored($"{name} Prompt", Anchor.Bottom, TemplateHud.HintLine);
            skill.skillTutorialText.AddImage("Plate", Hue.Orange.Button, default, new(TemplateHud.HintWidth, 60)).Owner
                .AddLabel("Prompt", prompt, new(0, 3), 26, Hue.Orange.Text).Owner.Add(new Throb { Amount = 0.03f });
            AddCursor(skill.skillTutorialText, icon);
            skill.skillTutorialText.IsActive = false;
            return skill;
        }
    }

    /// <summary>The skill's icon rides beside the pointer, so the player sees that the next tap is no ordinary one.</summary>
    private static void AddCursor(SceneObject prompt, Sprite icon)
    {
        var cursor = prompt.AddGroup("Cursor");
        var badge = cursor.AddImage("Badge", Hue.Blue.Disc, new(36, -36), new(56)).Owner;
        badge.AddIcon(icon, new(0, 2), 34);
        cursor.Add(new ClipPlayer { Clips = [Nudge] });
        cursor.Add(new FollowMousePosition { speed = 6000 });
        cursor.Add(new PointerBadge { Badge = badge });
    }
}
