/*
 * Tests the tutorial hand, which taps or slides between targets until watched conditions are met,
 * and the panel that hides itself after a time. Four things stand in a row under a camera that
 * looks straight down, so the hand's place on the screen can be compared with the pixel of a
 * thing. The game and the things are made anew for each test and disposed of after it.
 */
using Morvelle.Tutorials;

namespace Morvelle.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly Playtest game = Playtest.Of(static () => Scene.Add("Camera").Add<Camera>().Aim(default, pitch: 90));
    /// <summary>
    /// Fields are initialised in the order they are written, and the things need the scene that the
    /// game above opens, so this must stay second.
    /// </summary>
    private readonly Transform[] things = [.. Enumerable.Range(0, 4).Select(i => Scene.Add("Thing", new(i, 0, 0)).Transform)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_hand_moves_on_with_each_watched_change_a_destruction_included()
    {
        var piece = things[0].Owner.AddChild("Piece");
        var watched = things[..2].Select(thing => thing.Owner.AddChild("Watched").Transform).ToArray();
        var hand = Show(new()
        {
            tutorialType = TutorialHandManager.TutorialType.ClickOnAthenB,
            targetsToClickOn = things[..3],
            conditionObjects = [things[0], things[3]],
            childCountNeedToDecrease = true,
            conditionObjectsToCheckMovement = watched,
        });

        // A child gained is not a decrease, so the hand must stay on its first target.
        things[3].Owner.AddChild("Gained");
        game.Seconds(0.3f);
        Assert.Equal(PixelOf(things[0]), hand.Transform.Position.AsVector2());

        piece.Destroy();
        // Two changes fall into one wait, a child lost and a watched object moved, so the hand
        // goes on by two targets, and only the current one stays active.
        watched[1].Position += Vector3.Up;
        game.Seconds(0.3f);
        Assert.Equal(PixelOf(things[2]), hand.Transform.Position.AsVector2());
        Assert.Equal([false, false, true], things[..3].Select(thing => thing.Owner.IsActive));

        watched[0].Owner.Destroy();
        game.Seconds(0.3f);
        Assert.Equal((true, false), (hand.tutorialIsCompleted, hand.Owner.IsActive));
    }

    [Fact]
    public void A_slide_arrives_once_yields_to_a_movement_key_and_completes_when_a_piece_comes()
    {
        var arrivals = 0;
        // The way is 3 units at speed 6, or 0.5 seconds: not done at 0.45, and the extra second
        // would reveal a second arrival.
        var hand = Show(new() { startTarget = things[0], endTarget = things[3], speed = 6, conditionObjects = [things[3]] });
        hand.OnReachedEndTarget.Listen(() => arrivals++);

        game.Seconds(0.45f);
        Assert.Equal(0, arrivals);
        game.Seconds(1);
        Assert.Equal((1, PixelOf(things[3])), (arrivals, hand.Transform.Position.AsVector2()));

        game.Tap(Key.D);
        // The key hides the hand without completing the tutorial, so its condition can still be
        // met once it is shown again.
        Assert.Equal((false, false, false), (hand.Owner.IsActive, hand.tutorialIsCompleted, hand.canShowTutorial));

        hand.Owner.IsActive = true;
        things[3].Owner.AddChild("Piece");
        game.Seconds(0.3f);
        Assert.True(hand.tutorialIsCompleted);
    }

    [Fact]
    public void A_panel_that_is_shown_again_gets_its_full_time_again()
    {
        var tutorial = Scene.Add("Tutorial").Add(new TutorialUI { panel = things[0].Owner });
        game.Seconds(2);

        // Two seconds have already passed. A timer still running from the start would hide the
        // panel about a second from now, not after the full three.
        tutorial.ShowTutorial(isHidingAfterTimeIsUp: true);

        game.Seconds(2.9f);
        Assert.True(things[0].Owner.IsActive);
        game.Seconds(0.2f);
        Assert.False(things[0].Owner.IsActive);
    }

    private static Vector2 PixelOf(Transform thing) => Camera.Main!.WorldToScreen(thing.Position);

    private static TutorialHandManager Show(TutorialHandManager hand)
    {
        hand.tutorialHolder = Scene.Add("Hand");
        return hand.tutorialHolder.Add(hand);
    }
}
