namespace Stage;

/// <summary>
/// Tells objects what the pointer does to them: UI first, then the nearest collider that the camera sees there.
/// </summary>
internal sealed class PointerRouter(World world)
{
    private SceneObject? hovered;
    private SceneObject? pressed;

    public void Route()
    {
        var (target, isUi) = Find(Pointer.Position);
        world.Input.IsOverUi = isUi;
        Hover(target);

        if (Pointer.WasPressed())
        {
            pressed = target;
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
            return (image.FindAbove<Control>()?.Owner ?? image.Owner, true);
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
