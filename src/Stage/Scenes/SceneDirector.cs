/*
 * Holds the root objects and changes scenes in two steps: Request only notes an index, and
 * LoadRequested later hands it to Load. Load clears the old roots, then builds and edits the new
 * ones while IsEditing keeps them from playing, and finally wakes them together. Objects enter and
 * leave Roots through ListAsRoot as they follow their parents or retire.
 */
namespace Stage;

/// <summary>Keeps the root objects, and changes scenes: the old one is destroyed, the new one built, edited and woken.</summary>
internal sealed class SceneDirector(World world)
{
    private readonly HashSet<SceneObject> listed = [];
    private int? requested;

    public List<SceneObject> Roots { get; } = [];

    public Dictionary<string, ObjectTemplate> Resources { get; } = [];

    public int ActiveIndex { get; private set; }

    public bool IsEditing { get; private set; }

    public int IndexOf(string name) =>
        world.Options.Scenes.Select(scene => scene.Name).ToList().IndexOf(name) is var index and >= 0
            ? index
            : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    public void Request(int index)
    {
        // As a uint, -1 becomes 4294967295, so one comparison rejects negative indices too.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)world.Options.Scenes.Count, nameof(index));
        requested = index;
    }

    public void LoadRequested()
    {
        if (requested is not { } index)
            return;

        // Emptied first, so that a request made during the load is kept for the next call.
        requested = null;
        Load(index);
    }

    public void Load(int index)
    {
        Clear(static root => !root.OutlivesScene);
        ActiveIndex = index;

        IsEditing = true;
        try
        {
            EditTime.WithSeed(index, world.Options.Scenes[index].Build);
            foreach (var root in Roots.Where(root => !root.IsPlaying).ToList())
                EditTime.Apply(root, seed: index);
        }
        finally
        {
            // Reset even when a build throws, because nothing new can start playing while this is
            // true.
            IsEditing = false;
        }

        world.Mixer.ListenerEnabled = true;
        SceneObject.FollowParents(world, [.. Roots]);
    }

    /// <summary>Destroys the chosen roots, and any that their farewells leave behind.</summary>
    public void Clear(Predicate<SceneObject> which)
    {
        while (Roots.FindLast(which) is { } root)
        {
            root.DestroyNow();
            // DestroyNow returns at once for a root that is already being destroyed, so unlisting
            // it here lets the loop end.
            ListAsRoot(root, false);
        }
    }

    public void ListAsRoot(SceneObject candidate, bool isRoot)
    {
        if (isRoot && listed.Add(candidate))
            Roots.Add(candidate);
        else if (!isRoot && listed.Remove(candidate))
            Roots.Remove(candidate);
    }
}
