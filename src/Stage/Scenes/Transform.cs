namespace Stage;

/// <summary>An object's place in the hierarchy and its pose. World values are worked out when read, and then kept.</summary>
public sealed class Transform : Entity
{
    private readonly List<Transform> children = [];
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    internal Transform(SceneObject owner) => (Owner, Transform) = (owner, this);

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    /// <summary>The object's name.</summary>
    public string Name => Owner.Name;

    public Transform? Parent { get; private set; }

    public ChildList Children => new(children);

    public int ChildCount => children.Count;

    public Transform? LastChild => children.Count > 0 ? children[^1] : null;

    /// <summary>The position among the parent's children; 0 for a root.</summary>
    public int SiblingIndex { get; private set; }

    public bool IsLastChild => Parent?.LastChild == this;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The length of each of the object's own axes in the world.</summary>
    public Vector3 WorldScale => new(Matrix.X.Length(), Matrix.Y.Length(), Matrix.Z.Length());

    /// <summary>From the object's space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Every component type that is, or once was, on this object or below it.</summary>
    internal TypeMask TypesBelow { get; private set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about the object's own axes, by Euler degrees.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    /// <summary>Turns about the world's axes, by Euler degrees.</summary>
    public void TurnInWorld(Vector3 degrees) => Rotation = Quaternion.Euler(degrees) * Rotation;

    /// <summary>Points the forward axis at a world point; a point at the object's own position changes nothing.</summary>
    public void Face(Vector3 point)
    {
        if (!point.Matches(Position))
            Rotation = Quaternion.Facing(point - Position);
    }

    /// <summary>The first direct child with exactly this name, active or not.</summary>
    public Transform? Child(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// Becomes the last child of <paramref name="parent"/>, or a root. Nothing happens when it already is that.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Owner.Path} cannot become a child of {parent.Owner.Path}.");

        // A branch is destroyed as it stood: what left now would live on after its farewell, what joined would go without one.
        if (Owner.IsGoing || parent?.Owner.IsGoing == true)
            return;

        if (keepWorldPose)
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            Attach(parent);
            (Position, Rotation) = (position, rotation);
            RestoreWorldScale(scale);
        }
        else
        {
            Attach(parent);
        }
        Owner.FollowParent();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;

        parent.children.RemoveAt(SiblingIndex);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        parent.Renumber(0);
    }

    /// <summary>Destroys every child at once, last first.</summary>
    public void DestroyChildrenNow()
    {
        foreach (var child in Enumerable.Reverse(children).ToList())
            child.Owner.DestroyNow();
    }

    public override string ToString() => Owner.Path;

    internal void Include(TypeMask types)
    {
        for (var node = this; node is not null && !node.TypesBelow.MayHold(types); node = node.Parent)
            node.TypesBelow |= types;
    }

    /// <summary>Leaves the hierarchy for good, still answering with the last world pose.</summary>
    internal void Retire()
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Attach(null);
        (LocalPosition, LocalRotation, LocalScale) = (position, rotation, scale);
        IsAlive = false;
    }

    private void Attach(Transform? parent)
    {
        Parent?.children.RemoveAt(SiblingIndex);
        Parent?.Renumber(SiblingIndex);

        Parent = parent;
        SiblingIndex = parent?.ChildCount ?? 0;
        parent?.children.Add(this);
        parent?.Include(TypesBelow);
        Invalidate();
    }

    private void Renumber(int first)
    {
        for (var i = first; i < children.Count; i++)
            children[i].SiblingIndex = i;
    }

    private void RestoreWorldScale(Vector3 wanted)
    {
        // Leaving an unchanged scale alone keeps rounding from adding up over thousands of moves.
        var actual = WorldScale;
        if (!actual.Matches(wanted) && actual is { X: > 0, Y: > 0, Z: > 0 })
            LocalScale *= wanted / actual;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!isStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.Matrix;
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        isStale = false;
    }
}
