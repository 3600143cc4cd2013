using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// A named node of a scene that carries components. A new object is backstage, where it can be built in peace; it wakes when
/// it gets a parent that is on stage, or on <see cref="EnterScene()"/>.
/// </summary>
public sealed class SceneObject : Entity
{
    private readonly List<Component> components = [];
    private bool isOnStage;
    private bool isBeingDestroyed;

    public SceneObject(string name)
    {
        Name = name;
        Id = World.NextId();
        Owner = this;
        Transform = new Transform(this);
    }

    public World World { get; } = World.Current;

    /// <summary>Unique within the world, and rising in creation order.</summary>
    public int Id { get; }

    public string Name { get; set; }

    /// <summary>The layer, 0 to 31, by which physics queries pick their colliders.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch; an inactive ancestor overrides it.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            FollowParent();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; } = true;

    /// <summary>Whether this object, while it is a root, survives scene changes.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>
    /// Whether a routine, which deactivating the object would cut short, or a delayed call is under way below it.
    /// </summary>
    public bool IsBusy => World.Routines.AnyWithin(Transform) || World.DelayedCalls.AnyWithin(Transform);

    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Whether the object's components are to be running.</summary>
    internal bool IsPlaying { get; private set; }

    /// <summary>Whether the object, or one above it, is saying its farewells.</summary>
    internal bool IsGoing => isBeingDestroyed || Transform.Parent?.Owner.IsGoing == true;

    /// <summary>Attaches a component whose fields are already set. On an object that is playing it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        component.Create();
        component.FollowOwner();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds an empty last child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { Transform = { LocalPosition = localPosition } };
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Puts an object that was built backstage into the scene as a root.</summary>
    public SceneObject EnterScene()
    {
        isOnStage = true;
        FollowParent();
        return this;
    }

    /// <summary>
    /// Copies this object and everything below it under <paramref name="parent"/>, at the same local pose. Public fields and
    /// settable properties are copied, with references and bindings redirected into the copy; private state starts afresh.
    /// </summary>
    public SceneObject Clone(Transform? parent) => new Cloner().Clone(this).EnterScene(parent);

    /// <summary>Calls every listener of this kind on the object. A listener's exception is reported, not thrown.</summary>
    public void Notify<TListener, TArgument>(TArgument argument, Action<TListener, TArgument> call) where TListener : class
    {
        // Listeners added by a listener wait for the next notification; none is skipped when one removes itself.
        using var listeners = World.Scratch();
        listeners.Items.AddRange(components);
        foreach (var component in listeners.Items)
        {
            if (component is TListener listener && component.IsAlive && IsPlaying)
                component.Guard((listener, argument, call), static s => s.call(s.listener, s.argument));
        }
    }

    /// <inheritdoc cref="Notify{TListener, TArgument}"/>
    public void Notify<TListener>(Action<TListener> call) where TListener : class =>
        Notify<TListener, Action<TListener>>(call, static (listener, call) => call(listener));

    /// <summary>Destroys the object and everything below it at the end of the frame, or that many seconds later.</summary>
    public void Destroy(float delay = 0) => World.Graveyard.Schedule(this, delay);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        FollowParent();

        // Top down, so that each component still finds its surroundings while it is told.
        foreach (var component in AllBelow<Component>(includeInactive: true).ToList())
            component.Farewell();
        Retire();
    }

    public override string ToString() => Path;

    internal SceneObject EnterScene(Transform? parent)
    {
        if (parent is null)
            return EnterScene();

        Transform.SetParent(parent, keepWorldPose: false);
        return this;
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void FollowParent()
    {
        if (IsAlive)
            FollowParents(World, [this]);
    }

    /// <summary>
    /// Brings branches in line with their parents and their own switches, then wakes or stops what that changed.
    /// </summary>
    internal static void FollowParents(World world, ReadOnlySpan<SceneObject> branches)
    {
        using var changed = world.Scratch();
        foreach (var branch in branches)
        {
            branch.Inherit(changed.Items);
            world.Scenes.ListAsRoot(branch, branch.isOnStage && branch.Transform.Parent is null);
        }

        // All are created before any is enabled, so that single instances are there for whoever is enabled first.
        foreach (var component in changed.Items)
            component.Create();
        foreach (var component in changed.Items)
            component.FollowOwner();
    }

    private void Inherit(List<Component> changed)
    {
        var parent = Transform.Parent?.Owner;
        var before = (isOnStage, IsActiveInHierarchy, IsPlaying);
        isOnStage = parent?.isOnStage ?? isOnStage;
        IsActiveInHierarchy = IsActive && !isBeingDestroyed && parent?.IsActiveInHierarchy != false;
        IsPlaying = isOnStage && IsActiveInHierarchy && (!World.Scenes.IsEditing || IsPlaying);
        if (before == (isOnStage, IsActiveInHierarchy, IsPlaying))
            return;

        if (IsPlaying != before.IsPlaying)
            changed.AddRange(components);
        foreach (var child in Transform.Children)
            child.Owner.Inherit(changed);
    }

    private void Retire()
    {
        if (!IsAlive)
            return;

        while (Transform.LastChild is { } child)
            child.Owner.Retire();
        foreach (var component in components)
            component.Retire();

        (IsAlive, isBeingDestroyed) = (false, true);
        World.Scenes.ListAsRoot(this, false);
        Transform.Retire();
    }
}
