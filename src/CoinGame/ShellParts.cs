namespace CoinGame;

/// <summary>The least of the shell that any scene with a board needs.</summary>
public static class ShellParts
{
    /// <summary>Adds the input gate and the board's way to the shell; and the sound settings, unless an earlier scene left them.</summary>
    public static void AddTo(SceneObject holder)
    {
        holder.Add<GameManager>();
        holder.Add<BoardShell>();
        if (GameSfxController.Instance is null)
            Scene.Add("Game Settings").Add<GameSfxController>();
    }
}
