namespace Stage;

/// <summary>The picture that the current world is shown in.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size => World.Current.ScreenSize;
}
