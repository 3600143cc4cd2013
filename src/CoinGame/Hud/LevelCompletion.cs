using Quorrel.Ads;

namespace CoinGame;

/// <summary>From 100 % to the next level: the celebration, a claim, its pay and the loading bar, once each.</summary>
public sealed class LevelCompletion(UiManager hud)
{
    public const int Reward = 40;
    public const int DoubleReward = 2 * Reward;

    private const float CelebrationTime = 1.5f;
    private const float DelayAfterAd = 0.15f;

    private Phase phase;

    private enum Phase
    {
        Playing,
        Won,
        Claimed,
        Paid,
    }

    internal void Begin()
    {
        if (!Advance(Phase.Playing, Phase.Won))
            return;

        hud.bottomPowerUpBar.IsActive = false;
        hud.completionParticles.IsActive = true;
        Services.TrackLevel("_Completed");
        GameSfxController.Instance?.SuccessVibration();
        GameManager.Instance?.gameState = GameState.GameWon;
        hud.CallAfter(CelebrationTime, ShowLevelCompleteDialogue);
    }

    internal void Claim()
    {
        if (Advance(Phase.Won, Phase.Claimed))
            hud.coinAnimationForNext.IsActive = true;
    }

    internal void ClaimDouble()
    {
        if (phase != Phase.Won)
            return;

        Services.ShowRewardAd(() =>
        {
            if (Advance(Phase.Won, Phase.Claimed))
                hud.CallAfter(DelayAfterAd, ClaimDoubleOnReward);
        });
    }

    internal void Pay()
    {
        if (!Advance(Phase.Claimed, Phase.Paid))
            return;

        Credit(Reward);
        RemoteConfigController.Instance?.ShowInterstitial();
        LoadNextLevel();
    }

    internal void PayDouble()
    {
        if (!Advance(Phase.Claimed, Phase.Paid))
            return;

        Services.Track($"Level Complete Reward lvl {PlayerPrefData.LevelNumber}");
        Credit(DoubleReward);
        LoadNextLevel();
    }

    private void ShowLevelCompleteDialogue()
    {
        hud.bottomPowerUpBar.IsActive = false;
        hud.levelComplete.IsActive = true;
    }

    private void ClaimDoubleOnReward() => hud.coinAnimationForRewardNext.IsActive = true;

    private void Credit(int coins)
    {
        hud.completionParticles.IsActive = false;
        PlayerPrefData.Coins = int.CreateSaturating((long)PlayerPrefData.Coins + coins);
    }

    /// <summary>
    /// The level is over with its pay, and both are stored together: a quit during the loading bar then neither pays the claim
    /// again nor loses the next level. What the player sees changes only behind the loading screen.
    /// </summary>
    private void LoadNextLevel()
    {
        PlayerPrefData.LevelProgression = 0;
        PlayerPrefData.LevelNumber++;
        TransitionHandler.Instance?.PlayTransition(StartNextLevel, loading: true);
    }

    /// <summary>The board is left alone: the next level is played on it as it stands.</summary>
    private void StartNextLevel()
    {
        phase = Phase.Playing;
        LevelProgressionHandler.Instance?.UpdateProgress();

        hud.bottomPowerUpBar.IsActive = true;
        hud.ResetPowerUpData();
        Services.TrackLevel("_Started");
        AdsManager.Instance?.CheckInternetConnectionStatus();

        hud.levelComplete.IsActive = false;
        GameManager.Instance?.gameState = GameState.Gameplay;
        hud.UpdateLevelTexts();
        hud.CheckPowerUpUnlock();
    }

    private bool Advance(Phase from, Phase to)
    {
        if (phase != from)
            return false;

        phase = to;
        return true;
    }
}
