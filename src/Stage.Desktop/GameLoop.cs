using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>
/// Plays a world in a window until the window is closed or fails, or <paramref name="quit"/> is asked for.
/// </summary>
public sealed class GameLoop(World world, GameWindow window, CancellationToken quit = default)
{
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>Turns a second of a window out of sight: few, yet enough for the game's clock to keep up.</summary>
    private const float UnseenRate = 15;

    private readonly EventPump events = new(window, world.Input);
    private readonly DrawList list = new();

    /// <summary>
    /// Whether the window had failed by the time of the last events. A failure comes to light in whichever call meets it, so
    /// what the player did just before it is still played before the loop ends.
    /// </summary>
    private bool isFailing;

    private bool hasHadFirstFrame;

    /// <summary>
    /// Called once, when the first frame has been shown and play goes on: what waits for it does not hold up the opening picture.
    /// </summary>
    public Action? AfterFirstFrame { get; init; }

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>Plays in real time.</summary>
    public void Run()
    {
        var pacer = new FramePacer(Now - World.LongestFrame);
        while (TakeEvents())
        {
            var isSeen = !window.IsOutOfSight;
            var (count, seconds) = pacer.TakeFrames(Now);
            for (var frame = 1; frame <= count; frame++)
                world.Step(seconds, isSeen && frame == count ? list : null);
            if (isSeen)
            {
                window.Draw(list);
                window.Swap();
            }
            TellFirstFrame();
            SDL_DelayNS((ulong)(pacer.TakeRest(Now, isSeen ? window.RefreshRate : UnseenRate) * NanosecondsPerSecond));
        }
    }

    /// <summary>Plays and shows whole frames as fast as they can be drawn.</summary>
    public void RunFrames(int count)
    {
        for (var frame = 0; frame < count && TakeEvents(); frame++)
        {
            world.Step(World.LongestFrame, list);
            window.Draw(list);
            window.Swap();
            if (frame + 1 < count)
                TellFirstFrame();
        }
    }

    /// <summary>The world as it stands, drawn afresh: a swap spoils the buffer, and maybe no frame was seen.</summary>
    public Picture Screenshot()
    {
        list.Capture();
        window.Draw(list);
        return window.Capture();
    }

    private void TellFirstFrame()
    {
        if (hasHadFirstFrame)
            return;
        hasHadFirstFrame = true;
        AfterFirstFrame?.Invoke();
    }

    private bool TakeEvents()
    {
        if (isFailing)
            return false;

        events.Pump();
        isFailing = window.Failure is not null;
        world.ScreenSize = window.SizeInPixels;
        return !events.WasClosed && !quit.IsCancellationRequested;
    }
}
