namespace Content.Showcase.Kit;

/// <summary>
/// Stands in front of a button on its parent: the pointer reaches the button through it, but for a press that the
/// <see cref="PressRefusal"/> on the same object turns down. A button that counts its presses thus spends none on a press
/// that can do nothing.
/// </summary>
public sealed class PressGate : Component, IPointerListener
{
    public void OnPointerEntered() => Relay(static listener => listener.OnPointerEntered());

    public void OnPointerExited() => Relay(static listener => listener.OnPointerExited());

    public void OnPointerPressed()
    {
        if (!Require<PressRefusal>().Applies(Owner))
            Relay(static listener => listener.OnPointerPressed());
    }

    private void Relay(Action<IPointerListener> call) => Transform.Parent?.Owner.Notify(call);
}
