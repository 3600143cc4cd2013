namespace Morvelle.Feedback;

/// <summary>Turns a toggle's change into one of two events.</summary>
public sealed class ToggleChangeEvents : Component
{
    public readonly SceneEvent OnToggleOn = new();
    public readonly SceneEvent OnToggleOff = new();

    public void InvokeEvent(Toggle toggle) => (toggle.IsOn ? OnToggleOn : OnToggleOff).Raise();
}
