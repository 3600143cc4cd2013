/*
 * Plays the Orlesk levels through the pointer and checks what comes of it: wins with known orders,
 * losses with careless ones, rapid taps and refused taps. Each test opens its own table, takes the
 * lines of boxes from BoxJumpController and names a box by the index of its slot in the middle
 * line. Send is the shared step, which presses until the box has left that slot. Tests about
 * refused or surplus taps call Tap directly, because Send would go on pressing.
 */
using Morvelle.Puzzles.Bottles;
using Morvelle.Templates;
using Morvelle.Tutorials;
using static Morvelle.Tests.TemplateNumbers;

namespace Morvelle.Tests;

/// <summary>A way through a level is written as the columns to tap, in order.</summary>
public sealed class OrleskTests
{
    /// <summary>
    /// Each digit is an index into middleLineSlots and sends one box, so the length of a string is
    /// also the number of boxes: 6, 9 and 12. The expected counts below are derived from it, so a
    /// changed level needs a new string here.
    /// </summary>
    public static TheoryData<int, string> Solutions => new() { { 1, "001212" }, { 2, "010224343" }, { 3, "411205450323" } };

    [Theory]
    [MemberData(nameof(Solutions))]
    public void Each_level_is_won_by_a_patient_player(int level, string columns)
    {
        using var table = ShowcaseTable.Open(Orlesk, level);
        table.Game.Seconds(0.2f).Screenshot($"orlesk-{level}");

        foreach (var (turn, column) in columns.Index())
        {
            Send(table, column);
            // Turn 3 is the fourth tap. Its pictures come about 0.75 and 1.35 seconds after the
            // box has left, and the usual wait still follows.
            if (turn == 3)
                table.Game.Seconds(0.75f).Screenshot($"orlesk-{level}-filling").Seconds(0.6f).Screenshot($"orlesk-{level}-full");
            table.Game.Seconds(2.5f);
        }

        table.AwaitCleared();
        // One box a tap and one unit of money a box: level 1 has to end at (6, 6).
        Assert.Equal((columns.Length, columns.Length), (table.Counter.GetCurrentlyNeededToCollect(), table.Money));
        Assert.Empty(table.All<TutorialHandManager>());
    }

    /// <summary>Each of these players taps only boxes whose colour is at the front of a belt, and none thinks further.</summary>
    [Theory]
    [InlineData("4110522304")] // the box whose colour is at the most fronts
    [InlineData("0011223344")] // the leftmost
    public void The_last_level_is_lost_by_a_careless_player(string columns)
    {
        using var table = ShowcaseTable.Open(Orlesk, level: 3);
        var lines = table.All<BoxJumpController>()[0];
        var belts = table.All<ConveyorBelt>();

        foreach (var column in columns)
        {
            var color = lines.middleLineSlots[column - '0'].Children[0].Require<ColorManager>().GetColor();
            // Select is lazy, so the fronts are read inside Assert.Contains, which is still before
            // the tap. A belt with an empty front gives null instead of throwing.
            var fronts = belts.Select(static belt => belt.canPositions[0].LastChild?.FindBelow<ColorManager>()?.GetColor());
            Assert.Contains(color, fronts);
            Send(table, column);
            table.Game.Seconds(2.5f);
        }

        // Send rejects a level that is already over, so all ten boxes have to be taken first, two
        // short of the twelve that level 3 needs.
        table.AwaitFailed();
    }

    [Theory]
    [MemberData(nameof(Solutions))]
    public void With_the_fastest_taps_every_can_still_reaches_one_place_in_a_box_of_its_colour(int level, string columns)
    {
        using var table = ShowcaseTable.Open(Orlesk, level);
        var boxes = table.All<BoxSpacesForCans>();
        var packed = 0;
        // Runs during play, at each collection. A box is counted once, while isBeingFilled holds,
        // and then leaves the list. FindAll returns a list of its own, which is what allows the
        // removal inside the loop.
        table.Counter.OnCollectedAny.Listen(() =>
        {
            foreach (var box in boxes.FindAll(box => box.isBeingFilled))
            {
                var color = box.Require<MeshRenderer>().Color;
                // Assert.Single fails on a place that is empty or holds two cans, and Count then
                // adds the cans of the right colour.
                packed += box.canPosList.Count(place => Assert.Single(place.Children).Require<MeshRenderer>().Color == color);
                boxes.Remove(box);
            }
        });

        foreach (var column in columns)
            Send(table, column);

        table.AwaitCleared().Game.Seconds(1.5f);
        // Four cans a box make 24, 36 and 48. A can of a wrong colour would leave the sum short.
        Assert.Equal(4 * columns.Length, packed);
        Assert.Empty(Scene.FindAll<CanBottle>());
        Assert.False(table.All<BoxJumpController>()[0].isCheckingConveyorBelts);
    }

