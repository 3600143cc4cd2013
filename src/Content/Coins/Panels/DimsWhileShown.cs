namespace Content.Coins;

/// <summary>
/// For a curtain that nothing under it may be pressed through: while it is shown, the controls that it covers look as dead as
/// they are.
/// </summary>
internal sealed class DimsWhileShown : Component
{
    public Control[] controls = [];

    protected override void OnEnabled() => Dim(true);

    protected override void OnDisabled() => Dim(false);

    private void Dim(bool dimmed)
    {
        foreach (var control in controls)
            control.Interactable = !dimmed;
    }
}
