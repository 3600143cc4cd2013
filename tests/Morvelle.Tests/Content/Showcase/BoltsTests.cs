/*
 * Plays the Bolts template, where nuts have to come off a bolt before it can slide out, and blocks
 * or other bolts may stand in the way. Most tests go through Open, which lists the bolts once, so
 * an index keeps its meaning while bolts disappear. Clear and TakeNutsOff play the ordinary moves,
 * and the tests add blocked moves, awkward timing and the two skills that remove nuts or bolts.
 * The waiting skill is held in the static SkillButton.currentlyUsingSkill, and looking away from
 * the table calls it off. Refused moves are recognised by their sound and by pieces returning to
 * their place.
 */
using Content.Sounds;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Puzzles.Bolts;
using Morvelle.Rules;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

/// <summary>Bolts are numbered as their level lists them: first those that lie across, then the upright ones.</summary>
public sealed class BoltsTests
{
    private const string Refusal = "failedMatch";

    [Theory]
    [InlineData(1, 2, new[] { 1, 2, 0 })]
    [InlineData(2, 3, new[] { 2, 5, 0, 4, 3, 1 })]
    [InlineData(3, 5, new[] { 4, 7, 3, 8, 2, 5, 0, 6, 1 })]
    public void Each_level_is_won_in_its_order_with_a_block_on_every_crossing(int level, int crossings, int[] order)
    {
        using var table = Open(level, out var bolts);
        table.Game.Screenshot($"bolts-{level}");
        Assert.Equal(crossings, table.All<ScrewBox>().Count);

        // The order matters, since a bolt taken too early would run into something and sound the
        // refusal that is ruled out below.
        Clear(table, order.Select(index => bolts[index]));

        table.AwaitCleared().Game.Seconds(3);
        Assert.DoesNotContain(Refusal, table.Game.Sounds);
        Assert.Equal((order.Length, false), (table.Counter.GetCurrentlyCollected(), table.Game.IsShown("Tutorial Hand")));
        Assert.DoesNotContain(bolts, bolt => bolt.IsAlive);
        Assert.False(table.Game.IsShown("Box Block") || table.Game.IsShown("Fragments"));
    }

    [Theory]
    [InlineData(0)] // by a block
    [InlineData(3)] // by the bolt that passes its tip
    public void A_blocked_nut_flashes_and_runs_back(int bolt)
    {
        using var table = Open(level: 2, out var bolts);
        // The first nut in the list is the one nearest the head.
        var nut = NutsOf(bolts[bolt])[0];
        var place = nut.Transform.Position;

        // canMoveBack turns true once the nut has hit something, and false again when it is home,
        // so it marks both ends of the recoil.
        table.Game.Tap(nut).Until(() => nut.canMoveBack).Frames(2).Screenshot($"bolts-blocked-{bolt}");
        Assert.True(table.Game.IsShown("Outline_Bad/Rim") && nut.rotator!.rotatingDifferentDirection);

        table.Game.Until(() => !nut.canMoveBack);
        AssertAt(place, nut);
        Assert.Equal((false, false), (nut.rotator!.isRotating, nut.nutRotateSound!.IsPlaying));
        Assert.Contains(Refusal, table.Game.Sounds);
    }

    [Fact]
    public void An_inner_nut_recoils_from_the_outer_one_and_never_nudges_it_through_a_block()
    {
        using var table = Open(level: 2, out var bolts);
        var (inner, outer) = (NutsOf(bolts[1])[0], NutsOf(bolts[1])[1]);
        var place = outer.Transform.Position;

        table.Game.Tap(inner).Until(() => inner.canMoveBack);
        // Notes where the two nuts met, so that the recoil is measured from the contact and not
        // from the starting place.
        var meeting = inner.Transform.Position;
        table.Game.Seconds(1).Tap(outer).Seconds(1).Tap(outer).Seconds(1);

        // After both taps on the outer nut, the inner one must rest 0.25 to 0.41 back from the
        // contact, while the outer one is where it began.
        Assert.InRange(inner.Transform.Position.X - meeting.X, 0.25f, 0.41f);
        AssertAt(place, outer);
    }

    [Fact]
    public void A_nut_on_its_way_back_is_not_knocked_into_the_block_by_the_one_that_follows_it()
    {
        // Tries twelve gaps between the two taps, from 0 to 22 frames, because the fault would
        // show only if the second nut catches the first at a certain moment of its return.
        for (var lead = 0; lead < 24; lead += 2)
        {
            using var table = Open(level: 3, out var bolts);
            var (inner, outer) = (NutsOf(bolts[5])[0], NutsOf(bolts[5])[1]);

            table.Game.Tap(inner).Frames(lead).Tap(outer).Seconds(1.5f);

            Assert.DoesNotContain(Physics.OverlapBox(outer.Middle, new(0.2f)), collider => collider.Has<ScrewBox>());
        }
    }

