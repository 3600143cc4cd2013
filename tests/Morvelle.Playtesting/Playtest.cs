using Microsoft.Extensions.Time.Testing;
using Stage.Desktop;

namespace Morvelle.Tests;

/// <summary>A world with a manual clock and a manual pointer. An exception in any component fails the test at once.</summary>
public sealed class Playtest : IDisposable
{
    private readonly StringWriter errors = new();

    public Playtest(WorldOptions options) => Start(options);

    public World World { get; private set; } = null!;

    /// <summary>Wall time. It follows the frames, and a test may move it on top of that.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));

    public FakeDevice Device { get; } = new();

    /// <summary>The names of the sounds that were started, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    public float FrameTime { get; set; } = World.LongestFrame;

    /// <summary>What went to standard error.</summary>
    public string Errors => errors.ToString();

    /// <summary>A world of one scene, woken but before its first frame.</summary>
    public static Playtest Of(Action build, int seed = 1) => new(new() { Scenes = [new("Fixture", build)], Seed = seed });

    /// <summary>Quits and starts again: a new world over the same preferences, clock and device.</summary>
    public Playtest Restart(WorldOptions? options = null)
    {
        Dispose();
        Start((options ?? World.Options) with { Preferences = World.Preferences });
        return this;
    }

    /// <param name="picture">Is filled with what each frame shows.</param>
    public Playtest Frames(int count = 1, DrawList? picture = null)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            World.Step(FrameTime, picture);
            AssertNoFault();
        }
        return this;
    }

    public Playtest Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>
    /// Plays until the condition holds, and fails when that takes longer than <paramref name="within"/> seconds.
    /// </summary>
    public Playtest Until(
        Func<bool> condition,
        float within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > within)
                throw new PlaytestException($"Still not so after {within} s: {what}");
            Frames();
        }
        return this;
    }

    public Playtest MoveTo(Vector2 pixel) => Do(input => input.MovePointer(pixel));

    public Playtest Press(PointerButton button = PointerButton.Primary) => Do(input => input.SetButton(button, true));

    public Playtest Release(PointerButton button = PointerButton.Primary) => Do(input => input.SetButton(button, false));

    public Playtest Tap(Vector2 pixel, PointerButton button = PointerButton.Primary) =>
        MoveTo(pixel).Press(button).Release(button);

    public Playtest Wheel(float notches) => Do(input => input.TurnWheel(notches));

    public Playtest Hold(Key key) => Do(input => input.SetKey(key, true));

    public Playtest Release(Key key) => Do(input => input.SetKey(key, false));

    public Playtest Tap(Key key) => Hold(key).Release(key);

    /// <summary>Saves the picture as NAME.png in the folder that MORVELLE_SHOTS names; without one it does nothing.</summary>
    public Playtest Screenshot(string name)
    {
        if (Environment.GetEnvironmentVariable("MORVELLE_SHOTS") is not { Length: > 0 } folder)
            return this;

        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), Snapshot.Of(World).EncodePng());
        AssertNoFault();
        return this;
    }

    public void Dispose()
    {
        World.Dispose();
        AssertNoFault();
    }

    private void Start(WorldOptions options)
    {
        var mixer = new AudioMixer();
        mixer.Played += sound => Sounds.Add(sound.Name);
        World = new(options with { Clock = Clock, Device = Device, Mixer = mixer, Errors = TextWriter.Synchronized(errors) });
        AssertNoFault();
    }

    private Playtest Do(Action<InputQueue> act)
    {
        act(World.Input);
        return Frames();
    }

    private void AssertNoFault()
    {
        if (World.Faults.Count > 0)
            throw new PlaytestException(Errors);
    }
}
