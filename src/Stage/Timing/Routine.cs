namespace Stage;

/// <summary>
/// Steps spread over frames. It stops when its object is deactivated or destroyed, not when its component is disabled.
/// </summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private WaitKind waitingFor;
    private long waitingSince;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);

    public bool IsRunning => steps is not null && generation == owner.RoutineGeneration && owner.IsAlive && owner.Owner.IsPlaying;

    internal Component Owner => owner;

    public void Stop() => steps = null;

    internal bool IsDue(Clock clock, bool atEndOfFrame) => waitingFor switch
    {
        WaitKind.EndOfFrame => atEndOfFrame,
        _ when atEndOfFrame || clock.Frame == waitingSince => false,
        WaitKind.RealTime => clock.HasReachedReal(due),
        _ => clock.HasReached(due),
    };

    /// <summary>Runs up to the next wait. An exception ends the routine.</summary>
    internal void Resume(Clock clock)
    {
        try
        {
            while (IsRunning && Step(steps!, clock))
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            owner.Owner.World.Faults.Report(owner, exception);
        }
    }

    /// <returns>Whether to go straight on, into nested steps or back out of them.</returns>
    private bool Step(IEnumerator<Wait> current, Clock clock)
    {
        var yielded = current.MoveNext();
        if (!IsRunning)
            return false;

        if (!yielded)
        {
            steps = callers is { Count: > 0 } ? callers.Pop() : null;
            return true;
        }

        var wait = current.Current;
        if (wait.Inner is { } inner)
        {
            (callers ??= new()).Push(current);
            steps = inner;
            return true;
        }

        (waitingFor, waitingSince) = (wait.Kind, clock.Frame);
        due = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration;
        return false;
    }
}
