namespace Stage;

/// <summary>
/// Anything in a scene that can be pointed at: an object, its transform or one of its components. All three can search the
/// hierarchy around their object; no search allocates.
/// </summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    /// <summary>The object that this is, or belongs to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    /// <summary>False once destroyed. What a destroyed entity held can still be read.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>The first component of this type on the object itself.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Owner.ComponentSpan)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the scene data must provide.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Owner.Path} has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>Every component of this type on the object itself.</summary>
    public Search<T> GetAll<T>() where T : class => new(Transform, Reach.Own);

    /// <summary>The nearest component on the object or one of its ancestors, active or not.</summary>
    /// <param name="needed">Whether the caller cannot do its part without one: a development run logs one that it misses.</param>
    public T? FindAbove<T>(bool needed = true) where T : class
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { } match)
                return match;
        }
        if (needed)
            Owner.World.MissedLookups.Tell(this, typeof(T), above: true);
        return null;
    }

    /// <summary>The first component on the object or below it, in hierarchy order.</summary>
    /// <param name="needed">As for <see cref="FindAbove{T}"/>.</param>
    public T? FindBelow<T>(bool includeInactive = false, bool needed = true) where T : class
    {
        if (AllBelow<T>(includeInactive).FirstOrDefault() is { } match)
            return match;
        if (needed)
            Owner.World.MissedLookups.Tell(this, typeof(T), above: false);
        return null;
    }

    /// <summary>The components on the object and below it, in hierarchy order, leaving out deactivated branches.</summary>
    public Search<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        new(Transform, includeInactive ? Reach.AllBranches : Reach.ActiveBranches);

    /// <summary>Enables or disables every component that <see cref="AllBelow{T}"/> finds.</summary>
    public void EnableAllBelow<T>(bool enabled, bool includeInactive = false) where T : Component
    {
        foreach (var component in AllBelow<T>(includeInactive))
            component.Enabled = enabled;
    }
}
