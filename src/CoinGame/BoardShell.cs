/*
 * Passes the board's requests on to the scene's singletons and registers itself as the IShell. It
 * holds no state: each call looks its manager up anew, so a missing one turns an action into
 * nothing and a read into a fallback. Coins and power-up counts go to PlayerPrefData whether or
 * not the managers exist.
 */
namespace CoinGame;

/// <summary>Answers the board on behalf of the shell's managers, skipping whichever of them the scene lacks.</summary>
public sealed class BoardShell : Component, IShell
{
    public GameState State => GameManager.Instance?.gameState ?? GameState.GamePaused;

    public PowerUpType ArmedPowerUp => GameManager.Instance?.powerUpType ?? PowerUpType.None;

    // Implemented explicitly, since the balance is not scene data.
    int IShell.Coins
    {
        get => PlayerPrefData.Coins;
        set => PlayerPrefData.Coins = value;
    }

    private static FreeMoveAndVacuumPowerUpHandler? Handler => FreeMoveAndVacuumPowerUpHandler.Instance;

    public void SpendPowerUp(PowerUpType powerUp)
    {
        // Pass only Vacuum or Hand, since any other value is charged as a Hand.
        if (powerUp == PowerUpType.Vacuum)
        {
            PlayerPrefData.Vacuum--;
            Handler?.DisableVacuumPowerUp();
        }
        else
        {
            PlayerPrefData.Hand--;
            Handler?.DisableHandPowerUp();
        }
    }

    /// <summary>
    /// Passing false also clears the handler's taken press, so the next one can pick another coin.
    /// Hand stays armed and none is spent.
    /// </summary>
    public void CancelHandSelection() => Handler?.EnableDisableGridCollider(false);

    public void PlaySoundEffect(string name) => SoundManager.Instance?.PlaySoundEffect(name);

    public void MediumVibration() => GameSfxController.Instance?.MediumVibration();

    public void MergeCoin(int paletteIndex) => LevelProgressionHandler.Instance?.MergeCoin(paletteIndex);

    public void ShowProgressAnimation(Vector2 screenPoint) =>
        LevelProgressionHandler.Instance?.ShowProgressAnimation(screenPoint);

    public void SaveData() => DataSavingHandler.Instance?.SaveData();

    public void SetDealButtonInteractable(bool interactable) => UiManager.Instance?.dealBtn.Interactable = interactable;

    public void SetEndLevelButtonShown(bool shown) => UiManager.Instance?.endLevelBtn.IsActive = shown;

    protected override void OnCreated() => Singleton.Register<IShell>(this);
}
