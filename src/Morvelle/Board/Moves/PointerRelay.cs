namespace Morvelle.Board;

/// <summary>
/// Passes what the pointer does to a piece on to its holder or to its top piece, so a stack answers as one thing.
/// </summary>
public sealed class PointerRelay : Component, IPointerListener
{
    private SceneObject? receiver;

    public bool ToTopPiece { get; set; }

    public void OnPointerPressed()
    {
        var target = ToTopPiece ? Transform.Parent?.LastChild : Transform.Parent;
        receiver = target == Transform ? null : target?.Owner;
        Tell(static listener => listener.OnPointerPressed());
    }

    public void OnPointerDragged() => Tell(static listener => listener.OnPointerDragged());

    public void OnPointerReleased() => Tell(static listener => listener.OnPointerReleased());

    private void Tell(Action<IPointerListener> call) => receiver.IfAlive?.Notify(call);
}
