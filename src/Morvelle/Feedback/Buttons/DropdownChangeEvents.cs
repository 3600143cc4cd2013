namespace Morvelle.Feedback;

/// <summary>Turns the choice of one of a dropdown's first four options into that option's event.</summary>
public sealed class DropdownChangeEvents : Component
{
    public readonly SceneEvent OnValueIs0 = new();
    public readonly SceneEvent OnValueIs1 = new();
    public readonly SceneEvent OnValueIs2 = new();
    public readonly SceneEvent OnValueIs3 = new();

    public void InvokeEvent(Dropdown dropdown) =>
        new[] { OnValueIs0, OnValueIs1, OnValueIs2, OnValueIs3 }.ElementAtOrDefault(dropdown.Value)?.Raise();
}
