namespace Stage;

/// <summary>The scene that the current world is building or playing.</summary>
public static class Scene
{
    public static string Name => World.Current.Options.Scenes[Index].Name;

    public static int Index => Director.ActiveIndex;

    /// <summary>How many scenes the game has.</summary>
    public static int Count => World.Current.Options.Scenes.Count;

    /// <summary>The objects without a parent, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => Director.Roots;

    private static SceneDirector Director => World.Current.Scenes;

    /// <summary>Adds an empty root object.</summary>
    public static SceneObject Add(string name, Vector3 position = default) =>
        new SceneObject(name) { Transform = { LocalPosition = position } }.EnterScene();

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(int index) => Director.Request(index);

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name) => Director.Request(Director.IndexOf(name));

    /// <summary>The first component of this type in the whole scene, in hierarchy order.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Director.Roots)
        {
            if ((includeInactive || root.IsActive) && root.AllBelow<T>(includeInactive).FirstOrDefault() is { } match)
                return match;
        }
        return null;
    }

    /// <summary>A new list of all components of this type in the whole scene, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Director.Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.AllBelow<T>(includeInactive))];

    /// <summary>Lets components load a template by its name.</summary>
    public static void AddResource(ObjectTemplate template) => Director.Resources[template.Name] = template;

    public static ObjectTemplate? FindResource(string name) => Director.Resources.GetValueOrDefault(name);
}
