namespace Stage;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => World.Current.Input.Typed;

    public static bool IsHeld(Key key) => World.Current.Input.Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => World.Current.Input.Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => World.Current.Input.Keys.WasReleased((int)key);
}
