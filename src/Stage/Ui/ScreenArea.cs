namespace Stage;

/// <summary>A rectangle of the screen, in pixels from the bottom left.</summary>
internal readonly record struct ScreenArea(Vector2 Center, Vector2 Size)
{
    public static ScreenArea Whole => Without(top: 0, bottom: 0);

    /// <summary>The screen less a strip at either end. It is never empty, even in a minimised window.</summary>
    public static ScreenArea Without(float top, float bottom) => new(
        (Screen.Size + new Vector2(0, bottom - top)) / 2,
        Vector2.Max(Screen.Size - new Vector2(0, bottom + top), Vector2.One));
}
