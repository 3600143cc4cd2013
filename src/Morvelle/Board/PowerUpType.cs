namespace Morvelle.Board;

/// <summary>The power-up that is armed, and so changes what a press on the board means.</summary>
public enum PowerUpType
{
    None,
    Shuffle,
    Vacuum,
    Hand,
}
