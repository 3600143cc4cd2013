namespace Stage;

/// <summary>
/// Tells objects what the pointer does to them: UI first, then the nearest collider that the camera sees there. A press that
/// goes down on UI belongs to UI until its release, and one that goes down while presses are held back belongs to nobody:
/// the scene, and those who poll the pointer past <see cref="Pointer.IsOverUi"/>, hear nothing of either.
/// </summary>
internal sealed class PointerRouter(World world)
{
    private SceneObject? hovered;
    private SceneObject? pressed;
    private bool isPressKeptFromScene;
    private double heldBackUntil = double.NegativeInfinity;
    private float heldBackFor;

    /// <summary>The covers that are up.</summary>
    public List<Cover> Covers { get; } = [];

    public bool IsHeldBack => world.Clock.RealNow < heldBackUntil;

    /// <summary>
    /// Presses that begin within this many real seconds reach nothing, and each of them holds back the next for as long again:
    /// the rest of a tap burst, however many taps it has, belongs to the press that began it.
    /// </summary>
    public void HoldBack(float seconds)
    {
        heldBackUntil = Math.Max(heldBackUntil, world.Clock.RealNow + seconds);
        heldBackFor = seconds;
    }

    public void Route()
    {
        var (target, isUi) = Find(Pointer.Position);
        if (Pointer.WasPressed())
            isPressKeptFromScene = isUi || IsHeldBack;
        else if (!Pointer.IsHeld() && !Pointer.WasReleased())
            isPressKeptFromScene = false;
        world.Input.IsOverUi = isUi || isPressKeptFromScene;
        Hover(target);

        if (Pointer.WasPressed())
        {
            if (IsHeldBack)
                HoldBack(heldBackFor);
            pressed = IsHeldBack ? null : target;
            Tell(pressed, static listener => listener.OnPointerPressed());
        }
        else if (Pointer.IsHeld())
        {
            Tell(pressed, static listener => listener.OnPointerDragged());
        }
        else if (Pointer.WasReleased())
        {
            Release(target);
        }
    }

    public (SceneObject? Target, bool IsUi) Find(Vector2 pixel)
    {
        if (Vector2.LessThanAny(pixel, Vector2.Zero) || Vector2.GreaterThanAny(pixel, Screen.Size))
            return default;
        if (world.Canvases.ImageAt(pixel) is { } image)
            return (image.FindAbove<Control>(needed: false)?.Owner ?? image.Owner, true);
        if (Camera.Main is { } camera && Physics.Raycast(camera.ScreenRay(pixel), out var hit, camera.Far))
            return (hit.Owner, false);
        return default;
    }

    private static void Tell(SceneObject? target, Action<IPointerListener> call) => target.IfAlive?.Notify(call);

    private void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;

        Tell(hovered, static listener => listener.OnPointerExited());
        hovered = target;
        Tell(hovered, static listener => listener.OnPointerEntered());
    }

    private void Release(SceneObject? target)
    {
        Tell(pressed, static listener => listener.OnPointerReleased());
        if (target == pressed)
            Tell(pressed, static listener => listener.OnPointerClicked());
        pressed = null;
    }
}
