namespace Stage;

/// <summary>
/// A behaviour attached to an object. Its public fields are scene data. <see cref="World.Step"/> says when each of its
/// notifications comes; pointer and contact notifications come through listener interfaces.
/// </summary>
public abstract class Component : Entity
{
    private bool isCreated;
    private bool hasLeft;

    /// <summary>A disabled component gets no frame calls. Its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                FollowOwner();
        }
    } = true;

    /// <summary>Whether the component is enabled on an object that is playing.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The object's name.</summary>
    public string Name => Owner.Name;

    internal ComponentKind Kind { get; private set; } = null!;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Changes whenever all routines are stopped; a routine from an earlier generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Starts a routine, whose first step runs at once. On an object that is not playing nothing starts.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Owner.World.Routines.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls <paramref name="call"/> after a delay in seconds, unless the component is gone by then.</summary>
    public void CallAfter(float delay, Action call) => Owner.World.DelayedCalls.Add(this, call, delay, interval: null);

    public void CallEvery(float interval, Action call, float? firstDelay = null) =>
        Owner.World.DelayedCalls.Add(this, call, firstDelay ?? interval, interval);

    /// <summary>Cancels the pending calls of that method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Owner.World.DelayedCalls.Cancel(this, call);

    /// <summary>Removes this component, not its object, at the end of the frame or that many seconds later.</summary>
    public void Remove(float delay = 0) => Owner.World.Graveyard.Schedule(this, delay);

    public void RemoveNow()
    {
        Farewell();
        Retire();
        Owner.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    internal void AttachTo(SceneObject owner)
    {
        (Owner, Transform, Kind) = (owner, owner.Transform, ComponentKind.Of(GetType()));
        Transform.Include(Kind.Types);
    }

    internal void Create()
    {
        if (isCreated || hasLeft || !Owner.IsPlaying)
            return;

        isCreated = true;
        Guard(this, static c => c.OnCreated());
    }

    internal void FollowOwner()
    {
        if (!Owner.IsPlaying)
            StopRoutines();

        var shouldRun = isCreated && !hasLeft && Enabled && Owner.IsPlaying;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Owner.World.FrameCalls.Enlist(this);
            Guard(this, static c => c.OnEnabled());
        }
        else
        {
            Guard(this, static c => c.OnDisabled());
        }
    }

    internal void Farewell()
    {
        if (hasLeft)
            return;

        hasLeft = true;
        FollowOwner();
        if (isCreated)
            Guard(this, static c => c.OnDestroyed());
    }

    internal void Retire() => (IsAlive, hasLeft) = (false, true);

    internal void CallFirstFrame()
    {
        HadFirstFrame = true;
        Guard(this, static c => c.OnFirstFrame());
    }

    internal void CallFrame() => Guard(this, static c => c.OnFrame());

    internal void CallAfterFrame() => Guard(this, static c => c.OnAfterFrame());

    /// <summary>Runs a piece of this component's code; an exception is reported as its fault, and the frame goes on.</summary>
    internal void Guard<TState>(TState state, Action<TState> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Owner.World.Faults.Report(this, exception);
        }
    }

    /// <summary>Once, when the object first plays, even if the component is disabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, at the start of the first frame that begins with the component running.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Each frame, after everything else has moved.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>When a component that was created is removed, or its object destroyed.</summary>
    protected virtual void OnDestroyed()
    {
    }
}
