namespace Morvelle.Setup;

/// <summary>Frees its object from its parent whenever it is enabled, where it stands.</summary>
public sealed class UnparentOnEnable : Component
{
    protected override void OnEnabled() => Transform.SetParent(null);
}
