/*
 * Plays the Quenby template on a simulated table and checks that it can be won, that careless play
 * can lose it, and that the move taught by the tutorial hand works. A test opens its own table and
 * reads it through the DragPlayer from Player. Play is one greedy turn, handed to Win as the move
 * to make; it settles the board before it checks the slices, because they are still in flight
 * after a drop.
 */
using Morvelle.Board;
using Morvelle.Templates;
using Morvelle.Tutorials;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class QuenbyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_level_is_won_by_putting_pies_beside_their_flavours(int level)
    {
        using var table = ShowcaseTable.Open(Quenby, level);
        table.Game.Seconds(0.3f).Screenshot($"quenby-{level}");

        Player(table).Win($"quenby-{level}-played", () => Play(table));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hasty_player_loses_but_never_while_a_plate_is_about_to_be_freed(int level)
    {
        // Counted over the eight seeds so that the last assertion can tell that some game was
        // really lost.
        var losses = 0;
        for (var seed = 1; seed <= 8; seed++)
        {
            using var table = ShowcaseTable.Open(Quenby, level, seed);
            var (player, dice) = (Player(table), new Random(seed));

            for (var turns = 0; turns < 2000 && !table.IsOver; turns++)
            {
                // Drops come without waiting for the board to settle, which is the haste under
                // test. Pies on their way back are passed over, and with no plate or pie at hand
                // five frames go by instead.
                if (player.FreeCells is [_, ..] plates && player.Stacks.Find(order => !order.isMovingBack) is { } pie)
                    table.Game.Drag(pie, plates[dice.Next(plates.Count)]);
                else
                    table.Game.Frames(5);
            }

            // A loss counts only if no plate is free once all has settled; a failure declared
            // while a match was still clearing would leave one here. A game that is neither won
            // nor lost after 2000 turns fails too.
            Assert.True(table.IsCleared || table.IsFailed && player.Settle().FreeCells is [], $"Seed {seed}");
            losses += table.IsFailed ? 1 : 0;
        }
        Assert.NotEqual(0, losses);
    }

    [Fact]
    public void The_move_that_the_hand_shows_serves_a_pie_and_frees_both_plates_even_if_the_camera_looks_away()
    {
        using var table = ShowcaseTable.Open(Quenby);
        var (game, player) = (table.Game, Player(table));
        // The free plates are counted before the drag. The drop takes one and the match frees two,
        // so 5 free plates become 4 and then 6, which is the free + 1 expected below.
        var (hand, free) = (table.All<TutorialHandManager>()[0], player.FreeCells.Count);

        game.Drag(player.Stacks[1], hand.endTarget!).Until(() => table.All<Slice>().Count(slice => slice.isMoving) > 1);
        game.Screenshot("quenby-flight").Until(() => player.Cells.Exists(cell => cell.isMatching));
        game.Seconds(0.25f).Screenshot("quenby-served");
        table.LookAway(seconds: 2);
        player.Settle();

        Assert.Equal((1, free + 1), (table.Counter.GetCurrentlyCollected(), player.FreeCells.Count));
        Assert.True(hand.tutorialIsCompleted);
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "Sprinkles");
    }

    private static DragPlayer Player(ShowcaseTable table) => new(table, neighbourDistance: 2);

    private static List<Color> Flavours(Entity holder) =>
        [.. holder.AllBelow<Slice>().Select(slice => slice.Require<MeshRenderer>().Color)];

    /// <summary>Drops the pie that meets most slices of its flavours next door.</summary>
    private static void Play(ShowcaseTable table)
    {
        var player = Player(table);
        // Scores each pair of pie and free plate by the neighbouring slices whose flavour the pie
        // also holds: a red and green pie beside two red slices and a blue one scores 2. The first
        // of equal pairs wins. MaxBy throws on an empty sequence, so there must be a pie and a
        // free plate.
        var (pie, plate) = (from order in player.Stacks from cell in player.FreeCells select (order, cell))
            .MaxBy(drop => player.Around(drop.cell).Sum(other => Flavours(other).Count(Flavours(drop.order).Contains)));
        table.Game.Drag(pie, plate);
        player.Settle();

        // A slice shows the topping of its flavour, and only that.
        Assert.All(table.Level.AllBelow<Slice>().Select(slice => slice.Require<ColorManager>()), slice => Assert.Equal(
            slice.GetColorIndexFromColorStack(),
            slice.cookies.IndexOf(Assert.Single(slice.cookies, topping => topping!.IsActive))));
    }
}
