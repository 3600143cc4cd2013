namespace CoinGame;

/// <summary>Hides other objects for as long as its own is shown.</summary>
public sealed class EnableDisableObject : Component
{
    public SceneObject[] enableDisableObjects = [];

    protected override void OnEnabled() => ShowOthers(false);

    protected override void OnDisabled() => ShowOthers(true);

    private void ShowOthers(bool shown)
    {
        foreach (var other in enableDisableObjects)
            other.IsActive = shown;
    }
}
