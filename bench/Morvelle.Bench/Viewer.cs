using Stage.Desktop;

namespace Morvelle.Bench;

/// <summary>Shows games in the real window, one frame at a time and as fast as it can.</summary>
internal sealed class Viewer(Vector2 size) : IDisposable
{
    private const int IdleFrames = 600;

    /// <summary>Every idle frame fills the draw list; to save time only one in so many goes on to the window.</summary>
    private const int FramesPerPicture = 200;

    private readonly DrawList list = new();

    private readonly GameWindow window =
        new(new("Benchmark", (int)size.X, (int)size.Y) { WaitsForDisplay = false, NeedsDisplay = false });

    public int DrawCalls => window.DrawCalls;

    /// <summary>Seconds for one whole frame, from its input to the finished picture.</summary>
    public double TimeFrame(Playtest game) => Time(() => Show(game));

    /// <summary>Seconds for an empty clear and swap.</summary>
    public double TimeClear() => Time(() =>
    {
        window.Clear();
        window.Swap();
    });

    /// <summary>What a frame allocates once the game has been left alone for a while.</summary>
    public double IdleBytes(Playtest game)
    {
        Idle(game);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Idle(game);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / IdleFrames;
    }

    /// <summary>Leaves the game alone for a while.</summary>
    public void Idle(Playtest game)
    {
        for (var frame = 0; frame < IdleFrames; frame += FramesPerPicture)
        {
            game.Frames(FramesPerPicture - 1, list);
            Show(game);
        }
    }

    public void Show(Playtest game)
    {
        game.Frames(picture: list);
        window.Draw(list);
        window.Swap();
    }

    public void Dispose() => window.Dispose();

    private double Time(Action picture) => Timing.Of(() =>
    {
        picture();
        window.Finish();
    });
}
