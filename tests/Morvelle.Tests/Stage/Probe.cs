namespace Morvelle.Tests;

/// <summary>Writes down every notification it gets, and carries the kinds of scene data that a clone must handle.</summary>
public sealed class Probe : Component
{
    public readonly SceneEvent OnPoked = new();
    public Action<string> note = static _ => { };
    public Transform? target;
    public List<SceneObject> friends = [];
    public HashSet<Transform> taken = [];
    public int pokes;

    public void Poke() => pokes++;

    protected override void OnCreated() => note("created");

    protected override void OnEnabled() => note("enabled");

    protected override void OnFirstFrame() => note("first frame");

    protected override void OnFrame() => note("frame");

    protected override void OnAfterFrame() => note("after frame");

    protected override void OnDisabled() => note("disabled");

    protected override void OnDestroyed() => note("destroyed");
}
