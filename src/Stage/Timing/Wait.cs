namespace Stage;

/// <summary>What a routine yields: how long to sleep before its next step. Even a wait of 0 s ends on a later frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, IEnumerator<Wait>? inner = null) =>
        (Kind, Duration, Inner) = (kind, duration, inner);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn; from there, until the next one has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal IEnumerator<Wait>? Inner { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Runs other steps as part of this routine, and goes on the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, inner: steps);

    /// <summary>Until a later frame that finds the task ended, however it ended.</summary>
    public static Wait For(Task task) => For(Poll(task));

    private static IEnumerator<Wait> Poll(Task task)
    {
        do
            yield return Frame;
        while (!task.IsCompleted);
    }
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    EndOfFrame,
    Nested,
}
