namespace Morvelle.App;

/// <summary>
/// A world built on another core while the window opens, with warm-ups on a third that get ahead of it to the code that it
/// comes to last. Built, it bakes the shapes that its first picture shows on every core, so that the first frame need not;
/// the window waits for that as it would for the frame.
/// </summary>
internal sealed class WorldBuilding : IDisposable
{
    private readonly CancellationTokenSource abandoned = new();
    private readonly Task<World> task;
    private volatile bool isBuilt;

    public WorldBuilding(Func<World> build, IEnumerable<Func<Faults>> warmUps)
    {
        task = Task.Factory.StartNew(
            () =>
            {
                var world = build();
                isBuilt = true;

                // What the opening changed, such as the count of starts, is written while the window opens, not at the end.
                world.Preferences.Save();
                world.Preferences.Capture();
                world.BakeShapesAhead(abandoned.Token);
                return world;
            },
            TaskCreationOptions.LongRunning);
        Task.Factory.StartNew(() => WarmUp(warmUps), TaskCreationOptions.LongRunning);
    }

    /// <summary>Whether the world is built, though its shapes may still be baking.</summary>
    public bool IsBuilt => isBuilt;

    /// <summary>The world, current on this thread; or what building it threw.</summary>
    public World Take()
    {
        var world = task.GetAwaiter().GetResult();
        world.MakeCurrent();
        return world;
    }

    /// <summary>Waits for the building to end, however it ends: what the world shares, its preferences, is then free.</summary>
    public void Settle()
    {
        abandoned.Cancel();
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
    }

    /// <summary>Lets go of a world that will not be played, such as one built for a window that cannot be had.</summary>
    public void Abandon()
    {
        Settle();
        if (task.IsCompletedSuccessfully)
            task.Result.Dispose();
    }

    public void Dispose() => abandoned.Dispose();

    /// <summary>Until the world is built; what fails here fails again in the world, and is told there.</summary>
    private void WarmUp(IEnumerable<Func<Faults>> warmUps)
    {
        foreach (var warmUp in warmUps)
        {
            if (isBuilt || abandoned.IsCancellationRequested)
                return;
            warmUp();
        }
    }
}
