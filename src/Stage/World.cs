using System.Collections.Concurrent;

namespace Stage;

/// <summary>
/// One run of a game: its scenes, clock, random source and class-wide values. It knows no window; a host feeds it input and
/// steps it. Stage's static classes all speak of the thread's current world.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>The most that one frame may cover, in seconds. A slower host runs several frames per picture.</summary>
    public const float LongestFrame = 1 / 60f;

    private static readonly AsyncLocal<World?> origin = new();

    [ThreadStatic]
    private static World? current;

    private readonly Stack<List<Component>> scratchLists = new();
    private int lastId;

    /// <summary>Becomes the current world and loads its first scene.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        ScreenSize = options.ScreenSize;
        LogOutput = options.LogOutput;
        Preferences = options.Preferences ?? new();
        Mixer = options.Mixer ?? new();
        Random = new(options.Seed);
        Faults = new(options.Errors);
        MissedLookups = new(this);
        Scenes = new(this);
        Graveyard = new(this);
        Routines = new(Clock);
        DelayedCalls = new(Clock);
        PointerRouter = new(this);

        MakeCurrent();
        options.BeforeFirstScene?.Invoke();
        Scenes.Load(options.FirstScene);
        options.AfterFirstScene?.Invoke();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is current on this thread.");

    public WorldOptions Options { get; }

    public InputQueue Input { get; } = new();

    public Faults Faults { get; }

    internal MissedLookups MissedLookups { get; }

    public PreferenceStore Preferences { get; }

    public AudioMixer Mixer { get; }

    /// <summary>In pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>The current world, or on a helper thread the world that started that thread.</summary>
    internal static World Origin => origin.Value ?? Current;

    internal Clock Clock { get; } = new();

    internal SceneDirector Scenes { get; }

    internal FrameCalls FrameCalls { get; } = new();

    internal RoutineRunner Routines { get; }

    internal DelayedCalls DelayedCalls { get; }

    internal Animator Animator { get; } = new();

    internal Graveyard Graveyard { get; }

    internal PhysicsWorld Physics { get; } = new();

    internal CanvasStack Canvases { get; } = new();

    internal PointerRouter PointerRouter { get; }

    internal Dictionary<object, object> Slots { get; } = [];

    internal ConcurrentDictionary<object, object> SharedSlots { get; } = [];

    internal Random Random { get; set; }

    internal TextWriter? LogOutput { get; set; }

    public void MakeCurrent() => current = origin.Value = this;

    /// <summary>
    /// Bakes the shapes that the next picture would show, on every core, so that drawing it need not; until
    /// <paramref name="stop"/> is asked for. Nothing that the world does changes: a host that has a thread to spare while its
    /// window opens spends it here.
    /// </summary>
    public void BakeShapesAhead(CancellationToken stop)
    {
        MakeCurrent();
        ShapesAhead.Bake(Scenes.Roots, stop);
    }

    /// <summary>Runs one frame. This is the one place that says what happens when.</summary>
    /// <param name="picture">Is filled with what the frame shows; a frame that nobody will see needs none.</param>
    public void Step(float seconds = LongestFrame, DrawList? picture = null)
    {
        MakeCurrent();
        Clock.Advance(Math.Min(seconds, LongestFrame));

        Input.BeginFrame();
        Canvases.LayOut();
        FrameCalls.CallFirstFrames();
        Physics.Advance(Clock.Delta);
        PointerRouter.Route();

        FrameCalls.CallFrames();

        DelayedCalls.MakeDue();
        Routines.ResumeWaiting();
        Animator.Advance(Clock.Delta);

        FrameCalls.CallAfterFrames();

        Graveyard.BuryDue();
        Scenes.LoadRequested();
        picture?.Capture();

        Routines.ResumeAtEndOfFrame();
        Preferences.Capture();
        if (Preferences.TakeFinding() is { } finding)
            Notices.Post(finding);
        if (Preferences.TakeNewTrouble() is { } trouble)
            Notices.Post(trouble);
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.Clear(static _ => true);
        Physics.Dispose();
    }

    internal int NextId() => ++lastId;

    internal ScratchList Scratch() => new(scratchLists);
}
