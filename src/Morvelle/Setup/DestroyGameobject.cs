namespace Morvelle.Setup;

/// <summary>Destroys its object on request, and switches other objects when it goes, whatever the cause.</summary>
public sealed class DestroyGameobject : Component
{
    public List<SceneObject> onDestroyEnable = [];
    public List<SceneObject> onDestroyDisable = [];
    public readonly SceneEvent OnDestroyDo = new();

    /// <summary>Leaves the parent at once, and the scene after a delay in seconds.</summary>
    public void DestroyObject(float delay)
    {
        Transform.SetParent(null);
        Owner.Destroy(delay);
    }

    protected override void OnDestroyed()
    {
        foreach (var target in onDestroyEnable)
            target.IfAlive?.IsActive = true;
        foreach (var target in onDestroyDisable)
            target.IfAlive?.IsActive = false;
        OnDestroyDo.Raise();
    }
}
