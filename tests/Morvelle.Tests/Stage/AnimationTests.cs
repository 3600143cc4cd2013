/*
 * Plays tweens and clips in a headless game whose clock moves only when a test advances it, so
 * positions can be worked out for a given moment. A Probe counts how often a callback or clip
 * event reached it.
 */
namespace Morvelle.Tests;

public sealed class AnimationTests
{
    [Fact]
    public void A_sequence_runs_its_tweens_in_turn_each_from_where_the_last_ended()
    {
        using var game = Playtest.Of(() => { });
        var probe = Scene.Add("Probe").Add<Probe>();
        var at = probe.Transform;
        // The first move waits 0.5 s and arrives at 1 s; the second then takes 1 s. At 1.5 s it is
        // halfway, at (2, 2, 0), and by 2.5 s it is complete.
        Tween.Sequence(Tween.Move(at, new(2, 0, 0), 0.5f).After(0.5f), Tween.Move(at, new(2, 4, 0), 1).Eased(Ease.Linear))
            .OnComplete(probe.Poke);

        game.Seconds(1.5f);
        Assert.Equal(0, Vector3.Distance(new(2, 2, 0), at.Position), 0.1f);

        game.Seconds(1);
        Assert.Equal((new Vector3(2, 4, 0), 1), (at.Position, probe.pokes));
    }

    [Fact]
    public void A_tween_ends_with_its_target_and_never_completes()
    {
        using var game = Playtest.Of(() => { });
        var probe = Scene.Add("Probe").Add<Probe>();
        Tween.Scale(probe.Transform, Vector3.Zero, 1).OnComplete(probe.Poke);

        // The target goes halfway through the tween, and the game runs on well past the tween's
        // end.
        probe.Owner.Destroy(0.5f);
        game.Seconds(2);

        Assert.Equal(0, probe.pokes);
    }

    [Fact]
    public void A_clip_poses_children_and_raises_each_event_once_per_round()
    {
        using var game = Playtest.Of(() => { });
        var probe = Scene.Add("Box").Add<Probe>();
        var lid = probe.Owner.AddChild("Lid").Transform;
        // A round lasts 1 s. After 2.5 s the event at its end has been raised twice, and the third
        // round is halfway from 0 to 2, at scale 1.
        var clip = new Clip("Open") { Loops = true }.On("Lid").Scale((0, 0), (1, 2, Ease.Linear)).Event<Probe>(1, p => p.Poke());
        probe.Owner.Add(new ClipPlayer { Clips = [clip], PlayOnEnable = true });

        game.Seconds(2.5f);

        Assert.Equal(2, probe.pokes);
        Assert.Equal(1, lid.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_shake_that_is_restarted_halfway_still_ends_where_it_began()
    {
        using var game = Playtest.Of(() => { });
        var shake = new Clip("Shake").Offset((0, Vector3.Zero), (0.1f, Vector3.Right), (0.2f, Vector3.Zero));
        var player = Scene.Add("Cell", new(3, 0, 0)).Add(new ClipPlayer { Clips = [shake] });

        player.Play();
        game.Seconds(0.1f);
        // The cell is now at its furthest, x = 4. Taking that as the new base would leave it at 4
        // and not at 3.
        player.Play();
        game.Until(() => !player.IsPlaying);

        Assert.True(player.Transform.Position.Matches(new(3, 0, 0)));
    }
}
