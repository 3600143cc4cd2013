using Content.Showcase.Hobbet;
using Morvelle.Board;
using Morvelle.Feedback;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class HobbetTests
{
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

    [Fact]
    public void Eight_twos_become_a_three_that_joins_the_deal_and_their_coins_fly_to_the_money()
    {
        using var table = ShowcaseTable.Open(Hobbet);
        var player = new HobbetPlayer(table).Tap(3);
        table.Game.Seconds(0.3f).Screenshot("hobbet-lifted");

        player.Tap(4);
        table.Game.Seconds(0.4f).Screenshot("hobbet-merged");
        Assert.Equal(["112", "221", "", "11", "3", ""], player.Holders);
        Assert.Equal(3, table.All<UnlockedColors>()[0].unlockedColors.Count);
        Assert.Equal((1, 9), (table.Counter.GetCurrentlyCollected(), table.Money));

        var coins = table.Root.AllBelow<MoneyImageMoving>().ToList();
        table.Game.Until(() => !table.Game.IsShown("Coin Flight"), within: 4);
        Assert.Equal(8, coins.Count(coin => !coin.canMove));
        Assert.False(table.Game.IsShown("Tutorial Hand"));

        table.Game.Tap(table.All<PhysicalButton>()[0]).Seconds(0.5f).Screenshot("hobbet-dealing");
        table.Game.Seconds(3).Screenshot("hobbet-dealt");
        Assert.Equal(2, table.PressRestart().All<UnlockedColors>()[0].unlockedColors.Count);
    }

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
        table.Game.Slide(slider, style % 3 + 1);
        Assert.Equal(9, table.Money);
    }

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
            foreach (var (spare, other) in ((int, int)[])[(4, 9), (9, 4)])
            {
                var tops = Array.ConvertAll(player.Holders, chips => chips.LastOrDefault());
                bool Clogs(int holder) => tops[spare] == default ? tops[holder] != tops[other] : tops[holder] == tops[spare];
                var source = Enumerable.Range(0, tops.Length).FirstOrDefault(i => i != spare && Clogs(i), -1);
                if (source >= 0)
                    player.Tap(source).Tap(spare);
            }
            player.Deal();
            table.Game.Seconds(1);
        }

        table.AwaitFailed().PressTryAgain();
        Assert.Equal((3, false), (table.LevelNumber, table.IsOver));
    }
}
