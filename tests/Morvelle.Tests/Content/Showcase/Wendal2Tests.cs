/*
 * Plays the Wendal2 template using only cards that lie face up, once to win each level and once to
 * lose by filling the slots. FaceUp lists the cards that can be tapped, and IsBegun tells which of
 * them match a colour already lying in a slot.
 */
using Morvelle.Board;
using Morvelle.Templates;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class Wendal2Tests
{
    [Theory]
    [InlineData(1, 5, 0.6f)]
    [InlineData(2, 8, 0.6f)]
    [InlineData(3, 12, 0.6f)]
    [InlineData(1, 5, 0)] // a fourth card tapped at once must not join a set of three
    public void Each_level_comes_out_in_sets_and_is_won_without_peeking(int level, int sets, float pause)
    {
        using var table = ShowcaseTable.Open(Wendal2, level);
        table.Game.Screenshot($"wendal2-{level}");
        var check = table.All<WendalLevelCheck>().Single();
        Assert.Equal((sets, 0), (check.stacksToBeCollected, check.missingCardTypes.Count));

        while (table.All<Clickable>().Exists(card => card.canClick) && !table.IsOver)
        {
            var faceUp = FaceUp(table);
            // Tuples compare left to right and true ranks above false, so a begun colour with one
            // card in view beats an unbegun one with three. With no card face up MaxBy gives null,
            // and only a frame passes.
            if (faceUp.MaxBy(card => (IsBegun(table, card), faceUp.Count(other => ColorOf(other) == ColorOf(card)))) is { } best)
                table.Game.Tap(best).Seconds(pause);
            table.Game.Frames();
        }

        table.AwaitCleared();
        Assert.Equal(sets, table.Counter.GetCurrentlyCollected());
    }

    [Fact]
    public void A_card_in_every_slot_loses_the_level()
    {
        using var table = ShowcaseTable.Open(Wendal2, level: 3);

        // Each tap takes a colour that no slot holds yet, so the four slots fill up without a set
        // of three.
        for (var slot = 0; slot < 4; slot++)
            table.Game.Tap(FaceUp(table).First(card => !IsBegun(table, card))).Seconds(0.4f).Screenshot("wendal2-full");

        table.AwaitFailed().PressTryAgain();
        Assert.Equal(8, FaceUp(table).Count);
    }

    private static int ColorOf(Entity card) => card.Require<ColorManager>().GetColorIndexFromColorStack();

    private static List<Clickable> FaceUp(ShowcaseTable table) =>
        table.All<Clickable>().FindAll(card => card.canClick && card.Require<Collider>().Enabled);

    /// <summary>
    /// Only the top card of a slot is compared, which is its last child; an empty slot matches
    /// nothing.
    /// </summary>
    private static bool IsBegun(ShowcaseTable table, Entity card) =>
        table.All<CheckNeighbours>().Exists(slot => slot.Transform.LastChild is { } top && ColorOf(top) == ColorOf(card));
}
