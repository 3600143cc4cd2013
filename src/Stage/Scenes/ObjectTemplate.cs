namespace Stage;

/// <summary>A recipe for an object: each copy gets the template's name, is built backstage, and only then wakes.</summary>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy and leaves it backstage, for a caller that has more to set.</summary>
    public SceneObject Build()
    {
        var copy = new SceneObject(name);
        build(copy);
        return copy;
    }

    /// <summary>
    /// Makes a copy the last child of <paramref name="parent"/>, or a root, at the local pose it was built with.
    /// </summary>
    public SceneObject Spawn(Transform? parent = null) => Build().EnterScene(parent);

    /// <summary>Makes a copy at a world position and rotation; without a rotation it has none.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, Transform? parent = null)
    {
        var copy = Build();
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Transform.LocalRotation =
            Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * (rotation ?? Quaternion.Identity);
        return copy.EnterScene(parent);
    }

    /// <summary>A variant that builds this template and then some more.</summary>
    public ObjectTemplate With(Action<SceneObject> more, string? newName = null) => new(newName ?? name, build + more);
}
