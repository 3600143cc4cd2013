/*
 * Checks the Wendal template: winning, losing, and how the MERGE and DEAL buttons accept or refuse
 * a press. WendalPlayer does the tapping, waits for the board to rest after each tap and gives the
 * trays as strings, with B for blue and R for red. Where a test needs presses in quick succession
 * it goes to table.Game directly, which does not wait. MoveOrDeal is the shared way to bring a
 * board forward by one step.
 */
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Sounds;
using Morvelle.Board;
using Morvelle.Levels;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class WendalTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_level_is_won_whatever_is_dealt(int level)
    {
        // The seed decides what is dealt, so each level has to be won with two different deals.
        for (var seed = 1; seed <= 2; seed++)
        {
            using var table = ShowcaseTable.Open(Wendal, level, seed);
            table.Game.Screenshot($"wendal-{level}");

            new WendalPlayer(table).Win();

            table.AwaitCleared();
        }
    }

    [Fact]
    public void A_full_tray_waits_for_the_merge_button_as_the_hand_teaches()
    {
        using var table = ShowcaseTable.Open(Wendal);
        var player = new WendalPlayer(table).Tap(0);
        table.Game.Seconds(0.3f).Screenshot("wendal-lifted");

        player.Tap(1);
        // Two seconds would be time enough for a tray that cleared by itself; the eight blues must
        // still be there.
        table.Game.Seconds(2);
        Assert.Equal(("BBBBBBBB", 1), (player.Trays[1], table.All<ProgressBar>()[1].currentProgress));
        Assert.True(table.Game.IsShown("Tutorial Hand"));

        player.Press("MERGE");
        table.Game.Seconds(0.5f);
        // The merge empties the tray and counts it as one collected, and the hand has nothing left
        // to teach.
        Assert.Equal(("", 1), (player.Trays[1], table.Counter.GetCurrentlyCollected()));
        Assert.False(table.Game.IsShown("Tutorial Hand"));
    }

    [Fact]
    public void A_tray_that_merge_would_clear_looks_unlike_one_a_card_short_or_one_full_of_mixed_colours()
    {
        using var table = ShowcaseTable.Open(Wendal);
        var player = new WendalPlayer(table);
        var (bars, looks) = (table.All<StackReadiness>(), new BarLooks());

        // Eight blues; then the deal fills the reds' trays with mixed cards, and the first merge leaves room to deal again.
        player.Tap(0).Tap(1);
        Note();
        player.Press("DEAL");
        Note();
        player.Press("MERGE").Press("DEAL");
        Note();
        table.Game.Screenshot("wendal-readiness");

        looks.AssertEachStateLooksItsOwn();

        // Waits for the bars to catch up with the cards, then records how each tray's bar looks.
        // Zip pairs by position, so the trays and the bars must be listed in the same order.
        void Note()
        {
            table.Game.Seconds(1.5f);
            foreach (var (cards, bar) in player.Trays.Zip(bars))
                looks.Note(cards, bar);
        }
    }

    [Fact]
    public void A_refused_merge_says_why_over_the_button_and_points_at_the_trays_that_are_full_but_mixed()
    {
        using var table = ShowcaseTable.Open(Wendal);
        var (game, player) = (table.Game, new WendalPlayer(table));

        player.Press("MERGE");
        Assert.Contains("Fill a tray with eight of one colour", game.Texts());

        // This merge goes through, since moving tray 0 onto tray 1 makes eight alike. It clears
        // that tray, so that no ready one is left for the refusal tested below.
        player.Tap(0).Tap(1).Press("MERGE");
        var trays = table.All<StackReadiness>();
        // Deals until some tray is full of mixed colours, but no more than six times; NotEmpty
        // then reports it if none came about.
        for (var deals = 0; deals < 6 && !trays.Exists(static tray => tray.IsMixed); deals++)
            player.Press("DEAL");
        var mixed = trays.FindAll(static tray => tray.IsMixed);
        Assert.NotEmpty(mixed);
        // A single ready tray would make the next merge succeed, and the refusal would go
        // untested.
        Assert.DoesNotContain(trays, static tray => tray.IsReady);
        player.Press("MERGE");
        game.Seconds(0.2f).Screenshot("wendal-refused-merge");

        Assert.Contains("Only a tray of eight alike merges", game.Texts());
        // Only the trays noted before the press are asked, and each must be playing its clip 0.2
        // seconds after it.
        Assert.All(mixed, static tray => Assert.Equal("Blame", tray.Require<ClipPlayer>().Playing));
        // One sound for each of the two refused presses; the merge between them must not add one.
        Assert.Equal(2, game.Sounds.Count(sound => sound == SoundEffects.FailedMatch.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_words_of_a_refused_merge_leave_every_trays_bar_and_the_hint_in_sight(int level)
    {
        using var table = ShowcaseTable.Open(Wendal, level);
        new WendalPlayer(table).Press("MERGE");
        table.Game.Seconds(0.2f).Screenshot($"wendal-{level}-refused-merge-tag");

        var tag = ScreenArea.Of(table.Root.FindBelow<RefusalTag>()!.plate!);
        // Inactive images are included, so a part of the bar that is hidden at the moment must be
        // left clear as well.
        var bars = table.All<StackReadiness>().ConvertAll(static bar => bar.Owner.AllBelow<Image>(includeInactive: true).ToList());
        var hint = table.Root.AllBelow<Image>().Where(static image => image.Owner.Name == "Hint").ToList();
        // Without a hint to compare, the overlap check below would pass without having tested it.
        Assert.NotEmpty(hint);

        // The hint is appended after the bars, so an index below bars.Count is a tray and the last
        // one is the hint. The result is a list of names, which lets a failure say what is
        // covered.
        Assert.Empty(bars.Append(hint).Index().Where(thing => thing.Item.Exists(image => tag.Overlaps(ScreenArea.Of(image)))).Select(
            thing => thing.Index < bars.Count ? $"the bar of tray {thing.Index + 1}" : "the hint"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_count_of_presses_left_on_a_button_leaves_every_trays_bar_in_sight(int level)
    {
        using var table = ShowcaseTable.Open(Wendal, level);
        table.Game.Screenshot($"wendal-{level}-counters");

        var counters = table.All<SpriteRenderer>().Where(static sprite => sprite.Owner.Name == "Rim").ToList();
        var bars = table.All<StackReadiness>().ConvertAll(static bar => bar.Owner.AllBelow<Image>(includeInactive: true).ToList());
        // Makes sure that the counters were found, because an empty list would pass the overlap
        // check below.
        Assert.Equal(level == 3 ? 2 : 1, counters.Count);

        // The counters are sprites in the scene and the bars are canvas images, so both are turned
        // into screen areas before they are compared.
        Assert.Empty(counters.SelectMany(counter => bars.Index()
            .Where(bar => bar.Item.Exists(image => ScreenArea.Of(counter.Transform, counter.Size).Overlaps(ScreenArea.Of(image))))
            .Select(bar => $"{counter.Transform.Parent!.Name} over the bar of tray {bar.Index + 1}")));
    }

    [Fact]
    public void A_deal_costs_one_press_even_over_lifted_cards_or_when_pressed_twice()
    {
        using var table = ShowcaseTable.Open(Wendal, level: 2);
        var player = new WendalPlayer(table).Tap(0);
        // Counted while the cards of tray 0 are lifted, since the deal must neither lose nor
        // double them.
        var cards = player.Trays.Sum(tray => tray.Length);

        // Goes past the player, which would wait for the deal to end; the second press has to come
        // while cards are still being dealt.
        table.Game.Tap("DEAL").Seconds(0.6f).Screenshot("wendal-dealing");
        player.Press("DEAL");

        Assert.Equal(5, player.PressesLeft("DEAL"));
        // One deal adds 12 to 18 cards, so a second one would go beyond the range.
        Assert.InRange(player.Trays.Sum(tray => tray.Length) - cards, 12, 18);
    }

    [Fact]
    public void A_merge_or_a_deal_that_would_do_nothing_is_refused_and_costs_no_press()
    {
        using var table = ShowcaseTable.Open(Wendal, level: 3);
        var (game, player) = (table.Game, new WendalPlayer(table));

        player.Press("MERGE");
        Assert.Equal((5, 1), (player.PressesLeft("MERGE"), game.Sounds.Count(sound => sound == SoundEffects.FailedMatch.Name)));

        // Plays on until at least one tray can be merged, as the rest of the test needs a merge
        // that succeeds.
        while (!player.Trays.Any(RunPlanner.IsFull))
            MoveOrDeal(player);
        var (full, merge) = (player.Trays.Count(RunPlanner.IsFull), game.PixelOf(game.Find("MERGE")));
        // The second tap follows after 0.06 seconds, while the first merge is still running. The
        // count goes from 5 to 4 only, and that one press collects all the full trays.
        game.Tap(merge).Seconds(0.06f).Tap(merge).Seconds(1);
        Assert.Equal((4, full), (player.PressesLeft("MERGE"), table.Counter.GetCurrentlyCollected()));

        // Deals until no tray that can take cards has room, so that the next press has nothing to
        // do.
        while (table.Root.GetActiveGridsWhichCanBeDealtCardToo().Any(static tray => tray.HasRoom))
            player.Press("DEAL");
        var deals = player.PressesLeft("DEAL");
        player.Press("DEAL");
        Assert.Equal(deals, player.PressesLeft("DEAL"));
    }

    [Fact]
    public void The_level_is_lost_when_the_merges_run_out()
    {
        using var table = ShowcaseTable.Open(Wendal, level: 3);
        var player = new WendalPlayer(table);

        // A hasty player merges each tray as soon as it is full.
        while (!table.IsOver)
        {
            if (player.Trays.Any(RunPlanner.IsFull))
                player.Press("MERGE");
            else
                MoveOrDeal(player);
        }

        table.AwaitFailed().PressTryAgain();
        // A new player is made for the replay, because a WendalPlayer keeps the list of trays it
        // found when it was created.
        Assert.Equal((3, 5), (table.LevelNumber, new WendalPlayer(table).PressesLeft("MERGE")));
    }

    [Fact]
    public void A_board_on_which_no_card_can_move_and_nothing_can_be_dealt_or_merged_is_lost()
    {
        // This seed gives deals with which the strategy below ends on a dead board; another seed
        // may not.
        using var table = ShowcaseTable.Open(Wendal, seed: 11);
        var player = new WendalPlayer(table);
        const int Spare = 3;

        // Red is hoarded on the spare, and whatever room that leaves is dealt to, until every tray is full and shows blue.
        for (var turn = 0; turn < 40 && !table.IsOver; turn++)
        {
            var trays = player.Trays;
            // Looks for a move of red onto the spare that does not complete it, since a full red
            // tray could be merged and would free the board again.
            var hoard = Runs.Moves(trays, fullRun: 8, static _ => 8)
                .FirstOrDefault(move => move.To == Spare && trays[move.From][^1] == 'R' && !RunPlanner.IsFull(move.Next[Spare]));
            // Without such a move FirstOrDefault gives a default tuple, whose Next is null.
            if (hoard.Next is not null)
                player.Tap(hoard.From).Tap(Spare);
            else if (table.Root.GetActiveGridsWhichCanBeDealtCardToo().Any(static tray => tray.HasRoom))
                player.Press("DEAL");
            else
                player.Press("MERGE");
        }

        // If the forty turns run out first, this is where the test fails.
        table.AwaitFailed();
    }

    /// <summary>Makes the first move that the plan has, or else deals.</summary>
    private static void MoveOrDeal(WendalPlayer player)
    {
        // Only the first move of the plan is made; the next call plans again from the trays as
        // they are by then.
        if (RunPlanner.Plan(player.Trays) is [var (from, to), ..])
            player.Tap(from).Tap(to);
        else
            player.Press("DEAL");
    }
}