    [Fact]
    public void A_full_front_line_refuses_taps_and_fails_the_level_once_nothing_fits()
    {
        using var table = ShowcaseTable.Open(Orlesk, level: 2);
        var lines = table.All<BoxJumpController>()[0];
        foreach (var column in "144")
            Send(table, column);
        var waiting = lines.middleLineSlots[0].Children[0];

        // Send would press on until a bay took the box, and fail when none did.
        table.Game.Tap(waiting);

        Assert.Same(lines.middleLineSlots[0], waiting.Parent);
        Assert.Contains("failedMatch", table.Game.Sounds);
        table.AwaitFailed().PressTryAgain();
        Assert.Equal(9, table.All<BoxSpacesForCans>().Count);
    }

    [Fact]
    public void Only_the_middle_line_takes_taps_and_a_move_plays_on_while_the_camera_is_away()
    {
        using var table = ShowcaseTable.Open(Orlesk);
        var lines = table.All<BoxJumpController>()[0];
        var behind = lines.bottomLineSlots[0].Children[0];

        table.Game.Tap(behind).Frames();
        Assert.False(lines.IsAnyBoxJumpingToFirstRow());
        Assert.NotEqual(0, behind.Child("Body")!.LocalPosition.X);

        table.Game.Seconds(1);
        Send(table, '0');
        // The one sound belongs to the tap on the box behind, so the accepted tap must have added
        // none.
        Assert.Single(table.Game.Sounds, "failedMatch");
        table.LookAway(3);
        Assert.True(behind.Position.Matches(lines.middleLineSlots[0].Position));
        Assert.Equal(2, lines.topLineSlots[0].AllBelow<CanBottle>().Count(can => !can.isJumpingToBox));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_double_or_triple_tap_on_a_box_sends_it_alone_and_not_the_one_that_moves_up_behind_it(int taps)
    {
        using var table = ShowcaseTable.Open(Orlesk);
        var lines = table.All<BoxJumpController>()[0];
        var (sent, behind) = (lines.middleLineSlots[0].Children[0], lines.bottomLineSlots[0].Children[0]);
        // The pixel is taken once, before the box leaves. Later taps hit the same spot 0.15 and
        // 0.3 seconds after the first, while the box from the bottom line moves up to it.
        var pixel = table.Game.Seconds(0.5f).PixelOf(sent);

        table.Game.Tap(pixel);
        for (var tap = 1; tap < taps; tap++)
            table.Game.Seconds(0.15f).Tap(pixel);
        table.Game.Seconds(1);

        Assert.Same(lines.topLineSlots[0], sent.Parent);
        Assert.Same(lines.middleLineSlots[0], behind.Parent);
        Assert.Equal(1, lines.topLineSlots.Count(static bay => bay.ChildCount > 0));
    }

    /// <summary>Presses a column's waiting box on every other frame, until a bay takes it.</summary>
    private static void Send(ShowcaseTable table, char column)
    {
        var slot = table.All<BoxJumpController>()[0].middleLineSlots[column - '0'];
        // Looked up before the loop, since the slot may hold the next box once this one has gone.
        var box = slot.Children[0];
        for (var taps = 0; box.Parent == slot; taps++)
        {
            // Keeps the loop finite when the bays stay full or the level ends.
            Assert.True(taps < 300 && !table.IsOver, $"No bay took the box of column {column}.");
            table.Game.World.Input.MovePointer(table.Game.PixelOf(box));
            table.Game.Press().Release();
        }
    }
}
