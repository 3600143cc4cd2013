/*
 * Drives the skill buttons of a level: who may use them, what a use costs, and what ends one. Most
 * cases build a small stack table with a money counter, a button label and a hint, and take the
 * visible hint as the sign that a skill is running. The running skill is static state, shared by
 * all buttons, so the last case checks that one left waiting in a template does not block a button
 * in another.
 */
using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Puzzles.Bolts;
using Morvelle.Rules;
using static Morvelle.Rules.SkillButton;

namespace Morvelle.Tests;

public sealed class SkillTests
{
    /// <summary>
    /// The smash hangs on the clip: Impact is called 0.2 seconds into the swing, not when the
    /// hammer appears.
    /// </summary>
    private static readonly ObjectTemplate Hammer = new("Hammer", hammer =>
    {
        hammer.Add<HammerSkill>();
        hammer.Add(new ClipPlayer { PlayOnEnable = true, Clips = [new Clip("Swing").Event<HammerSkill>(0.2f, h => h.Impact())] });
    });

    [Theory]
    [InlineData("A", 2, 1, 99, false, "LVL 2", 99)]
    [InlineData("A", 1, 2, 99, true, "1", 99)]
    [InlineData("A", 1, 1, 99, true, "$15", 99)]
    [InlineData("A", 1, 0, 15, true, "$15", 0)]
    [InlineData("A", 1, 0, 14, false, "$15", 14)]
    [InlineData("- #", 1, 1, 99, false, "1", 99)] // nothing to smash
    public void A_skill_is_locked_then_free_then_paid(
        string stacks, int level, int free, int money, bool starts, string label, int left)
    {
        var skill = new SkillButton { canUseFromLevel = level, canUseForFreeThisTimes = free };
        using var table = Table(stacks, skill);
        // The button has found its money counter by now only because Table lets the scene run
        // before it returns.
        skill.thisMoneyManager!.IncreaseCollectedCounter(money);

        // The second press must not spend again. With two free uses the label ends at 1, and with
        // exactly 15 in money the one paid use leaves 0.
        skill.TryToUseSkill();
        skill.TryToUseSkill();

        Assert.Equal(
            (starts, label, left), (table.Play.IsShown("Hint"), skill.bottomText!.Text, skill.thisMoneyManager.tempCount));
    }

    [Fact]
    public void The_hammer_smashes_one_tapped_stack_and_scores_its_bottom_colour()
    {
        var skill = new SkillButton { canUseFromLevel = 1, hammerPrefab = Hammer };
        using var table = Table("BCA AB", skill);

        skill.TryToUseSkill();
        table.TapPiece(0).TapPiece(1).Wait(1);

        // Stacks are written bottom first, so BCA scores three pieces under colour 1, its bottom
        // B, while the second tapped stack stays whole.
        Assert.Equal(("- AB", 3, false), (table.Stacks, table.Collected, table.Play.IsShown("Hint")));
        Assert.Equal([1], table.Shell.Merges);
        Assert.Empty(table.Root.AllBelow<ClickableByHammer>());
    }

    [Fact]
    public void A_skill_ends_and_hides_its_hint_after_two_nuts_a_bolt_or_a_new_level()
    {
        var skill = new SkillButton { skillType = SkillType.NutsRemoveNuts, canUseFromLevel = 1, canUsedByWatchingAd = true };
        using var table = Table("A", skill);
        table.Root.Owner.AddChild("Nut").Add<NutMoveOnBolt>();

        // The steps build on each other. The first nut leaves the skill running, the second ends
        // it, and each later step starts from a fresh use.
        Assert.True(GoesOnAfter(() => skill.RemovedNut(null!)));
        Assert.False(GoesOnAfter(() => skill.RemovedNut(null!)));
        Assert.False(GoesOnAfter(skill.RemovedBolt));
        Assert.False(GoesOnAfter(skill.ResetUse));

        bool GoesOnAfter(Action step)
        {
            skill.TryToUseSkill();
            step();
            Assert.Equal(currentlyUsingSkill is not null, table.Play.IsShown("Hint"));
            return currentlyUsingSkill is not null;
        }
    }

    [Fact]
    public void A_skill_that_waits_when_the_view_leaves_its_template_is_called_off_and_blocks_no_other()
    {
        using var table = ShowcaseTable.Open(TemplateNumbers.Tamsel, level: 2,
            store: p => p.SetInt(LevelManager.LevelKeyOf("#16 Bolts"), 1));
        var hammer = table.Root.FindBelow<SkillButton>()!;
        // The view leaves 0.2 seconds after the hammer is chosen, while it still waits for a stack
        // to be tapped.
        table.Game.Seconds(1).Tap("Hammer").Seconds(0.2f).Tap("Sheet/Screws");

        table.AwaitCamera().Game.Tap("Bolts");
        table.AwaitCamera().Game.Seconds(1).Tap("Remove Bolt").Frames(2);

        // The hammer's label still reads 1, so the use that was called off cost nothing.
        Assert.Equal((true, "1"), (table.Game.IsShown("Remove Bolt Prompt"), hammer.bottomText!.Text));
    }

    /// <summary>
    /// The hint starts hidden, so a visible hint can only come from the skill. The wait lets the
    /// scene start before a test presses the button.
    /// </summary>
    private static StackTable Table(string stacks, SkillButton skill) => new StackTable(stacks, arrange: table =>
    {
        table.Root.Owner.AddChild("Money").Add<CollectedPiecesCounter>();
        var button = table.Root.Owner.AddChild("Skill").Add(skill).Owner;
        (skill.bottomText, skill.skillTutorialText) = (button.Add<Label>(), button.AddChild("Hint"));
        skill.skillTutorialText.IsActive = false;
    }).Wait(0.6f);
}
