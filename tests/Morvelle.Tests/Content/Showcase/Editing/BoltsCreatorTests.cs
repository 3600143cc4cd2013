/*
 * Checks bolts in the level creator: choosing a variant, colouring, deleting through the popup,
 * and what opening the creator does to a running game. Designer drives the creator's buttons and
 * palette, while the tests send wheel and key input straight to the game. A bolt from the palette
 * is a holder whose children are its variants, with one active at a time, so tests look at the
 * children to see or click the bolt itself.
 */
using Content.Art;
using Morvelle.Puzzles.Bolts;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class BoltsCreatorTests
{
    [Fact]
    public void The_wheel_with_control_steps_through_the_variants_of_the_carried_bolt_alone()
    {
        using var table = ShowcaseTable.Open(Bolts);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        var placed = designer.Place("Bolt", -2, 2);
        var carried = designer.Carry("Bolt", 1, -1);

        // With Control held the variant goes 0, 1, 0 and then wraps to 3, the last of four. If the
        // plain wheel steps at either end counted too, it would finish on 1 and read 0100.
        game.Wheel(1).Hold(Key.RightControl).Wheel(1).Wheel(-1).Wheel(-1).Release(Key.RightControl).Wheel(1)
            .Screenshot("bolts-edit");

        Assert.Equal(["1000", "0001"], new[] { placed, carried }.Select(Shown));

        static string Shown(SceneObject holder) => string.Concat(holder.Transform.Children.Select(v => v.Owner.IsActive ? 1 : 0));
    }

    [Fact]
    public void A_carried_bolt_is_coloured_but_follows_to_no_other_template_and_a_placed_one_is_deleted_by_its_own_popup()
    {
        using var table = ShowcaseTable.Open(Bolts);
        var designer = new Designer(table).Open();
        var placed = designer.Place("Bolt", -2, 2).Transform.Children[0];
        var carried = designer.Carry("Bolt", 1, -1);
        table.Game.Wheel(1);
        Assert.Equal(Paints.Red, carried.FindBelow<MeshRenderer>()!.Color);

        // Leaving for the neighbouring template must drop the carried bolt, while the placed one
        // has to be there still on the way back.
        table.Game.Tap(Key.LeftArrow);
        table.AwaitCamera();
        designer.Open().Game.Tap(Key.RightArrow);
        table.AwaitCamera();
        designer.RightClick(placed).Game.Screenshot("bolts-popup").Tap("Card/Delete");

        Assert.Equal((false, false), (placed.IsAlive, carried.IsAlive));
    }

    [Fact]
    public void A_popup_that_has_gone_is_not_drawn_in_the_perspective_view_nor_takes_a_click_there()
    {
        using var table = ShowcaseTable.Open(Bolts);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        var placed = designer.Place("Bolt", -2, 2).Transform.Children[0];
        designer.RightClick(placed).Game.Tap("Card/Close Options").Seconds(0.5f);

        game.Tap("Perspective");
        table.AwaitCamera();
        // FindAll accepts an empty result, so the test holds whether the popup is destroyed or
        // merely out of reach.
        var delete = game.FindAll("Card/Delete");
        // The click is tried only if the button can be reached; the bolt's survival then shows
        // whether it did anything.
        if (delete is [var button] && game.CanReach(button))
            game.Tap(button).Seconds(0.5f);

        Assert.True(placed.IsAlive);
        Assert.DoesNotContain(delete, game.CanReach);
    }

    [Fact]
    public void A_nut_that_was_running_when_the_creator_opened_runs_on_after_it()
    {
        using var table = ShowcaseTable.Open(Bolts);
        var nut = table.All<NutMoveOnBolt>()[1];
        table.Game.Seconds(1).Tap(nut);

        new Designer(table).Open().Close();

        // The nut is destroyed at the end of its run, so this wait ends only if the run went on
        // after the creator closed.
        table.Game.Until(() => !nut.IsAlive);
    }
}
