/*
 * Plays the levels in which chips move between holders by tapping one and then another, and eight
 * alike on a holder become one of the next number. HobbetPlayer does the tapping and dealing and
 * gives each holder as a string with a character per chip, the top one last. Tests that must look
 * in mid-flight or at a refused put tap the holder themselves, with a short wait of their own.
 * FillUp deals until there are full holders to refuse a put. The rest of the checks concern what
 * is shown: bars, coins, the number ladder and the words of a refusal.
 */
using Content.Showcase.Hobbet;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Sounds;
using Morvelle.Board;
using Morvelle.Feedback;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class HobbetTests
{
    /// <summary>
    /// Wins each level with three different seeds, because the deal differs with the seed and one
    /// lucky run would prove little. The goal is a single digit, so it can be looked for in the
    /// joined strings of the holders.
    /// </summary>
    [Theory]
    [InlineData(1, '4')]
    [InlineData(2, '6')]
    [InlineData(3, '6')]
    public void Each_level_is_won_by_making_its_number(int level, char goal)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            using var table = ShowcaseTable.Open(Hobbet, level, seed);
            table.Game.Seconds(0.3f).Screenshot($"hobbet-{level}");
            var player = new HobbetPlayer(table);

            player.Win();

            table.AwaitCleared();
            Assert.Contains(goal, string.Concat(player.Holders));
        }
    }

    /// <summary>
    /// Ties the picture to the counter: the chips whose centres lie between the left and right
    /// edges of the golden plate must be as many as the level still needs, and each must show its
    /// lock.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_numbers_that_the_bar_counts_are_the_locked_ones_on_the_golden_plate_with_its_star(int level)
    {
        using var table = ShowcaseTable.Open(Hobbet, level);
        var plate = table.Game.Find(NumberLadder.GoalName).Require<Image>();
        var (left, right) = (plate.Transform.Position.X - plate.Size.X / 2, plate.Transform.Position.X + plate.Size.X / 2);

        var onPlate = table.Game.FindAll("Numbers").Single().Transform.Children
            .Where(chip => chip.Name.StartsWith("Number") && chip.Position.X > left && chip.Position.X < right).ToList();

        Assert.Equal(table.Counter.GetCurrentlyNeededToCollect(), onPlate.Count);
        Assert.All(onPlate, chip => Assert.True(chip.Child("Lock")?.Owner.IsActive));
        Assert.True(plate.Transform.Child("Icon")?.Owner.IsActive);
    }

    /// <summary>
    /// Follows one merge through all that depends on it: holders, unlocked numbers, counter, money
    /// and coins. A restart must then take the unlocked numbers back from three to two.
    /// </summary>
    [Fact]
    public void Eight_twos_become_a_three_that_joins_the_deal_and_their_coins_fly_to_the_money()
    {
        using var table = ShowcaseTable.Open(Hobbet);
        var player = new HobbetPlayer(table).Tap(3);
        table.Game.Seconds(0.3f).Screenshot("hobbet-lifted");

        player.Tap(4);
        table.Game.Seconds(0.4f).Screenshot("hobbet-merged");
        // The lifted twos have gone from the fourth holder, leaving 11, and together with those on
        // the fifth they have become a single 3.
        Assert.Equal(["112", "221", "", "11", "3", ""], player.Holders);
        Assert.Equal(3, table.All<UnlockedColors>()[0].unlockedColors.Count);
        Assert.Equal((1, 9), (table.Counter.GetCurrentlyCollected(), table.Money));

        // The coins are collected while they fly, so that after the flight the same eight can be
        // asked whether they have stopped.
        var coins = table.Root.AllBelow<MoneyImageMoving>().ToList();
        table.Game.Until(() => !table.Game.IsShown("Coin Flight"), within: 4);
        Assert.Equal(8, coins.Count(coin => !coin.canMove));
        Assert.False(table.Game.IsShown("Tutorial Hand"));

        table.Game.Tap(table.All<PhysicalButton>()[0]).Seconds(0.5f).Screenshot("hobbet-dealing");
        table.Game.Seconds(3).Screenshot("hobbet-dealt");
        Assert.Equal(2, table.PressRestart().All<UnlockedColors>()[0].unlockedColors.Count);
    }

    /// <summary>
    /// The tap on Effects/Coins switches the coins off, so none may fly in any style, while
    /// sparkles belong to styles 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_money_styles_share_one_balance_and_coins_fly_only_when_switched_on(int style)
    {
        using var table = ShowcaseTable.Open(Hobbet);
        var slider = table.Game.Find("Money Style").Require<Slider>();
        table.Game.Tap("Effects/Coins").Slide(slider, style);

        new HobbetPlayer(table).Tap(3).Tap(4);
        table.Game.Screenshot($"hobbet-money-{style}");

        Assert.Equal((false, style > 1), (table.Game.IsShown("Coin Flight"), table.Game.IsShown("Sparkles/Sparkle")));
        // Moves on to another style, 1 to 2, 2 to 3 and 3 to 1. The 9 earned under the first must
        // still be there.
        table.Game.Slide(slider, style % 3 + 1);
        Assert.Equal(9, table.Money);
    }

    [Fact]
    public void A_holders_bar_is_green_only_for_eight_alike_and_red_with_a_cross_when_full_but_mixed()
    {
        using var table = ShowcaseTable.Open(Hobbet);
        var (player, bars, looks) = (new HobbetPlayer(table), table.All<StackReadiness>(), new BarLooks());

        // Seven twos on the fifth holder, then an eighth, looked at while it flies; then deals until one is full but mixed.
        player.Tap(1).Tap(2).Tap(1).Tap(4);
        Note();
        Assert.Equal("2222222", player.Holders[4]);
        player.Tap(0);
        // Taps the holder directly and waits three frames only, so that the bar is noted while the
        // eighth chip is in the air.
        table.Game.Tap(table.All<CheckNeighbours>()[4]).Frames(3);
        Note();
        table.Game.Seconds(2);
        // How many deals it takes to fill a holder with mixed numbers depends on the chips dealt,
        // so it deals until a bar says so, eight times at most.
        for (var deals = 0; deals < 8 && !bars.Exists(static bar => bar.IsMixed); deals++)
            player.Deal();
        Note();
        table.Game.Screenshot("hobbet-readiness");

        looks.AssertEachStateLooksItsOwn();
        Assert.All(looks.ByState[BarLooks.Filling], static look => Assert.True(look.Fill.R > look.Fill.G, $"{look} is not amber"));

        // Records the chips of each holder next to the look of its bar. The two frames let the
        // bars catch up, and Zip pairs by position, so holders and bars must be listed in the same
        // order.
        void Note()
        {
            table.Game.Frames(2);
            foreach (var (holder, bar) in table.All<CheckNeighbours>().Zip(bars))
                looks.Note(holder.Transform.Children.Select(static chip => chip.FindBelow<Text3D>()!.Text), bar);
        }
    }

    [Fact]
    public void A_put_onto_a_full_holder_tilts_it_and_a_tag_says_that_it_is_full_of_mixed_numbers()
    {
        using var table = ShowcaseTable.Open(Hobbet);
        var (game, player) = (table.Game, new HobbetPlayer(table));
        var full = FillUp(table, player);
        Assert.NotEmpty(full);
        // Puts from a second full holder if there is one, otherwise from the first that has
        // between 1 and 7 chips. An empty holder would have nothing to lift.
        var (onto, from) = (full[0], full.Count > 1 ? full[1] : Array.FindIndex(player.Holders, static chips => chips.Length is > 0 and < 8));
        // The sounds heard so far are counted first, so that the check for a single failure sound
        // covers this put alone.
        var sounds = game.Sounds.Count;

        player.Tap(from);
        game.Tap(table.All<CheckNeighbours>()[onto]).Seconds(0.1f);
        game.Screenshot("hobbet-refused-put");

        Assert.Equal("NoMatchGridRotate", table.All<CheckNeighbours>()[onto].Require<ClipPlayer>().Playing);
        Assert.Equal("Blame", table.All<StackReadiness>()[onto].Require<ClipPlayer>().Playing);
        Assert.Contains(HolderRefusal.Mixed, game.Texts());
        Assert.Equal(1, game.Sounds.Skip(sounds).Count(sound => sound == SoundEffects.FailedMatch.Name));
        game.Seconds(2);
        Assert.DoesNotContain(HolderRefusal.Mixed, game.Texts());
    }

    /// <summary>
    /// Refuses a put on each full holder in turn and compares the screen area of the words with
    /// those of the bars, the hint, the numbers and the button.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_words_of_a_refused_put_leave_every_bar_the_hint_and_the_button_in_sight(int level)
    {
        using var table = ShowcaseTable.Open(Hobbet, level);
        var player = new HobbetPlayer(table);
        var full = FillUp(table, player);
        Assert.True(full.Count > 1, "too few full holders");

        var tag = table.Root.FindBelow<RefusalTag>()!.plate!;
        // Inactive images are included, so the words must also keep off parts of a bar that are
        // hidden at the moment.
        var bars = table.All<StackReadiness>().ConvertAll(static bar => bar.Owner.AllBelow<Image>(includeInactive: true).ToList());
        var hint = table.Root.AllBelow<Image>().Where(static image => image.Owner.Name == "Hint").Select(ScreenArea.Of).ToList();
        var ladder = table.Root.AllBelow<Image>().Where(static image => image.Owner.Name == "Numbers").Select(ScreenArea.Of).ToList();
        var face = table.Root.AllBelow<BoxCollider>().Single(static box => box.Owner.Name == "Face");
        var button = ScreenArea.Of(face.Transform, face.Center, face.Size);
        // With no hint found there would be nothing to cover, and the check would pass without
        // having looked.
        Assert.NotEmpty(hint);

        // Overlaps are gathered and asserted at the end, so one failure names all the holders
        // concerned.
        List<string> covered = [];
        // Pairs each full holder with the next, and the last with the first: for holders 1, 4 and
        // 6 that gives 1 from 4, 4 from 6 and 6 from 1. It takes two full holders at least, or one
        // would be paired with itself.
        foreach (var (onto, from) in full.Zip(full.Skip(1).Append(full[0])))
        {
            player.Tap(from);
            table.Game.Tap(table.All<CheckNeighbours>()[onto]).Seconds(0.3f);
            if (onto == full[^1])
                table.Game.Screenshot($"hobbet-{level}-refused-put-tag");
            var words = ScreenArea.Of(tag);
            Assert.True(tag.Owner.IsActiveInHierarchy, $"no words over holder {onto + 1}");
            covered.AddRange(bars.Index().Where(bar => bar.Item.Exists(image => words.Overlaps(ScreenArea.Of(image))))
                .Select(bar => $"holder {onto + 1}'s words over the bar of holder {bar.Index + 1}"));
            covered.AddRange(hint.Concat(ladder).Append(button).Where(words.Overlaps)
                .Select(_ => $"holder {onto + 1}'s words over the hint, the numbers or the button"));
            // The words must be gone before the next round, or the tag of the last holder could be
            // measured for this one.
            table.Game.Seconds(2);
        }
        Assert.Empty(covered);
    }

    /// <summary>Deals until two holders are full, or no deal is left that adds a chip.</summary>
    /// <returns>The holders that are full.</returns>
    private static List<int> FillUp(ShowcaseTable table, HobbetPlayer player)
    {
        // Worked out afresh on each call, since every deal changes the holders. Eight chips make a
        // holder full.
        List<int> Full() => [.. player.Holders.Index().Where(static chips => chips.Item.Length >= 8).Select(static chips => chips.Index)];
        for (var deals = 0; deals < 8 && Full().Count < 2 && !table.IsOver; deals++)
            player.Deal();
        return Full();
    }

    /// <summary>
    /// Three deals fill much of the table without losing it. After that the test plays badly on
    /// purpose until neither a deal nor a move is left.
    /// </summary>
    [Fact]
    public void The_level_is_lost_when_nothing_can_be_dealt_or_moved()
    {
        using var table = ShowcaseTable.Open(Hobbet, level: 3);
        var player = new HobbetPlayer(table).Deal().Deal().Deal();
        table.Game.Seconds(2).Screenshot("hobbet-full");
        Assert.False(table.IsOver);

        // Clog the spares, and fill the gaps that leaves.
        for (var round = 0; round < 40 && !table.IsOver; round++)
        {
            // The holders at index 4 and 9 are the spares. The tops are read again for each,
            // because the put onto the first changes them.
            foreach (var (spare, other) in ((int, int)[])[(4, 9), (9, 4)])
            {
                var tops = Array.ConvertAll(player.Holders, chips => chips.LastOrDefault());
                // An empty holder has the default character as its top. An empty spare takes a
                // chip unlike the top of the other spare, so that the two cannot be joined; a
                // spare in use takes more of its own kind. With 2 on top of holder 4, the first
                // other holder topped by 2 is chosen.
                bool Clogs(int holder) => tops[spare] == default ? tops[holder] != tops[other] : tops[holder] == tops[spare];
                // Gives -1 when no holder qualifies, and the put is then left out for this round.
                var source = Enumerable.Range(0, tops.Length).FirstOrDefault(i => i != spare && Clogs(i), -1);
                if (source >= 0)
                    player.Tap(source).Tap(spare);
            }
            player.Deal();
            table.Game.Seconds(1);
        }

        // Trying again must return to level 3 and not to the first one, with the loss taken back.
        table.AwaitFailed().PressTryAgain();
        Assert.Equal((3, false), (table.LevelNumber, table.IsOver));
    }
}
