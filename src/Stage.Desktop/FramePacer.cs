namespace Stage.Desktop;

/// <summary>Cuts real time into frames, so that the game runs at one speed however fast pictures can be drawn.</summary>
/// <param name="start">Seconds on the clock that later calls read from.</param>
public sealed class FramePacer(double start)
{
    /// <summary>Beyond this many frames a picture, the game slows down rather than falling ever further behind.</summary>
    private const int MostFrames = 6;

    /// <summary>The share of a frame that may be owed to the next picture, so that jitter does not split frames in two.</summary>
    private const double Tolerance = 0.25;

    private double playedUntil = start;
    private double pictureDue = start;

    /// <summary>How many frames, of how many seconds each, bring the game up to now.</summary>
    public (int Count, float Seconds) TakeFrames(double now)
    {
        var owed = Math.Clamp(now - playedUntil, 0, MostFrames * World.LongestFrame);
        var count = Math.Max(1, (int)Math.Ceiling(owed / World.LongestFrame - Tolerance));
        var seconds = (float)Math.Min(owed / count, World.LongestFrame);
        playedUntil = now - owed + count * seconds;
        return (count, seconds);
    }

    /// <summary>Seconds to wait after a picture to keep to a rate. It is 0 where the display has done the waiting.</summary>
    public double TakeRest(double now, float picturesPerSecond)
    {
        var period = 1.0 / picturesPerSecond;
        pictureDue += period;
        if (pictureDue < now - period)
            pictureDue = now;
        return Math.Max(0, pictureDue - now);
    }
}
