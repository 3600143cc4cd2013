namespace Stage.Desktop;

/// <summary>The window to open. Its size is in points, so it has more pixels on a dense screen.</summary>
public sealed record WindowOptions(string Title, int Width, int Height)
{
    /// <summary>False for a timed run or a benchmark, which show pictures as fast as they can be drawn.</summary>
    public bool WaitsForDisplay { get; init; } = true;

    /// <summary>False for a run that nobody has to see: without a display it draws offscreen.</summary>
    public bool NeedsDisplay { get; init; } = true;

    /// <summary>Runs when the display has gone away, just before the process ends: the last chance to save.</summary>
    public Action? OnDisplayGone { get; init; }
}
