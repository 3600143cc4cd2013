namespace CoinGame;

/// <summary>Pauses the game while its panel is shown, and then returns it to the state it found.</summary>
public sealed class UiPanels : Component
{
    private GameState _previousGameState;

    protected override void OnEnabled()
    {
        if (GameManager.Instance is { } game)
            (_previousGameState, game.gameState) = (game.gameState, GameState.GamePaused);
    }

    protected override void OnDisabled() => GameManager.Instance?.gameState = _previousGameState;
}
