namespace Quorrel.Ads;

/// <summary>Runs, once a frame, what the ad networks' threads have queued. The first one stays for good.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Slot<DispatchQueue> queue = new(() => new());

    /// <summary>Other threads have no current world to find this in: take it on the main thread, and hand it to them.</summary>
    public static DispatchQueue ExecutionQueue => queue.Value;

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

    protected override void OnFrame() => ExecutionQueue.Drain();
}