    [Fact]
    public void A_nut_returns_to_its_place_on_a_bolt_that_jerks_meanwhile()
    {
        using var table = Open(level: 2, out var bolts);
        var nut = NutsOf(bolts[0])[0];
        var place = nut.Transform.Position;

        // The nut hangs below the bolt and is carried along by the jerk, so it is home in the
        // world only if both of them have returned.
        table.Game.Tap(nut).Until(() => nut.canMoveBack).Tap(bolts[0]).Seconds(2);

        AssertAt(place, nut);
    }

    [Fact]
    public void A_bolt_still_jerks_after_one_of_its_nuts_has_bumped_another()
    {
        using var table = Open(level: 2, out var bolts);

        table.Game.Tap(NutsOf(bolts[1])[0]).Seconds(1).Tap(bolts[1]).Frames(3);

        // Three frames after the tap the bolt must be well on its way, so the earlier bump has not
        // left it locked.
        Assert.True(bolts[1].Displacement.Length() > 0.2f);
    }

    [Fact]
    public void Following_the_hand_removes_a_bolt_even_after_a_false_start()
    {
        using var table = Open(level: 1, out var bolts);

        // The first tap is the false start, on a bolt that still carries its nut. After it, two
        // taps where the hand points must be enough to take the bolt out.
        table.Game.Tap(bolts[1]).Seconds(1).TapHand().Seconds(2).TapHand().Seconds(2);

        Assert.Equal((1, false), (table.Counter.GetCurrentlyCollected(), table.Game.IsShown("Tutorial Hand")));
    }

    [Fact]
    public void A_nut_drops_off_either_end_quietly_when_muted_and_is_gone_three_seconds_later()
    {
        using var table = Open(level: 2, out var bolts);
        var nuts = NutsOf(bolts[2]);
        // Clears the sounds after the button has been pressed, so that its own click is not
        // counted against the silence checked at the end.
        table.Game.Tap("Mute").Sounds.Clear();

        // Starts this nut directly rather than by a tap, so that both nuts are under way at once.
        nuts[0].Screw();
        table.Game.Tap(nuts[1]).Until(() => nuts[1].Transform.Parent is null).Seconds(0.2f).Screenshot("bolts-falling");
        table.Game.Until(() => !bolts[2].CarriesNut).Seconds(1);

        // A nut that has left its bolt must not take presses any more.
        Assert.False(nuts[0].Has<PhysicalButton>());
        Assert.True(nuts[1].Transform.Position.Y < -8);
        // Together with the second already waited this makes 3.1 seconds since the last nut came
        // off, just past the three that it may last.
        table.Game.Seconds(2.1f);
        Assert.DoesNotContain(nuts, nut => nut.IsAlive);
        Assert.Empty(table.Game.Sounds);
    }

    [Theory]
    [InlineData(0, false, 0.85f, 1.05f, 3)] // the whole jerk
    [InlineData(3, false, 0.3f, 0.7f, 3)]   // until its nut meets a block
    [InlineData(5, true, 0.3f, 0.9f, 3)]    // until its head meets a bolt, which breaks no block
    public void A_bolt_that_cannot_leave_comes_back(int index, bool isBare, float least, float most, int blocksLeft)
    {
        using var table = Open(level: 2, out var bolts);
        var bolt = bolts[index];
        if (isBare)
            table.Game.Tap(NutsOf(bolt)[0]).Seconds(4);

        var furthest = 0f;
        // The condition also does the measuring: it records the furthest point each time it is
        // asked, until the bolt can be clicked again. The second tap arrives while the bolt is
        // already moving.
        table.Game.Tap(bolt).Tap(bolt).Until(() =>
        {
            furthest = Math.Max(furthest, Vector3.Distance(bolt.Transform.Position, bolt.startPos));
            return bolt.canClickOnBolt;
        });

        Assert.InRange(furthest, least, most);
        AssertAt(bolt.startPos, bolt);
        // All three blocks of the level must still stand, and a bolt that came back must not be
        // counted.
        Assert.Equal((blocksLeft, 0), (table.All<ScrewBox>().Count, table.Counter.GetCurrentlyCollected()));
        Assert.Contains(Refusal, table.Game.Sounds);
    }

