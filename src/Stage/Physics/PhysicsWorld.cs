namespace Stage;

/// <summary>One world's physics. A step in which nothing has changed and every body sleeps does nothing.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly TriggerPairs triggers;
    private Dynamics? dynamics;
    private double unsimulated;

    public PhysicsWorld() => triggers = new(Colliders);

    public ColliderIndex Colliders { get; } = new();

    /// <summary>Comes into being with the first body that falls.</summary>
    public Dynamics Dynamics => dynamics ??= new(Colliders);

    public static void TellBoth(Collider a, Collider b, Action<IContactListener, Collider> call)
    {
        a.Owner.Notify(b, call);
        b.Owner.Notify(a, call);
    }

    public void Advance(float seconds)
    {
        for (unsimulated += seconds; unsimulated >= Physics.StepTime; unsimulated -= Physics.StepTime)
            Step();
        dynamics?.Show((float)unsimulated / Physics.StepTime);
    }

    public void Dispose() => dynamics?.Dispose();

    private void Step()
    {
        if (dynamics is not null)
        {
            Colliders.CatchUp();
            dynamics.Step();
        }
        triggers.Update();
        Colliders.ForgetChanges();

        triggers.Tell();
        dynamics?.TellCollisions();
    }
}
