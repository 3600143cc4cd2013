namespace Quorrel.Local;

/// <summary>
/// Makes the stand-ins answer later and from other threads, as services do. Yet every answer falls in a fixed frame, so one seed
/// still gives one game at any speed.
/// </summary>
internal sealed class Latency : Component
{
    /// <summary>How long a short exchange with a service takes, in seconds.</summary>
    public const float RoundTrip = 0.05f;

    /// <summary>Runs the action on a thread of its own while the frame waits. It finds no current world there.</summary>
    public static void OnWorker(Action action) => Task.Factory
        .StartNew(action, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
        .GetAwaiter()
        .GetResult();

    /// <summary>Calls back on the main thread. Pausing the game does not hold it up.</summary>
    public void After(float seconds, Action action) => Run(Delay(seconds, action));

    /// <summary>A task that ends a round trip from now, with what the main thread works out then.</summary>
    public Task<T> Answer<T>(Func<T> answer)
    {
        var promise = new TaskCompletionSource<T>();
        After(RoundTrip, () => promise.SetResult(answer()));
        return promise.Task;
    }

    private static IEnumerator<Wait> Delay(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
