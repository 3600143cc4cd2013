/*
 * Checks what happens within a frame and from one frame to the next: the order of phases, the life
 * of routines and delayed calls, waits, pointer input and errors. A test sets up probes or input
 * in an empty game, steps it and compares what was written to notes. The After routine writes a
 * note once its wait is over. xUnit makes a new instance for every test, so notes starts empty
 * each time.
 */
namespace Morvelle.Tests;

public sealed class FrameTests
{
    private readonly List<string> notes = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var game = Playtest.Of(() => { });
        var probe = Scene.Add("Probe").Add(new Probe { note = notes.Add });
        var survivor = Scene.Add("Survivor").Add<Probe>();
        // The end of the frame comes after the probe is destroyed, and a routine dies with its
        // object, so another object has to carry this one. The survivor's own notifications go to
        // the default note, which does nothing.
        survivor.Run(After(Wait.EndOfFrame, "end of frame"));
        // Tween, routine and delayed call are started in the reverse of the expected order, so the
        // result can't come from the order of starting.
        Tween.Value(probe, 0, 1, 0, _ => notes.Add("tween"));
        probe.Run(After(Wait.Seconds(0), "routine"));
        probe.CallAfter(0, () => notes.Add("delayed call"));
        // Destroy only marks the object: it still gets its whole first frame and is disabled and
        // destroyed after that.
        probe.Owner.Destroy();

        game.Frames();

        Assert.Equal(
            "created, enabled, first frame, frame, delayed call, routine, tween, after frame, disabled, destroyed, end of frame",
            string.Join(", ", notes));
    }

    [Fact]
    public void Routines_end_with_their_object_and_delayed_calls_only_with_their_component()
    {
        using var game = Playtest.Of(() => { });
        Probe Start(string name)
        {
            var probe = Scene.Add(name).Add<Probe>();
            probe.Run(After(Wait.Seconds(0.1f), $"{name} routine"));
            probe.CallAfter(0.1f, () => notes.Add($"{name} call"));
            return probe;
        }

        Start("disabled").Enabled = false;
        // Going inactive ends the routine for good, even if the object is active again before the
        // next frame; the delayed call survives.
        var blinking = Start("deactivated").Owner;
        blinking.IsActive = false;
        blinking.IsActive = true;
        Start("removed").Remove();
        Start("cancelled").CancelCalls();
        game.Seconds(0.2f);

        // Calls come before routines because a frame runs its delayed calls first.
        Assert.Equal(["disabled call", "deactivated call", "disabled routine", "cancelled routine"], notes);
    }

    [Fact]
    public void Nested_steps_start_at_once_and_hand_back_without_losing_a_frame()
    {
        using var game = Playtest.Of(() => { });
        IEnumerator<Wait> Outer()
        {
            // With frames of 1/60 s, 0.05 s is over in frame 3. A frame lost on starting the inner
            // routine or on returning from it would give a higher number.
            yield return Wait.For(After(Wait.Seconds(0.05f), "inner"));
            notes.Add($"outer in frame {Time.Frame}");
        }

        Scene.Add("Probe").Add<Probe>().Run(Outer());
        game.Frames(10);

        Assert.Equal(["inner", "outer in frame 3"], notes);
    }

    [Fact]
    public void A_paused_game_holds_game_waits_and_lets_real_ones_end()
    {
        using var game = Playtest.Of(() => { });
        var probe = Scene.Add("Probe").Add<Probe>();
        probe.Run(After(Wait.Seconds(0.1f), "game"));
        probe.Run(After(Wait.RealSeconds(0.1f), "real"));

        Time.Scale = 0;
        game.Seconds(1);

        Assert.Equal(["real"], notes);
    }

    [Fact]
    public void Clicks_faster_than_frames_are_spread_out_and_each_keeps_its_place()
    {
        using var game = Playtest.Of(() => { });
        foreach (var x in (float[])[10, 20])
        {
            game.World.Input.MovePointer(new(x, 0));
            game.World.Input.SetButton(PointerButton.Primary, true);
            game.World.Input.SetButton(PointerButton.Primary, false);
        }

        // A frame takes only part of the queue, at most one change of the button here, so two
        // clicks need four frames. The position must stay at 10 until the first click is finished.
        while (!game.World.Input.IsEmpty)
        {
            game.Frames();
            notes.Add($"{Pointer.Position.X}{(Pointer.WasPressed() ? " down" : "")}{(Pointer.WasReleased() ? " up" : "")}");
        }

        Assert.Equal(["10 down", "10 up", "20 down", "20 up"], notes);
    }

    [Fact]
    public void A_release_that_comes_with_a_move_of_the_held_pointer_waits_for_the_next_frame()
    {
        using var game = Playtest.Of(() => { });
        game.Press();
        // The two moves merge into one frame, so 10 is never seen; the release is held back so
        // that the game sees the pointer at 20 while still held.
        game.World.Input.MovePointer(new(10, 0));
        game.World.Input.MovePointer(new(20, 0));
        game.World.Input.SetButton(PointerButton.Primary, false);

        while (!game.World.Input.IsEmpty)
        {
            game.Frames();
            notes.Add($"{Pointer.Position.X}{(Pointer.IsHeld() ? " held" : "")}{(Pointer.WasReleased() ? " up" : "")}");
        }

        Assert.Equal(["20 held", "20 up"], notes);
    }

    [Fact]
    public void An_exception_is_reported_with_its_object_and_the_frame_goes_on()
    {
        var errors = new StringWriter();
        using var world = new World(new() { Scenes = [new("Empty", () => { })], Errors = errors });
        var broken = Scene.Add("Shelf").AddChild("Broken").Add<Probe>();
        broken.CallAfter(0, () => throw new InvalidOperationException("boom"));
        broken.CallAfter(0, () => notes.Add("went on"));

        world.Step();

        Assert.Equal((1, "went on"), (world.Faults.Count, notes.Single()));
        Assert.Contains("Shelf/Broken", errors.ToString());
    }

    private IEnumerator<Wait> After(Wait wait, string note)
    {
        yield return wait;
        notes.Add(note);
    }
}
