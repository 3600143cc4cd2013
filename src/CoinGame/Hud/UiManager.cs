using Quorrel.Ads;

namespace CoinGame;

/// <summary>
/// The HUD: it holds every screen object of the coin game, draws the profile, and is what the buttons are bound to. The longer
/// stories are told by <see cref="LevelCompletion"/>, <see cref="PowerUpShop"/> and <see cref="LevelFailure"/>.
/// </summary>
public sealed class UiManager : Component
{
    /// <summary>Whether this launch has shown its first level; a replay reloads the scene on a level that has been shown.</summary>
    private static readonly Slot<bool> hasOpenedLevel = new();

    public TextElement[] levelTexts = [];
    public TextElement[] coinTexts = [];
    public TextElement[] lifeTexts = [];
    public TextElement[] timerTexts = [];

    public SceneObject levelComplete = null!;
    public SceneObject levelFailed = null!;
    public SceneObject outOfSpace = null!;
    public SceneObject retryPanel = null!;
    public SceneObject refillLives = null!;
    public SceneObject refillLivesCrossBtn = null!;
    public SceneObject liveIsFull = null!;

    public SceneObject endLevelBtn = null!;
    public Button dealBtn = null!;
    public SceneObject dealButtonTutorial = null!;
    public SceneObject blackScreenForTutorial = null!;
    public SceneObject bottomPowerUpBar = null!;

    public Button shuffleButton = null!;
    public SceneObject shuffleBuyPanel = null!;
    public SceneObject shuffleLock = null!;
    public TextElement shuffleCountValue = null!;
    public SceneObject shuffleCounterIcon = null!;
    public PlayAnimation shuffleForAddPowerUpAnimation = null!;

    public Button vacuumButton = null!;
    public SceneObject vacuumBuyPanel = null!;
    public SceneObject vacuumLock = null!;
    public TextElement vacuumCountValue = null!;
    public SceneObject vacuumCounterIcon = null!;
    public PlayAnimation vacuumForAddPowerUpAnimation = null!;
    public SceneObject vacuumInfoPanel = null!;

    public Button handPowerButton = null!;
    public SceneObject handPowerBuyPanel = null!;
    public SceneObject handPowerLock = null!;
    public TextElement handPowerCountValue = null!;
    public SceneObject handPowerCounterIcon = null!;
    public PlayAnimation handPowerForAddPowerUpAnimation = null!;
    public SceneObject handPowerInfoPanel = null!;

    public SceneObject shuffleTutPanel = null!;
    public SceneObject vacuumTutPanel = null!;
    public SceneObject handPowerTutPanel = null!;

    public SceneObject completionParticles = null!;
    public SceneObject coinAnimationForNext = null!;
    public SceneObject coinAnimationForRewardNext = null!;

    private readonly LevelCompletion completion;
    private readonly PowerUpShop powerUps;
    private readonly LevelFailure failure;
    private bool _refillLifesOpen;
    private DealStackButton? _dealer;

    public UiManager() => (completion, powerUps, failure) = (new(this), new(this), new(this));

    public static UiManager? Instance => Singleton.Find<UiManager>();

    public void UpdateCoinTexts() => coinTexts.Show($"{PlayerPrefData.Coins}");

    public void UpdateLevelTexts() => levelTexts.Show($"{PlayerPrefData.LevelNumber}");

    public void UpdatePowerUpsTexts() => powerUps.ShowCounts();

    public void ActivateFirstTutorial()
    {
        if (PlayerPrefData.FirstTutorial != 1)
            EnableDisableDealButtonTutorial(true);
    }

    public void EnableDisableDealButtonTutorial(bool val) => blackScreenForTutorial.IsActive = dealButtonTutorial.IsActive = val;

    public void OnDealPressed()
    {
        // Any value but 1 shows the tutorial, so any value but 1 must let the press end it.
        if (PlayerPrefData.FirstTutorial != 1)
        {
            EnableDisableDealButtonTutorial(false);
            PlayerPrefData.FirstTutorial = 1;
        }
        (_dealer ??= Scene.Find<DealStackButton>())?.TryToDeal();
    }

    public void OpenRefillLivePanel()
    {
        if (LifeSystem.Instance?.CheckIsLifeFull() != false)
        {
            liveIsFull.IsActive = true;
            return;
        }

        refillLivesCrossBtn.IsActive = refillLives.IsActive = true;
        OnRefillLifeOpened();
    }

    public void OnRefillLifeOpened()
    {
        _refillLifesOpen = true;
        GameManager.Instance?.gameState = GameState.GamePaused;
    }

    public void OnRefillLiveClosed()
    {
        if (!_refillLifesOpen)
            return;

        _refillLifesOpen = false;
        GameManager.Instance?.gameState = GameState.Gameplay;
    }

    public void ShowLevelComplete() => completion.Begin();

    public void LevelCompleteClaimButtonPressed() => completion.Claim();

    public void LevelCompleteClaimDoubleButtonPressed() => completion.ClaimDouble();

    public void OnCompleteCoinAnimationForNext() => completion.Pay();

    public void OnCompleteCoinAnimationForReward() => completion.PayDouble();

    public void CheckPowerUpUnlock() => powerUps.CheckUnlocks();

    public void ResetPowerUpData() => powerUps.CloseBuyPanels();

    public void OnShufflePressed() => powerUps.Press(PowerUpType.Shuffle);

    public void OnVacuumPressed() => powerUps.Press(PowerUpType.Vacuum);

    public void OnHandPowerPressed() => powerUps.Press(PowerUpType.Hand);

    public void BuyPowerUpOnCoins() => powerUps.BuyWithCoins();

    public void BuyPowerUpOnReward() => powerUps.BuyWithAd();

    public void DisableVacuumPower() => FreeMoveAndVacuumPowerUpHandler.Instance?.DisableVacuumPowerUp();

    public void DisableHandPower()
    {
        // A run picked from inside a stack could be neither moved nor put down by an ordinary press.
        FreeMoveAndVacuumPowerUpHandler.Instance?.DropSelection();
        FreeMoveAndVacuumPowerUpHandler.Instance?.DisableHandPowerUp();
    }

    public void ShowOutOfSpace() => failure.Begin();

    public void ReviveOnCoins() => failure.ReviveWithCoins();

    public void ReviveOnReward() => failure.ReviveWithAd();

    public void OnReplayPressed() => failure.ReplayForLife();

    public void OnSavePressed() => failure.ReplayForAd();

    protected override void OnCreated() => Singleton.Register(this);

    /// <summary>DEAL looks pressable exactly while a press would deal: it must be able to, and no panel may cover it.</summary>
    protected override void OnAfterFrame() => dealBtn.Interactable = (_dealer ??= Scene.Find<DealStackButton>()) is { CanDeal: true }
        && Pointer.ObjectAt(dealBtn.Transform.Position.AsVector2()) is { } reached && reached.Transform.IsWithin(dealBtn.Transform);

    protected override void OnFirstFrame()
    {
        UpdateCoinTexts();
        UpdateLevelTexts();
        CheckPowerUpUnlock();
        CallAfter(0.6f, ActivateFirstTutorial);
        Services.TrackLevel("_Started");

        // The level that a launch opens is new as well: a claim stores the next level before the loading bar that checks it.
        if (!hasOpenedLevel.Value)
            AdsManager.Instance?.CheckInternetConnectionStatus();
        hasOpenedLevel.Value = true;
    }
}