    [Theory]
    [InlineData(2, new int[0], 5)] // its head runs into a bolt a little way on
    [InlineData(3, new[] { 4, 7, 3, 8, 2 }, 6)] // its head lies against a bolt, so that it cannot move at all
    public void A_bare_bolt_that_is_blocked_flashes_red_as_a_blocked_nut_does(int level, int[] first, int index)
    {
        using var table = Open(level, out var bolts);
        var bolt = bolts[index];
        // Level 3 is won in the order 4, 7, 3, 8, 2, 5, 0, 6, 1, so after the first five, bolt 6
        // is tried while 5 and 0 are still there.
        Clear(table, first.Select(other => bolts[other]));
        TakeNutsOff(table, bolt);
        var rim = bolt.Transform.Child(NutMoveOnBolt.OutlineName)!.Child("Rim")!.Owner;

        table.Game.Tap(bolt).Frames(8).Screenshot($"bolts-bare-blocked-{level}");
        Assert.True(rim.IsActiveInHierarchy);

        // The red rim has to show during the attempt and be gone a second after the bolt has
        // returned.
        table.Game.Until(() => bolt.canClickOnBolt).Seconds(1);
        Assert.False(rim.IsActiveInHierarchy);
        AssertAt(bolt.startPos, bolt);
        Assert.Contains(Refusal, table.Game.Sounds);
    }

    [Fact]
    public void The_nut_skill_cracks_two_nuts_even_when_icons_are_short()
    {
        using var table = Open(level: 3, out _);
        var (nuts, icons) = (table.All<NutMoveOnBolt>(), table.Root.FindBelow<ShowRemoveIcons>()!);
        table.Game.Tap("Remove Nuts").Screenshot("bolts-nut-skill");
        Assert.Equal(nuts.Count, icons.AllBelow<Image>().Count());

        // Icons and nuts share their order, so the icon at index 1 must crack nut 1 and then hide.
        table.Game.Tap(icons.Transform.Children[1].Position.AsVector2()).Seconds(0.15f).Screenshot("bolts-nut-cracked");
        Assert.Equal((false, false), (nuts[1].IsAlive, icons.Transform.Children[1].Owner.IsActive));
        Assert.True(table.Game.IsShown(NutMoveOnBolt.FragmentsName));

        // One use takes two nuts. Nut 1 was the first, so nut 0 ends the use and the tap on nut 2
        // no longer cracks anything.
        table.Game.Tap(nuts[0]).Tap(nuts[2]);
        Assert.Equal([false, false, true], nuts[..3].Select(nut => nut.IsAlive));
        Assert.False(table.Game.IsShown("Remove Icon") || table.Game.IsShown("Remove Nuts Prompt"));

        // Leaves two icons for a larger number of nuts. The icons are destroyed at once, because
        // the loop waits for the child count to fall.
        while (icons.Transform.ChildCount > 2)
            icons.Transform.LastChild!.Owner.DestroyNow();
        icons.ShowRemoveIconsForNuts();
        // The last nut has no icon of its own now, and asking to hide it must neither throw nor
        // change the two that exist.
        icons.DisableCurrentRemoveIcon(nuts[^1]);
        Assert.Equal(2, icons.AllBelow<Image>().Count());
    }

    [Fact]
    public void The_nut_skill_marks_its_nut_in_a_resized_window_ends_with_the_last_one_and_is_not_sold_without_any()
    {
        using var table = Open(level: 2, out _);
        table.Root.FindBelow<CollectedPiecesCounter>()!.IncreaseCollectedCounterWithoutEffects(50);
        foreach (var nut in table.All<NutMoveOnBolt>().Skip(1))
            nut.Explode();

        // The window changes size while the skill waits, so the icon has to move with its nut for
        // the tap on it to hit.
        table.Game.Frames().Tap("Remove Nuts").World.ScreenSize = new(1920, 1080);
        table.Game.Frames(2).Tap(table.Game.Find("Remove Icon").Transform.Position.AsVector2()).Frames(2).Tap("Remove Nuts");

        Assert.Empty(table.All<NutMoveOnBolt>());
        // One use would take two nuts but only one was left, so it must end by itself. The second
        // press finds no nut, opens no prompt and leaves the 50 coins alone.
        Assert.Equal((false, 50), (table.Game.IsShown("Remove Nuts Prompt"), table.Money));
    }

