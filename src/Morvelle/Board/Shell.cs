namespace Morvelle.Board;

/// <summary>Finds the scene's shell, which has registered itself as the <see cref="IShell"/> singleton.</summary>
public static class Shell
{
    public static IShell? Current => Singleton.Find<IShell>();

    /// <summary>Whether a press may deal or buy: the game is running and no power-up is armed.</summary>
    public static bool IsPlainGameplay => Current is { State: GameState.Gameplay, ArmedPowerUp: PowerUpType.None };
}
