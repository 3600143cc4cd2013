namespace Stage.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line that tells the player what to do.</summary>
public sealed class DesktopException(string message) : Exception(message)
{
    /// <summary>The system's own reason, set in brackets within the game's sentence, which its full stop would end early.</summary>
    public static string Aside(string reason) => $"({reason.Trim().TrimEnd('.')})";
}
