namespace Morvelle.Board;

/// <summary>
/// What the board asks of the game around it, found through <see cref="Shell.Current"/>. The one who answers skips whatever
/// the scene lacks; with no shell at all the board plays on by itself but takes no presses.
/// </summary>
public interface IShell
{
    GameState State { get; }

    PowerUpType ArmedPowerUp { get; }

    /// <summary>The player's coins, which pay for buyable cells.</summary>
    int Coins { get; set; }

    /// <summary>Takes one Vacuum or Hand from the player, and disarms it.</summary>
    void SpendPowerUp(PowerUpType powerUp);

    /// <summary>The Hand's run was put back: it stays armed, and the next press picks another piece.</summary>
    void CancelHandSelection();

    /// <summary>Plays one of the shell's sounds by name, such as "pickUpItems".</summary>
    void PlaySoundEffect(string name);

    void MediumVibration();

    /// <summary>Scores a removed run; the index is -1 for a colour outside the palette.</summary>
    void MergeCoin(int paletteIndex);

    /// <summary>Starts the flight to the progress bar from a screen point.</summary>
    void ShowProgressAnimation(Vector2 screenPoint);

    /// <summary>Stores the board snapshot.</summary>
    void SaveData();

    void SetDealButtonInteractable(bool interactable);

    void SetEndLevelButtonShown(bool shown);
}
