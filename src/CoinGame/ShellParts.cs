namespace CoinGame;

/// <summary>The least of the shell that any scene with a board needs.</summary>
public static class ShellParts
{
    /// <summary>Adds the input gate, the board's way to the shell, and the sound settings if there are none yet.</summary>
    public static void AddTo(SceneObject holder)
    {
        holder.Add<GameManager>();
        holder.Add<BoardShell>();
        if (GameSfxController.Instance is null)
            Scene.Add("Game Settings").Add<GameSfxController>();
    }
}
