/*
 * Checks the hexagon template's level creator: cells, prices, stacks, board shapes, and closing or
 * opening it while pieces move. Describe lists the place and marker of each cell on the page that
 * is up, and the three pages are compared through it; Drop plays a stack in the test copy. The
 * level outside the creator has its own counter, money and coins, and the tests check that the
 * test game leaves them alone and that a pour already under way still counts.
 */
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Templates;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class TamselCreatorTests
{
    [Fact]
    public void Deleted_blocked_and_priced_cells_reach_both_copies_and_the_test_game_is_played_for_nothing()
    {
        using var table = ShowcaseTable.Open(Tamsel);
        // Sets the purse to 3 and keeps that number, so that the last check can show that the test
        // game spent none of it.
        var (designer, game, coins) = (new Designer(table), table.Game, Shell.Current!.Coins = 3);
        game.Screenshot("hexa-closed");
        var cells = designer.Open().All<OccupiedGrid>();

        // Cell 2 is locked and then turned into a blocked one by the next tap, which must take the
        // price strip away again.
        designer.Choose(cells[7], "Delete").Choose(cells[15], "Delete").Choose(cells[2], "Lock");
        game.Tap("Card/Block");
        Assert.False(game.IsShown("Price Strip"));
        game.Tap("Close Options").Tap(cells[10]);
        designer.Choose(cells[4], "Lock");
        // Only 12 is a usable price; the negative, the fraction, the word and the empty text must
        // leave it standing.
        foreach (var text in (string[])["12", "-3", "1.5", "many", ""])
            game.Type(game.Find("Price Field").Require<TextField>(), text);
        Assert.Equal("12", game.Find("Price Field").Require<TextField>().Text);
        game.Screenshot("hexa-edit").Tap("Price Done").Tap("Stacks Tab");
        Assert.Equal((false, true), (game.IsShown("Board/Tabs"), game.IsShown("Stacks/Tabs")));
        // Unticks three of the four colours. The second stays, which is index 1 in the palette.
        game.Tap("Colour 1").Tap("Colour 3").Tap("Colour 4");
        designer.Slide("Fewest pieces", 5).Slide("Most pieces", 5).Game.Screenshot("hexa-tray");
        var edited = Describe(designer);
        // 19 cells less the two deleted make 17. The markers come in hierarchy order, from cells
        // 2, 4 and 10.
        Assert.Equal(
            (17, "Occupied Locked$12 Occupied"), (edited.Count, string.Join(' ', edited.Select(c => c.Marker).OfType<string>())));

        Assert.Equal(edited, Describe(designer.Next()));
        Assert.DoesNotContain(designer.All<OccupiedGrid>(), cell => cell.Get<PhysicalButton>() is not null);
        game.Tap(designer.All<UnlockableGrid>()[0]).Frames(3);
        Assert.Empty(designer.All<UnlockableGrid>());
        // Two stacks of five go to each of cells 0 and 1, 20 pieces of one colour in all, and none
        // may be left on the board.
        foreach (var cell in (int[])[0, 1, 0, 1])
            Drop(designer, cell);
        Assert.Empty(designer.All<CheckNeighbours>().SelectMany(cell => cell.AllBelow<ParabolicJump>()));
        // The tray has been refilled by now, and the new stacks must still follow the chosen
        // colour and height.
        Assert.All(designer.All<Draggable>(), stack => Assert.Equal([1, 1, 1, 1, 1], DragPlayer.ColorsOf(stack)));
        Drop(designer, 3).Screenshot("hexa-test");

        Assert.Equal(edited, Describe(designer.Next()));
        game.Screenshot("hexa-level");
        designer.Close();
        Assert.Equal(
            (0, 0, false, coins), (table.Money, table.Counter.GetCurrentlyCollected(), table.IsOver, Shell.Current.Coins));
    }

    [Fact]
    public void An_inverted_board_is_copied_as_shown_and_the_tallest_leaning_stack_is_grabbed_by_its_top_and_lands_upright()
    {
        using var table = ShowcaseTable.Open(Tamsel);
        var (designer, game) = (new Designer(table).Open().Slide("Rings", 1), table.Game);
        // This one marked cell becomes the only open one when the board is inverted, and the other
        // six of the ring board turn into locked ones.
        game.Tap(designer.All<OccupiedGrid>()[0]).Tap("Cells Tab");
        designer.Pick("Lock Type", 0).Game.Tap("Invert").Screenshot("hexa-cells").Tap("Stacks Tab");
        designer.Slide("Fewest pieces", 9).Game.Tap("Tray Tab");
        foreach (var slider in designer.All<Slider>())
            designer.Slide(slider.Name, slider.Max);
        game.Screenshot("hexa-leaning");

        Assert.Equal([null, .. Enumerable.Repeat("Locked$5", 6)], Describe(designer.Next()).Select(cell => cell.Marker));
        // Child 8 is the ninth and topmost piece, and the drag starts there rather than at the
        // foot of the leaning stack.
        var (top, centre) = (designer.All<Draggable>()[0].Transform.Children[8], designer.All<CheckNeighbours>()[0].Transform);
        game.Drag(Camera.Main!.WorldToScreen(top.Position), Camera.Main.WorldToScreen(centre.Position)).Seconds(2);

        Assert.Equal(centre, top.Parent);
        // Pieces are 0.2 apart, so the ninth must end 1.8 above the cell's centre, and straight
        // over it.
        Assert.InRange(Vector3.Distance(centre.Position + Vector3.Up * 9 * 0.2f, top.Position), 0, 0.05f);
        designer.Close();
        Assert.Empty(designer.Creator.AllBelow<OccupiedGrid>(includeInactive: true));
    }

    /// <summary>
    /// Each row gives shape, pattern, cell count and the most neighbours a cell has. 35 is 7
    /// columns by 5 rows, and 37 is a centre with three rings: 1 + 6 + 12 + 18.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 35, 4)]
    [InlineData(1, 0, 35, 6)]
    [InlineData(1, 1, 37, 6)]
    [InlineData(2, 0, 35, 4)]
    [InlineData(3, 0, 35, 4)]
    public void The_largest_board_of_every_shape_is_in_reach_and_its_cells_find_their_neighbours(
        int shape, int pattern, int count, int neighbours)
    {
        using var table = ShowcaseTable.Open(Tamsel);
        var designer = new Designer(table).Open().Slide("Rings", 3).Pick("Pattern", pattern).Pick("Shape", shape);
        designer.Slide("Columns", 7).Slide("Rows", 5);

        foreach (var widest in (bool[])[false, true])
        {
            // The sliders that take fractions set the spacing. Both ends are tried, since cells
            // that stand far apart could lose their neighbours.
            foreach (var gap in designer.All<Slider>().Where(slider => !slider.WholeNumbers))
                designer.Slide(gap.Name, widest ? gap.Max : gap.Min);
            var cells = designer.All<SphereCaster>();
            Assert.Equal((count, neighbours), (cells.Count, cells.Max(cell => cell.CastSphere(cell.Transform.Position).Length)));
            Assert.All(cells, cell => Assert.True(table.Game.CanReach(cell)));
            table.Game.Screenshot($"hexa-shape-{shape}-{pattern}-{widest}");
        }
    }

    [Fact]
    public void A_pour_that_is_under_way_is_finished_and_counted_before_the_creator_opens()
    {
        using var table = ShowcaseTable.Open(Tamsel);
        var (stack, cell) = (table.All<Draggable>()[1], table.All<CheckNeighbours>()[0]);

        table.Game.Drag(stack, cell).Until(() => table.Root.IsAnyStackJumping());
        new Designer(table).Open().Close();

        // All 10 pieces are counted and nothing is in the air, so the pour was completed and not
        // cut off.
        Assert.Equal((10, false), (table.Counter.GetCurrentlyCollected(), table.Root.IsAnyStackJumping()));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    public void Closing_in_the_middle_of_a_test_games_pour_or_removal_leaves_the_level_to_be_played(float seconds)
    {
        using var table = ShowcaseTable.Open(Tamsel);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        game.Tap("Stacks Tab").Tap("Colour 2").Tap("Colour 3").Tap("Colour 4");
        // Two stacks of six in one colour on neighbouring cells start a pour. The two delays then
        // close the creator at an early and at a late moment of what follows.
        Drop(designer.Slide("Fewest pieces", 6).Next(), 0)
            .Drag(designer.All<Draggable>()[0], designer.All<CheckNeighbours>()[1])
            .Until(() => table.Root.IsAnyStackJumping()).Seconds(seconds);

        designer.Close().Game.Drag(table.All<Draggable>()[1], table.All<CheckNeighbours>()[0]).Seconds(5);

        // Ten is what this same move scores in an untouched level, so nothing from the test game
        // was added or lost.
        Assert.Equal(10, table.Counter.GetCurrentlyCollected());
    }

    [Theory]
    [InlineData(Tamsel, "Stacks Tab", 4)]
    [InlineData(Scallin, "Deal Tab", 3)]
    public void The_last_colour_in_play_cannot_be_unticked_and_shakes_while_the_deal_keeps_to_it(
        int template, string tab, int inPlay)
    {
        using var table = ShowcaseTable.Open(template);
        var (designer, game) = (new Designer(table).Open(), table.Game);
        game.Tap(tab);
        // Unticks all colours before the last, which leaves a single one in play.
        for (var colour = 1; colour < inPlay; colour++)
            game.Tap($"Colour {colour}");
        var (last, toggle) = (game.Find($"Colour {inPlay}"), game.Find($"Colour {inPlay}").Require<Toggle>());
        var still = last.Transform.Position;

        // Four frames are few enough to catch the toggle away from its resting place; a second
        // later it must be back there exactly.
        game.Tap(last).Frames(4);

        Assert.True(toggle.IsOn);
        Assert.NotEqual(still, last.Transform.Position);
        game.Seconds(1);
        Assert.Equal(still, last.Transform.Position);
        var pieces = template is Tamsel
            ? designer.All<StackContainerRandomSpawn>().SelectMany(stack => stack.Transform.Children)
            : designer.All<HideColor>().Select(nut => nut.Transform);
        // The buttons count from 1 and the palette from 0, so Colour 4 must leave pieces of index
        // 3 alone.
        Assert.Equal([inPlay - 1], pieces.Select(piece => piece.Get<ColorManager>()!.GetColorIndexFromColorStack()).Distinct());
    }

    /// <summary>
    /// Takes the first stack in the tray at the time of the call, then waits 4 seconds for pours
    /// and removals to end.
    /// </summary>
    private static Playtest Drop(Designer designer, int cell) =>
        designer.Game.Drag(designer.All<Draggable>()[0], designer.All<CheckNeighbours>()[cell]).Seconds(4);

    /// <summary>
    /// The marker is null for an open cell, Locked$12 for one that costs 12, and otherwise the name
    /// of the object that blocks it. Places are compared too, so a copy must stand exactly where
    /// the edited board stood.
    /// </summary>
    private static List<(Vector3 Place, string? Marker)> Describe(Designer designer) =>
        designer.All<OccupiedGrid>().ConvertAll(cell => (
            cell.Transform.Position,
            cell.FindBelow<UnlockableGrid>() is { } panel ? $"Locked${panel.price}" : cell.GetOccupiedChildGrid()?.Name));
}
