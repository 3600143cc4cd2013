/*
 * Takes the screw models of Poldrake apart and checks the counts, boxes, tray and tutorial hand on
 * the way. PoldrakePlayer sees and taps: NextScrew chooses, Take turns the model until the screw
 * can be hit, and Settle waits until boxes, screws and loose parts are at rest. Tests settle
 * before they choose again, because a choice depends on which boxes stand in the bays and which
 * screws are uncovered. A player keeps the model and box queue it found when it was created, so
 * another level needs a new player.
 */
using Morvelle.Puzzles.ScrewSort;
using Morvelle.Tutorials;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

public sealed class PoldrakeTests
{
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 9)]
    [InlineData(3, 14)]
    public void Each_toy_is_taken_apart_to_its_last_screw(int level, int boxes)
    {
        using var table = ShowcaseTable.Open(Poldrake, level);
        var player = new PoldrakePlayer(table).Settle();
        table.Game.Screenshot($"poldrake-{level}");
        // A box takes three screws, so 5, 9 and 14 boxes mean 15, 27 and 42 screws.
        Assert.Contains($"LEFT: {3 * boxes}", table.Game.Texts());

        player.Win();

        table.AwaitCleared().Game.Seconds(3);
        Assert.Equal(boxes, table.Counter.GetCurrentlyCollected());
        Assert.Contains("LEFT: 0", table.Game.Texts());
        Assert.Empty(Scene.FindAll<CubeWithScrews>());
        Assert.Empty(Scene.FindAll<ScrewForPoldrake>());
    }

    [Fact]
    public void The_next_level_starts_with_its_own_boxes_and_count()
    {
        using var table = ShowcaseTable.Open(Poldrake);
        new PoldrakePlayer(table).Settle().Win();

        table.AwaitCleared().PressNext().Game.Seconds(3);

        // The 9 boxes and 27 screws are those of level 2, so a count carried over from the level
        // before would show.
        Assert.Equal((2, 9), (new PoldrakePlayer(table).Boxes.Count, table.Counter.GetCurrentlyNeededToCollect()));
        Assert.Contains("LEFT: 27", table.Game.Texts());
    }

    [Fact]
    public void A_triple_tap_on_the_last_screw_of_a_part_takes_no_screw_that_slides_in_behind_it()
    {
        using var table = ShowcaseTable.Open(Poldrake, level: 2);
        var player = new PoldrakePlayer(table).Settle();
        // A screw counts for as long as a CubeWithScrews is among its parents, and drops out once
        // it hangs elsewhere.
        int OnTheModel() => table.All<ScrewForPoldrake>().Count(static screw => screw.FindAbove<CubeWithScrews>() is not null);

        while (!table.IsOver)
        {
            var screw = player.NextScrew();
            // Without its only screw the part comes off, and a screw behind it can come under the
            // finger. The extra taps, 0.3 seconds apart, are aimed at that moment.
            var isLast = screw.FindAbove<CubeWithScrews>()!.AllBelow<ScrewForPoldrake>().Count() == 1;
            var before = OnTheModel();

            player.Take(screw, taps: isLast ? 3 : 1);
            table.Game.Seconds(0.3f);

            // Three taps must take as many screws as one. This is checked before Settle, soon
            // after the last tap.
            Assert.Equal(before - 1, OnTheModel());
            player.Settle();
        }
        // The loop also ends when the level is failed.
        Assert.True(table.IsCleared);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_level_opens_with_both_bays_filled_and_the_card_counts_the_boxes_to_come(int level)
    {
        using var table = ShowcaseTable.Open(Poldrake, level);
        var player = new PoldrakePlayer(table);

        table.Game.Seconds(2);
        // Found by its text once and then kept, because the card is hidden after the last box has
        // left the queue.
        var card = table.All<Text3D>().Single(static text => text.Text.EndsWith(" MORE", StringComparison.Ordinal));
        Assert.Equal(2, player.Boxes.Count);
        Assert.Equal($"{player.Queue.Transform.ChildCount} MORE", card.Text);

        while (player.Queue.Transform.ChildCount > 0)
        {
            player.Take(player.NextScrew()).Settle();
            // With no box left to come the text no longer matters, and the card has to disappear
            // instead.
            Assert.True(player.Queue.Transform.ChildCount == 0 || card.Text == $"{player.Queue.Transform.ChildCount} MORE");
        }
        table.Game.Seconds(0.5f);
        Assert.False(card.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void A_screw_inside_a_part_shows_through_it_until_the_part_comes_off()
    {
        using var table = ShowcaseTable.Open(Poldrake, level: 3);
        var player = new PoldrakePlayer(table).Settle();
        void AssertOutlinedAreThoseInside()
        {
            // A ring and its screw share a parent, so the way leads from the outline up and down
            // again to the child named Screw.
            var outlined = table.All<SpriteRenderer>()
                .Where(static ring => ring is { Layer: DrawLayer.OnTop, Owner.Name: "Outline" })
                .Select(static ring => ring.Transform.Parent!.Child("Screw")!.Require<ScrewForPoldrake>());
            var inside = table.All<ScrewForPoldrake>().Where(screw => screw.canUnscrewByClick && !player.Uncovered.Contains(screw));
            // Comparing sets catches both errors, a covered screw without a ring and a ring around
            // an uncovered one.
            Assert.True(inside.ToHashSet().SetEquals(outlined), $"{inside.Count()} inside, {outlined.Count()} outlined");
        }

        AssertOutlinedAreThoseInside();
        // Twelve of the 42 screws go, so the second check sees a toy that is partly taken apart.
        for (var take = 0; take < 12; take++)
            player.Take(player.NextScrew()).Settle();
        AssertOutlinedAreThoseInside();
        table.Game.Screenshot("poldrake-inside");
    }

    [Fact]
    public void A_drag_that_begins_and_ends_on_a_screw_only_turns_the_toy()
    {
        using var table = ShowcaseTable.Open(Poldrake);
        var screw = table.Game.Seconds(1).Find("Tutorial Hand").Transform.Position.AsVector2();

        table.Game.Drag(screw, screw + new Vector2(20, 0));

        // The pointer is still where the drag ended. If no screw is there, or it has been taken,
        // the value is null or false and the assertion fails.
        Assert.True(Pointer.ObjectAt(Pointer.Position)?.Get<ScrewForPoldrake>()?.canUnscrewByClick);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(380)]
    public void The_hand_points_at_a_screw_that_fits_however_the_toy_is_turned(float drag)
    {
        using var table = ShowcaseTable.Open(Poldrake);
        var player = new PoldrakePlayer(table).Settle();

        // A drag of 0 keeps the opening view, while 380 pixels turn the toy before the hand is
        // followed.
        table.Game.Drag(new Vector2(340, 120), new(340 + drag, 120)).TapHand();
        table.Game.Seconds(0.3f).Screenshot("poldrake-flying").Seconds(0.5f);

        // A screw that fits no box would have gone to the tray and left this list empty.
        Assert.Single(player.Boxes.SelectMany(box => box.screwsAddedToThisContainer));
        Assert.Empty(table.All<TutorialHandManager>());
    }

    [Fact]
    public void A_full_tray_fails_the_level_and_the_next_try_is_the_same_puzzle()
    {
        using var table = ShowcaseTable.Open(Poldrake, level: 2);
        var player = new PoldrakePlayer(table).Settle();
        var colors = table.All<ScrewForPoldrake>().ConvertAll(screw => screw.thisColor);
        // Misfits complete no box, so no new box comes in to empty the tray, and each take fills
        // one more hole.
        void TakeMisfit() => player.Take(player.Uncovered.First(screw => !player.Fits(screw)));

        for (var i = 0; i < 4; i++)
        {
            TakeMisfit();
            player.Settle();
        }
        // Four misfits must not end the level, and the extra second gives a late failure time to
        // show.
        table.Game.Seconds(1).Screenshot("poldrake-tray");
        Assert.False(table.IsOver);
        TakeMisfit();

        // The fifth misfit is not followed by Settle, because the failure itself has to come
        // within 0.6 seconds.
        table.AwaitFailed(within: 0.6f).PressTryAgain();
        Assert.Equal(colors, table.All<ScrewForPoldrake>().Select(screw => screw.thisColor));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void Screws_tapped_into_the_tray_while_the_boxes_slide_in_go_on_to_their_box_and_fail_nothing(float wait)
    {
        using var table = ShowcaseTable.Open(Poldrake);
        var tray = table.All<ContainersManager>()[0].nonColoredHoles;

        table.Game.Seconds(wait);
        // The points are measured from the top of a screen 720 pixels high and flipped for Tap, so
        // (576, 324) becomes (576, 396). They fit the opening view, so the toy must not be turned
        // first.
        foreach (var (x, y) in new[] { (576, 324), (596, 432), (756, 502), (541, 367), (690, 514) })
            table.Game.Tap(new Vector2(x, 720 - y)).Seconds(0.15f);
        Assert.True(tray.IsFull);
        var player = new PoldrakePlayer(table).Settle();

        // Here a full tray is no loss, as arriving boxes can still take its screws. The next check
        // wants every hole free again.
        Assert.False(table.IsOver);
        Assert.DoesNotContain(true, tray.holeStatus);
        player.Win();
        Assert.True(table.IsCleared);
    }
}
