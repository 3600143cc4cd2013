/*
 * Plays the levels in which stacks of numbered chips are dragged between cells and merge with
 * their like. DragPlayer supplies the cells, the stacks and a choice of moves, while the tests
 * that need exact timing or aim send the drags themselves. Cells are addressed by their index in
 * player.Cells, so the fixed moves depend on the layout that the level opens with. Settle is
 * called before most measurements, because stacks in flight would give passing positions and
 * colours.
 */
using Content.Showcase.Hobbet2;
using Content.Sounds;
using Morvelle.Board;
using Morvelle.Levels;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class Hobbet2Tests
{
    /// <summary>
    /// Wins by repeating one decision: drop the chosen stack if the choice scores above zero,
    /// otherwise press More for new stacks.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_level_is_won_by_merging_the_numbers_that_it_asks_for(int level)
    {
        using var table = ShowcaseTable.Open(Hobbet2, level);
        var player = Player(table);
        table.Game.Screenshot($"hobbet2-{level}");

        player.Win($"hobbet2-{level}-played", () =>
        {
            // With no free cell and no win there is no move to make, so the turn waits for the
            // level to be declared lost.
            if (player.Settle().FreeCells is [] && !table.IsCleared)
                table.AwaitFailed();
            else if (player.Choose() is (var stack, var cell, > 0))
                player.Drop(stack, cell);
            else
                table.Game.Tap("More");
        });

        // The targets count down, so a won level must show 0 for each of them, not merely be
        // marked as cleared.
        Assert.All(table.All<TargetsDisplay>()[0].targetsList, target => Assert.Equal(0, target.currentCount));
    }

    /// <summary>
    /// Makes the opening move from cell 0 to cell 7 and follows it in two stages: first the merged
    /// chips, then the new stacks that arrive after a further 0.6 seconds.
    /// </summary>
    [Fact]
    public void The_move_that_the_hand_shows_yields_four_of_the_next_number_and_new_stacks()
    {
        using var table = ShowcaseTable.Open(Hobbet2);
        var player = Player(table).Settle();

        table.Game.Drag(player.Cells[0], player.Cells[7]).Until(() => table.Counter.GetCurrentlyCollected() == 1).Seconds(0.8f);
        // The merged chips may lie on either of the two cells, so both are read together: four
        // chips of colour 1 and nothing else.
        Assert.Equal([1, 1, 1, 1], DragPlayer.ColorsOf(player.Cells[7]).Concat(DragPlayer.ColorsOf(player.Cells[12])));
        Assert.Equal(["1", "2"], table.All<TargetsDisplay>()[0].targetsHolder!.AllBelow<Text3D>().Select(text => text.Text));

        table.Game.Seconds(0.6f);
        Assert.Equal(4 + 2, player.Stacks.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // so that the carried stack stands right over the twin, as far from each free cell beside it
    public void A_stack_dropped_on_its_twin_lands_beside_it_and_they_merge(bool onTopChip)
    {
        using var table = ShowcaseTable.Open(Hobbet2);
        var (game, player) = (table.Game, Player(table).Settle());
        var twin = player.Cells[12];
        // A carried stack stands away from the pointer by dragOffset. Taking the offset off the
        // twin's position aims the pointer so that the stack, not the pointer, is over the twin.
        var aim = onTopChip
            ? game.PixelOf(twin.Transform.LastChild!)
            : Camera.Main!.WorldToScreen(twin.Transform.Position - twin.Require<Draggable>().dragOffset);

        game.Drag(game.PixelOf(player.Cells[0].Transform.LastChild!), aim).Seconds(3);

        Assert.Equal(1, table.Counter.GetCurrentlyCollected());
    }

    /// <summary>
    /// The two drags at the start occupy the cells beside cell 0, which leaves a stack dropped on
    /// it nowhere to land.
    /// </summary>
    [Fact]
    public void A_stack_dropped_on_one_with_no_free_cell_beside_it_goes_back_and_a_tag_says_why()
    {
        using var table = ShowcaseTable.Open(Hobbet2);
        var (game, player) = (table.Game, Player(table).Settle());
        var (cells, hemmed) = (player.Cells, player.Cells[0]);
        game.Drag(cells[4], cells[1]).Seconds(1).Drag(cells[15], cells[5]).Seconds(1);

        var over = hemmed.Transform.Position - hemmed.Require<Draggable>().dragOffset;
        game.Drag(game.PixelOf(cells[12].Transform.LastChild!), Camera.Main!.WorldToScreen(over));
        game.Seconds(0.5f).Screenshot("hobbet2-hemmed");

        // The tag is looked for half a second after the drop and must be gone two seconds later,
        // so both its coming and its going are checked.
        Assert.Contains(DropRefusal.NoRoom, game.Texts());
        Assert.Equal(1, game.Sounds.Count(sound => sound == SoundEffects.FailedMatch.Name));
        game.Seconds(2);
        // Ten chips of colour 0 over the two cells show that the stacks neither merged nor lost a
        // chip.
        Assert.Equal(Enumerable.Repeat(0, 10), DragPlayer.ColorsOf(cells[12]).Concat(DragPlayer.ColorsOf(hemmed)));
        Assert.DoesNotContain(DropRefusal.NoRoom, game.Texts());
    }

    /// <summary>
    /// Asks for new stacks in the short time when the merging cell has no chips but is still spoken
    /// for. A dealer that goes by the number of chips alone would take it for free.
    /// </summary>
    [Fact]
    public void New_stacks_wanted_during_a_merge_leave_its_cell_to_the_merged_chips()
    {
        using var table = ShowcaseTable.Open(Hobbet2);
        var player = Player(table).Settle();
        var merging = player.Cells[12];

        table.Game.Drag(player.Cells[0], player.Cells[7]).Until(() => merging.IsClearing);
        table.Game.Until(() => merging.Transform.ChildCount == 0);
        // More is pressed for as long as the cell stays empty, so the whole gap is covered and not
        // just one moment in it.
        while (merging.Transform.ChildCount == 0)
            table.Game.Tap("More");
        table.Game.Seconds(0.2f);

        Assert.Equal([1, 1, 1, 1], DragPlayer.ColorsOf(merging));
    }

    /// <summary>
    /// The limit of 30 presses ends the loop if the loss never comes, and AwaitFailed then has the
    /// last word. Trying again must bring back 9 stacks.
    /// </summary>
    [Fact]
    public void A_full_table_is_lost_and_can_be_tried_again()
    {
        using var table = ShowcaseTable.Open(Hobbet2, level: 3);
        var player = Player(table);

        for (var presses = 0; presses < 30 && !table.IsOver; presses++)
            table.Game.Tap("More").Seconds(2);

        table.AwaitFailed().PressTryAgain();
        Assert.Equal(9, player.Stacks.Count);
    }

    /// <summary>
    /// Sends up to 250 drags between random cells with only 0 to 7 frames between them, so many
    /// start before the last stack has landed. The seed is fixed to make a failure repeatable.
    /// </summary>
    [Fact]
    public void Hasty_drags_leave_every_chip_in_its_slot_and_every_cell_in_its_socket()
    {
        using var table = ShowcaseTable.Open(Hobbet2, level: 2);
        var (player, random) = (Player(table), new Random(1));
        var places = player.Cells.ConvertAll(cell => cell.Transform.Position);

        for (var drags = 0; drags < 250 && !table.IsOver; drags++)
            table.Game.Drag(Anywhere(), Anywhere()).Frames(random.Next(8));

        // Positions are compared within 0.001, since a cell that has been carried and returned may
        // differ by rounding.
        Assert.Equal(
            places,
            player.Settle().Cells.Select(cell => cell.Transform.Position),
            static (a, b) => Vector3.Distance(a, b) < 0.001f);

        Vector2 Anywhere() => Camera.Main!.WorldToScreen(places[random.Next(places.Count)]);
    }

    /// <summary>
    /// The view moves away while the button is held, and the release happens out there. The stack
    /// must not stay in the hand or drop on the cell that the pointer crosses meanwhile.
    /// </summary>
    [Fact]
    public void A_stack_that_is_carried_when_the_view_leaves_goes_back_and_leaves_the_table_as_it_was()
    {
        using var table = ShowcaseTable.Open(Hobbet2, level: 2);
        var (game, player) = (table.Game, Player(table).Settle());
        var places = player.Cells.ConvertAll(cell => cell.Transform.Position);
        // Both pixels are worked out while the camera faces the table; after the arrow key the
        // same cells would give other ones.
        var (from, to) = (game.PixelOf(player.Stacks[0].Transform.LastChild!), Camera.Main!.WorldToScreen(places[6]));

        game.MoveTo(from).Press().MoveTo(Vector2.Lerp(from, to, 0.5f)).Tap(Key.RightArrow).Seconds(1);
        game.MoveTo(to).MoveTo(from).Release().Seconds(1).Tap(Key.LeftArrow);
        table.AwaitCamera().Game.Seconds(1);

        Assert.DoesNotContain(table.All<Draggable>(), static stack => stack.isMovingBack);
        Assert.Equal(places, player.Cells.Select(cell => cell.Transform.Position), static (a, b) => Vector3.Distance(a, b) < 0.001f);
    }

    private static DragPlayer Player(ShowcaseTable table) => new(table, neighbourDistance: 1.6f);
}
