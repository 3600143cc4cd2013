namespace Stage;

/// <summary>The pointer in this frame, for components that poll it.</summary>
public static class Pointer
{
    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => Input.Wheel;

    /// <summary>
    /// Whether screen UI lies between the pointer and the scene, or the press under way is none of the scene's business: it
    /// went down on UI, or just after a panel closed.
    /// </summary>
    public static bool IsOverUi => Input.IsOverUi;

    /// <summary>Whether a host with a touch screen may report more than the first finger.</summary>
    public static bool MultiTouch
    {
        get => Input.MultiTouch;
        set => Input.MultiTouch = value;
    }

    /// <summary>Whether a press that began now would reach nothing, as one does just after a panel has closed.</summary>
    public static bool IsHeldBack => World.Current.PointerRouter.IsHeldBack;

    private static InputQueue Input => World.Current.Input;

    /// <summary>The control, blocking image or collider that a press at this pixel would go to.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel) => World.Current.PointerRouter.Find(pixel).Target;

    public static bool IsHeld(PointerButton button = PointerButton.Primary) => Input.Buttons.IsHeld((int)button);

    public static bool WasPressed(PointerButton button = PointerButton.Primary) => Input.Buttons.WasPressed((int)button);

    public static bool WasReleased(PointerButton button = PointerButton.Primary) => Input.Buttons.WasReleased((int)button);
}
