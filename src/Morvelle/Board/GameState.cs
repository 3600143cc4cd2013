namespace Morvelle.Board;

/// <summary>The input gate: the board answers presses only in <see cref="Gameplay"/>.</summary>
public enum GameState
{
    Gameplay,
    GamePaused,
    GameOver,
    GameWon,
}
