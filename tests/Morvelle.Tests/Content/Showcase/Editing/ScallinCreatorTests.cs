/*
 * Checks nuts and bolts in the level creator, from the edited board through the test copy to the
 * finished level. Designer sets the sliders, brush and popup options, and Describe turns the page
 * that is up into a short string, so that pages can be compared as text. The first page is edited,
 * the second is a copy to play on and the third is the new level; references taken on the first
 * page stay usable after paging back.
 */
using Morvelle.Board;
using Morvelle.Templates;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class ScallinCreatorTests
{
    [Fact]
    public void Painted_hidden_and_deleted_nuts_reach_the_copies_and_playing_one_leaves_the_edited_board_alone()
    {
        using var table = ShowcaseTable.Open(Scallin);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        game.Screenshot("nuts-dealt");
        designer.Slide("Rows", 1).Slide("Fewest nuts", 3).Game.Tap("Paint Tab");
        // Three nuts to a bolt, so nuts 0 to 2 stand on the first bolt, 3 to 5 on the second, and
        // so on. The later indices rely on this order.
        var nuts = designer.Slide("Paint all nuts", 3).All<HideColor>();
        designer.Pick("Brush", 6).Game.Tap(nuts[0]);
        designer.Choose(nuts[0], "Hide").Choose(nuts[1], "Hide").Choose(nuts[1], "Show");
        designer.Choose(nuts[8], "Delete nut").Choose(nuts[9], "Delete bolt").RightClick(nuts[3]).Game.Screenshot("nuts-edit");
        // Nut 3 is the first on its bolt with two more after it, and its popup does not offer to
        // delete it alone.
        Assert.False(game.IsShown("Delete nut"));
        const string Edited = "(6)33 333 33";
        Assert.Equal(Edited, Describe(designer));

        Assert.Equal(Edited, Describe(designer.Next()));
        var bolts = designer.All<CheckNeighbours>();
        // The two 3s of the first bolt join the two on the third, and the run of four comes off.
        // That empties the third bolt and uncovers the hidden 6, hence "6 333 " with nothing after
        // the last space.
        game.Tap(bolts[0]).Seconds(0.5f).Screenshot("nuts-test").Tap(bolts[2]).Seconds(3);
        Assert.Equal("6 333 ", Describe(designer));

        Assert.Equal(Edited, Describe(designer.Back()));
        // The list from the first page still points at the edited board, so this changes the
        // source and not a copy.
        designer.Choose(nuts[5], "Delete nut");
        Assert.Equal("(6)33 33 33", Describe(designer.Next().Next()));
        game.Screenshot("nuts-level");

        designer.Close();
        Assert.Equal((0, 0, false), (table.Money, table.Counter.GetCurrentlyCollected(), table.IsOver));
    }

    [Fact]
    public void Closing_while_a_run_of_the_test_game_comes_off_leaves_none_of_its_nuts_on_screen()
    {
        using var table = ShowcaseTable.Open(Scallin);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        designer.Slide("Rows", 1).Slide("Fewest nuts", 3).Game.Tap("Paint Tab");
        designer.Slide("Paint all nuts", 3).Next();
        var bolts = designer.All<CheckNeighbours>();
        game.Tap(bolts[0]).Seconds(0.5f).Tap(bolts[2]).Until(() => NutsOn(bolts[2]) == 4);

        // The count falling below four again marks the moment when the run has begun to come off,
        // which is when closing is hardest.
        game.Until(() => NutsOn(bolts[2]) < 4);
        designer.Close().Game.Seconds(2);

        // Nuts that had left their bolt would stand at the root of the scene, where removing the
        // creator's own hierarchy does not reach them.
        Assert.DoesNotContain(Scene.Roots, static root => root.Has<SelectableAfterPlaced>());

        static int NutsOn(CheckNeighbours bolt) => bolt.AllBelow<SelectableAfterPlaced>().Count();
    }

    [Fact]
    public void A_nut_just_painted_opens_its_options_on_a_right_click_under_the_still_pointer_and_none_opens_off_it()
    {
        using var table = ShowcaseTable.Open(Scallin);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        game.Tap("Paint Tab");
        var nut = designer.Slide("Paint all nuts", 3).All<HideColor>()[0];
        designer.Pick("Brush", 6).Game.Tap(nut).Seconds(0.5f);

        // The pointer is not moved, unlike in Designer.RightClick, so the nut must still answer
        // straight after being painted.
        game.Tap(Pointer.Position, PointerButton.Secondary).Frames(2);
        Assert.True(game.IsShown("Card/Delete bolt"));
        game.Tap("Card/Close Options").Seconds(0.5f).Tap(designer.PixelAt(0, -30), PointerButton.Secondary).Frames(2);
        Assert.False(game.IsShown("Card/Delete bolt"));
        Assert.Equal(6, nut.Require<ColorManager>().GetColorIndexFromColorStack());
    }

    [Fact]
    public void The_target_mark_stands_on_the_nut_that_was_right_clicked_at_every_height_of_a_bolt()
    {
        using var table = ShowcaseTable.Open(Scallin);
        var designer = new Designer(table).Open().Slide("Fewest nuts", 3);
        var bolt = designer.All<CheckNeighbours>()[^1];

        foreach (var nut in bolt.AllBelow<HideColor>().ToList())
        {
            // The mark lies in screen space, so its position serves as the pixel for a ray back
            // into the scene.
            var mark = designer.RightClick(nut).Game.Find("Target Mark").Transform.Children[0].Position.AsVector2();
            Assert.True(Physics.Raycast(Camera.Main!.ScreenRay(mark), out var hit));
            // Comparing heights first makes a failure say which nut was hit; the next check then
            // rules out a nut at the same height on another bolt.
            Assert.Equal(nut.Transform.SiblingIndex, hit.Transform.SiblingIndex);
            Assert.Same(nut.Transform, hit.Transform);
            designer.Game.Tap("Card/Close Options").Seconds(0.3f);
        }
    }

    /// <summary>A word for each bolt and a palette index for each nut, in brackets when it is hidden.</summary>
    private static string Describe(Designer designer)
    {
        // Moves the pointer into the corner, away from the bolts, before the board is read.
        designer.Game.MoveTo(Vector2.One);
        return string.Join(
            ' ', designer.All<CheckNeighbours>().Select(bolt => string.Concat(bolt.AllBelow<HideColor>().Select(Word))));

        // A hidden nut of colour 6 reads (6) and a visible one of colour 3 reads 3, so a bolt of
        // that nut and two 3s is (6)33.
        static string Word(HideColor nut) => (nut.isHidingColor, nut.Require<ColorManager>().GetColorIndexFromColorStack()) switch
        {
            (true, var color) => $"({color})",
            (false, var color) => $"{color}",
        };
    }
}
