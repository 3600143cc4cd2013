namespace Stage;

/// <summary>
/// A value on its way to a goal. It runs as soon as it is made, reads its starting value when its turn comes, goes on while
/// its target is inactive, and ends with its target.
/// </summary>
public sealed class Tween : IAnimation
{
    private readonly Entity target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Tween? predecessor;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private bool isOver;

    private Tween(Entity target, float duration, Func<Action<float>> begin)
    {
        (this.target, this.duration, this.begin) = (target, duration, begin);
        target.Owner.World.Animator.Add(this);
    }

    public bool IsRunning => !isOver && target.IsAlive;

    Entity IAnimation.Target => target;

    public static Tween Value(Entity target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, () => t => set(float.Lerp(from, to, t)));

    public static Tween Move(Transform target, Vector3 to, float duration) =>
        Towards(target, to, duration, static t => t.Position, static (t, value) => t.Position = value);

    public static Tween MoveLocally(Transform target, Vector3 to, float duration) =>
        Towards(target, to, duration, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value);

    public static Tween Scale(Transform target, Vector3 to, float duration) =>
        Towards(target, to, duration, static t => t.LocalScale, static (t, value) => t.LocalScale = value);

    /// <summary>Makes each tween wait for the one before it.</summary>
    /// <returns>The last one, whose completion is that of the sequence.</returns>
    public static Tween Sequence(params ReadOnlySpan<Tween> steps)
    {
        for (var i = 1; i < steps.Length; i++)
            steps[i].predecessor = steps[i - 1];
        return steps[^1];
    }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease how)
    {
        ease = how;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        completed += call;
        return this;
    }

    /// <summary>Ends the tween, and those it waits for, where they are and without completing.</summary>
    public void Stop()
    {
        isOver = true;
        predecessor?.Stop();
    }

    void IAnimation.Advance(float seconds)
    {
        if (predecessor is { IsRunning: true } || (elapsed += seconds) < 0)
            return;

        isOver = elapsed >= duration - Clock.Slack;
        (apply ??= begin())(isOver ? 1 : ease.At(elapsed / duration));
        if (isOver)
            completed?.Invoke();
    }

    private static Tween Towards(
        Transform target, Vector3 to, float duration, Func<Transform, Vector3> get, Action<Transform, Vector3> set) =>
        new(target, duration, () =>
        {
            var from = get(target);
            return t => set(target, Vector3.Lerp(from, to, t));
        });
}
