namespace Stage;

/// <summary>The current world's time, in seconds.</summary>
public static class Time
{
    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static double Now => World.Current.Clock.Now;

    /// <summary>Goes on while game time is paused.</summary>
    public static double RealNow => World.Current.Clock.RealNow;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>Game seconds per real second; 0 pauses the game.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
