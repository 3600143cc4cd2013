namespace Quorrel.Ads;

/// <summary>Runs, once a frame, what the ad networks' threads have queued. The first one stays for good.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly SharedSlot<Queue<Action>> queue = new();

    private static Queue<Action> ExecutionQueue => queue.Value;

    /// <summary>Leaves work for the main thread. Safe on any thread.</summary>
    public static void Enqueue(Action? action)
    {
        if (action is null)
            return;

        lock (ExecutionQueue)
            ExecutionQueue.Enqueue(action);
    }

    protected override void OnEnabled()
    {
        if (Singleton.Find<MainThreadDispatcher>() is { } first && first != this)
        {
            Owner.Destroy();
            return;
        }

        Singleton.Register(this);
        Owner.OutlivesScene = true;
    }

    /// <summary>Runs the actions in order, those that they queue included. One that throws leaves the rest queued.</summary>
    protected override void OnFrame()
    {
        lock (ExecutionQueue)
        {
            while (ExecutionQueue.TryDequeue(out var action))
                action();
        }
    }
}
