namespace Stage;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    A, C, D, E, F, J, Q, S, W,
    LeftArrow, RightArrow, UpArrow, DownArrow,
    LeftShift, RightShift, LeftControl, RightControl,
    Backspace, Enter, Escape,
}
