namespace Stage;

/// <summary>Raises an event when it is pressed and released.</summary>
public sealed class Button : Control
{
    public SceneEvent OnClick { get; } = new();

    private protected override void OnClicked() => OnClick.Raise();
}
