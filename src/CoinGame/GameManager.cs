namespace CoinGame;

/// <summary>The board's input gate: the state of the game and the power-up that is armed.</summary>
public sealed class GameManager : Component
{
    /// <summary>Seconds after the scene's first frame at which the board is opened, whatever the state was set to.</summary>
    public const float OpeningSeconds = 1;

    private static readonly Slot<bool> isRestartGame = new();

    public GameState gameState;
    public PowerUpType powerUpType;

    public static GameManager? Instance => Singleton.Find<GameManager>();

    /// <summary>Tells the reloaded play scene to rebuild the board as it was when the level began.</summary>
    public static bool IsRestartGame
    {
        get => isRestartGame.Value;
        set => isRestartGame.Value = value;
    }

    public int GetGameState() => (int)gameState;

    public void SetGameState(int state) => gameState = (GameState)state;

    protected override void OnCreated()
    {
        Singleton.Register(this);
        Pointer.MultiTouch = false;
        gameState = GameState.Gameplay;
    }

    protected override void OnFirstFrame() => Run(OpenGateAfterStart());

    private IEnumerator<Wait> OpenGateAfterStart()
    {
        yield return Wait.Seconds(OpeningSeconds);
        gameState = GameState.Gameplay;
    }
}