    [Fact]
    public void Money_paid_for_a_skill_that_has_taken_nothing_yet_is_still_stored_as_the_players()
    {
        const string MoneyKey = "MoneyCount_#16 BoltsValue";
        PreferenceStore? disk = null;
        // Keeps hold of the store, so that the saved amount can be compared with the one on show,
        // and starts the player with 20.
        using var table = ShowcaseTable.Open(Bolts, level: 3, store: store => (disk = store).SetInt(MoneyKey, 20));
        table.Game.Seconds(0.6f);
        var nuts = table.All<NutMoveOnBolt>();
        // Uses up the level's free use on two nuts, so that the next press has to be paid for.
        table.Game.Tap("Remove Nuts").Tap(nuts[0]).Tap(nuts[2]).Frames(2);

        // A game that dies now, or leaves the skill waiting, has cost the player nothing.
        table.Game.Tap("Remove Nuts").Frames(2);
        // The price of 5 is off the amount on show at once, but the store keeps 20 until the skill
        // has taken a nut.
        Assert.Equal((15, 20), (table.Money, disk!.GetInt(MoneyKey)));
        table.LookAway(seconds: 1);
        // Looking away calls the skill off and gives the 5 back.
        Assert.Equal((20, 20), (table.Money, disk.GetInt(MoneyKey)));

        // The first nut that the use cracks spends the price.
        table.Game.Tap("Remove Nuts").Tap(nuts[3]).Frames(2);
        Assert.Equal((15, 15, false), (table.Money, disk.GetInt(MoneyKey), nuts[3].IsAlive));
        table.Game.Tap(nuts[4]).Frames(2);
        // The second nut belongs to the use already paid for, so neither amount changes again.
        Assert.Equal((15, 15), (table.Money, disk.GetInt(MoneyKey)));
    }

    [Fact]
    public void The_nut_skills_prompt_counts_down_the_nuts_that_its_use_has_left()
    {
        using var table = Open(level: 3, out _);
        var nuts = table.All<NutMoveOnBolt>();

        table.Game.Tap("Remove Nuts").Frames(2);
        Assert.Contains("Tap two nuts to crack them!", table.Game.Texts());
        table.Game.Tap(nuts[0]).Frames(2);
        Assert.Contains("Tap one more nut to crack it!", table.Game.Texts());
    }

    [Fact]
    public void A_waiting_skill_shows_its_badge_by_the_pointer_on_the_board_and_leaves_its_button_clean()
    {
        using var table = Open(level: 2, out _);
        var nut = table.All<NutMoveOnBolt>()[0];

        table.Game.Tap("Remove Nuts").Seconds(0.3f).Screenshot("bolts-nut-skill-pressed");
        Assert.True(table.Game.IsShown("Remove Nuts Prompt"));
        // The pointer still rests on the button here, so the badge must wait until it moves over
        // the board.
        Assert.False(table.Game.IsShown("Cursor/Badge"));

        table.Game.MoveTo(nut).Seconds(0.3f);
        Assert.True(table.Game.IsShown("Cursor/Badge"));
        table.Game.Tap("Remove Bolt").Seconds(0.3f);
        Assert.False(table.Game.IsShown("Cursor/Badge"));
    }

    [Fact]
    public void The_bolt_skill_forces_a_bolt_through_everything_and_it_is_counted_once()
    {
        using var table = Open(level: 3, out var bolts);
        var area = table.All<OnTriggerEnterDoEvent>()[0];
        // A second copy of the trigger area makes the leaving bolt set off two of them, and it
        // must still count once.
        area.Owner.Clone(area.Transform.Parent);
        table.Game.Tap("Remove Bolt").Screenshot("bolts-bolt-skill");

        table.Game.Tap(table.Root.FindBelow<ShowRemoveIcons>()!.Transform.Children[1].Position.AsVector2());
        // Taps the bolt again while it is being forced out, which must not count it a second time
        // either.
        table.Game.Tap(bolts[1]).Seconds(0.15f).Screenshot("bolts-forced");
        table.LookAway(seconds: 4);

        // Of the five blocks in level 3 the forced bolt breaks two.
        Assert.Equal((false, 1, 3), (bolts[1].IsAlive, table.Counter.GetCurrentlyCollected(), table.All<ScrewBox>().Count));
        Assert.False(table.Game.IsShown("Remove Icon") || table.Game.IsShown("Remove Bolt Prompt"));
    }

