namespace Quorrel.Ads;

/// <summary>Work that any thread may leave for the main thread.</summary>
public sealed class DispatchQueue
{
    private readonly Queue<Action> actions = new();
    private readonly Lock access = new();

    public void Enqueue(Action? action)
    {
        if (action is null)
            return;

        lock (access)
            actions.Enqueue(action);
    }

    /// <summary>Runs the actions in order, those that they queue included. One that throws leaves the rest queued.</summary>
    internal void Drain()
    {
        lock (access)
        {
            while (actions.TryDequeue(out var action))
                action();
        }
    }
}
