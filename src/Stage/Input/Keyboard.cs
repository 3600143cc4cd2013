namespace Stage;

/// <summary>The keyboard in this frame. While a text field is being edited, the game hears no key.</summary>
public static class Keyboard
{
    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => World.Current.Input.Typed;

    private static SwitchBank Keys => World.Current.Input is { Typist: null } input ? input.Keys : default;

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => Keys.WasReleased((int)key);
}