    [Fact]
    public void A_waiting_skill_is_called_off_out_of_sight_and_each_level_gives_its_free_use_again()
    {
        using var table = Open(level: 2, out var bolts);
        var skill = table.Root.AllBelow<SkillButton>().Single(skill => skill.RemovesBolts);
        table.Game.Tap("Remove Bolt");
        table.LookAway(seconds: 1);
        // The tag reads "1" again, so a skill that was called off has not spent the free use.
        Assert.Equal((null, false, "1"), (SkillButton.currentlyUsingSkill, table.Game.IsShown("Remove Bolt Prompt"), Tag()));

        // The skill that waits again takes the first bolt that is tapped.
        table.Game.Tap("Remove Bolt");
        // The first bolt tapped goes to the waiting skill and the others are played by hand. The
        // tag then shows the price, as the free use is spent.
        Clear(table, ((int[])[2, 5, 0, 4, 3, 1]).Select(index => bolts[index]));
        Assert.Equal("$10", Tag());
        table.AwaitCleared().PressNext();

        Assert.Equal((3, "1"), (table.LevelNumber, Tag()));

        string Tag() => skill.bottomText!.Text;
    }

    [Fact]
    public void A_bolt_already_on_its_way_out_is_no_target_for_the_bolt_skill()
    {
        using var table = Open(level: 2, out var bolts);
        var (game, skill) = (table.Game, table.Root.AllBelow<SkillButton>().Single(skill => skill.RemovesBolts));
        int[] order = [2, 5, 0, 4, 3, 1];
        TakeNutsOff(table, bolts[order[0]]);

        // A tap on the leaving bolt would spend the use on a bolt that goes anyway.
        game.Tap(bolts[order[0]]).Frames(2).Tap("Remove Bolt").Tap(bolts[order[0]]).Frames(2);
        // The skill must still be waiting, since the tapped bolt was leaving already.
        Assert.Equal(skill, SkillButton.currentlyUsingSkill);
        // Calls the skill off, or it would take the next bolt that Clear taps.
        table.LookAway(seconds: 1);

        // Leaves out the bolt that has gone and the last one, so 5, 0, 4 and 3 are cleared here.
        Clear(table, order[1..^1].Select(index => bolts[index]));
        TakeNutsOff(table, bolts[order[^1]]);
        var button = game.Find("Remove Bolt Skill/Remove Bolt").Transform;
        var rest = button.LocalPosition;
        game.Tap(bolts[order[^1]]).Frames(2).Sounds.Clear();

        // With the last bolt leaving, nothing is left to force out.
        game.Tap("Remove Bolt").Frames(3);
        // The press is refused: no skill waits and the free use remains. The button must be caught
        // away from its resting place and sound the refusal.
        Assert.Equal((null, "1"), (SkillButton.currentlyUsingSkill, skill.bottomText!.Text));
        Assert.True(Vector3.Distance(rest, button.LocalPosition) > 1);
        Assert.Contains(SoundEffects.GridFailedToUnlock.Name, game.Sounds);
        table.AwaitCleared();
        // The six bolts must be counted once each, including the two that were leaving when the
        // skill was pressed.
        Assert.Equal(order.Length, table.Counter.GetCurrentlyCollected());
    }

    /// <summary>
    /// Opens a level and lists its bolts after 0.6 seconds of play. The list is not refreshed, so
    /// bolts that are gone stay in it and can be asked whether they are alive.
    /// </summary>
    private static ShowcaseTable Open(int level, out List<BoltMover> bolts)
    {
        var table = ShowcaseTable.Open(Bolts, level);
        table.Game.Seconds(0.6f);
        bolts = table.All<BoltMover>();
        return table;
    }

    /// <summary>Takes the nuts off each bolt in turn, from the tip, and then the bolt.</summary>
    private static void Clear(ShowcaseTable table, IEnumerable<BoltMover> bolts)
    {
        foreach (var bolt in bolts)
        {
            TakeNutsOff(table, bolt);
            table.Game.Tap(bolt).Seconds(1.5f);
        }
    }

    private static void TakeNutsOff(ShowcaseTable table, BoltMover bolt)
    {
        // Works from the tip inwards, because an outer nut would stop an inner one. AsEnumerable
        // selects the Reverse that returns a sequence, as the list's own one reverses in place and
        // returns nothing. A nut is off once it has no parent.
        foreach (var nut in NutsOf(bolt).AsEnumerable().Reverse())
            table.Game.Tap(nut).Until(() => nut.Transform.Parent is null).Seconds(0.3f);
    }

    /// <summary>From the head to the tip.</summary>
    private static List<NutMoveOnBolt> NutsOf(BoltMover bolt) =>
        [.. bolt.AllBelow<NutMoveOnBolt>().OrderByDescending(nut => nut.Transform.LocalPosition.Z)];

    /// <summary>
    /// Compares places in the world and allows a thousandth of a unit for rounding.
    /// </summary>
    private static void AssertAt(Vector3 place, Entity piece) =>
        Assert.InRange(Vector3.Distance(place, piece.Transform.Position), 0, 1e-3f);
}
