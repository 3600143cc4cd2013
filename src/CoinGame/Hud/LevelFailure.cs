/*
 * Shows the out-of-space screen and carries out the way out that the player picks. A revive, for
 * coins or an ad, keeps the board, reopens play and starts a shuffle. A replay, for a life or an
 * ad, runs behind the loading bar and ends by reloading the play scene. UiManager forwards the
 * button presses here.
 */
namespace CoinGame;

/// <summary>The ways out of a full board: a revive, which shuffles it, or a replay from the start of the level.</summary>
public sealed class LevelFailure(UiManager hud)
{
    public const int RevivePrice = 200;

    private const string PlayScene = "Main Scene";

    internal void Begin()
    {
        hud.endLevelBtn.IsActive = false;
        hud.outOfSpace.IsActive = true;
        GameSfxController.Instance?.FailureVibration();
        GameManager.Instance?.gameState = GameState.GameOver;
    }

    internal void ReviveWithCoins()
    {
        if (PlayerPrefData.TryPay(RevivePrice))
            ReviveCallBack();
    }

    internal void ReviveWithAd() => Services.ShowRewardAd(() => hud.CallAfter(0.1f, ReviveCallBack));

    internal void ReplayForLife()
    {
        // A missing life system fails this pattern too, so it also opens the refill panel. The
        // life is only checked here; it is spent once the bar is full.
        if (LifeSystem.Instance is not { currentLives: > 0 } lives)
        {
            hud.refillLives.IsActive = true;
            return;
        }

        Replay(() =>
        {
            Services.TrackLevel("_Replay");
            RemoteConfigController.Instance?.ShowInterstitialAdForReplay();
            lives.UseLife();
            hud.CheckPowerUpUnlock();
        });
    }

    internal void ReplayForAd() => Services.ShowRewardAd(() => hud.CallAfter(0.15f, DelayForRewardOnSavePressed));

    private void ReviveCallBack()
    {
        hud.outOfSpace.IsActive = false;
        GameManager.Instance?.gameState = GameState.Gameplay;
        // Started directly, so the stored shuffle count is not reduced as it is in PowerUpShop.
        ShufflePowerUpHandler.Instance?.PlayColorMatchPowerUp();
    }

    private void DelayForRewardOnSavePressed() => Replay(() =>
    {
        hud.CheckPowerUpUnlock();
        Services.TrackLevel("_Replay");
    });

    private void Replay(Action settle) => TransitionHandler.Instance?.PlayTransition(loading: false, callback: () =>
    {
        hud.levelFailed.IsActive = hud.retryPanel.IsActive = false;
        hud.bottomPowerUpBar.IsActive = true;
        hud.ResetPowerUpData();
        settle();
        DataSavingHandler.StoreBoardForReplay();
        // Must be set before the load, for the reloaded scene to find it.
        GameManager.IsRestartGame = true;
        Scene.Load(PlayScene);
    });
}
