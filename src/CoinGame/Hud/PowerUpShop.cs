namespace CoinGame;

/// <summary>The three power-up buttons: unlocking them level by level, using them, and selling more.</summary>
internal sealed class PowerUpShop(UiManager hud)
{
    /// <summary>The power-up whose buy panel is open.</summary>
    private PowerUpType _powerUpType;

    private double _shuffleHeldBackUntil = double.NegativeInfinity;

    private Stall[] Stalls => field ??=
    [
        new(PowerUp.Shuffle, hud.shuffleButton, hud.shuffleBuyPanel, hud.shuffleLock, hud.shuffleCountValue,
            hud.shuffleCounterIcon, hud.shuffleForAddPowerUpAnimation, hud.shuffleTutPanel, UseShuffle),
        new(PowerUp.Vacuum, hud.vacuumButton, hud.vacuumBuyPanel, hud.vacuumLock, hud.vacuumCountValue,
            hud.vacuumCounterIcon, hud.vacuumForAddPowerUpAnimation, hud.vacuumTutPanel, ArmVacuum),
        new(PowerUp.Hand, hud.handPowerButton, hud.handPowerBuyPanel, hud.handPowerLock, hud.handPowerCountValue,
            hud.handPowerCounterIcon, hud.handPowerForAddPowerUpAnimation, hud.handPowerTutPanel, ArmHand),
    ];

    public void ShowCounts()
    {
        foreach (var stall in Stalls)
            stall.CountText.Text = stall.Goods.Count > 0 ? $"{stall.Goods.Count}" : "+";
    }

    /// <summary>A power-up unlocks on exactly its level, not on a later one.</summary>
    public void CheckUnlocks()
    {
        ShowCounts();
        foreach (var stall in Stalls)
        {
            var goods = stall.Goods;
            stall.Button.Interactable = goods.TutorialFlag != 0;
            if (goods.UnlockLevel == PlayerPrefData.LevelNumber)
                TryUnlock(() => goods.TutorialFlag, flag => goods.TutorialFlag = flag, stall.TutorialPanel, stall.Button);
            UpdatePowerUpState(goods.TutorialFlag, stall.CountBadge, stall.Lock);
        }
    }

    public void CloseBuyPanels()
    {
        foreach (var stall in Stalls)
            stall.BuyPanel.IsActive = false;
    }

    public void Press(PowerUpType type)
    {
        if (GameManager.Instance?.powerUpType != PowerUpType.None || StallOf(type) is not { } stall)
            return;

        if (type == PowerUpType.Shuffle && IsShuffleHeldBack())
            return;

        if (stall.Goods.Count > 0)
        {
            stall.Use();
            return;
        }

        _powerUpType = type;
        stall.BuyPanel.IsActive = true;
    }

    public void BuyWithCoins()
    {
        if (StallOf(_powerUpType) is { } stall && PlayerPrefData.TryPay(stall.Goods.Price))
            HandOver(PowerUp.PackSize);
    }

    public void BuyWithAd() => Services.ShowRewardAd(() => hud.CallAfter(0.1f, CallBackForBuyPowerUpOnReward));

    /// <summary>
    /// The rest of a quick double or triple tap would pay for a shuffle of coins that are still on their way, or have only
    /// just landed: a press is held back during a shuffle's flight, and so is each that follows a held-back one closely.
    /// </summary>
    private bool IsShuffleHeldBack()
    {
        if (ShufflePowerUpHandler.Instance?.IsInFlight != true && Time.RealNow >= _shuffleHeldBackUntil)
            return false;

        _shuffleHeldBackUntil = Time.RealNow + Cover.Guard;
        return true;
    }

    private static void TryUnlock(Func<int> getter, Action<int> setter, SceneObject panel, Button button)
    {
        if (getter() != 0)
            return;

        setter(1);
        panel.IsActive = button.Interactable = true;
    }

    private static void UpdatePowerUpState(int tutorialFlag, SceneObject counterIcon, SceneObject unlock) =>
        (counterIcon.IsActive, unlock.IsActive) = (tutorialFlag != 0, tutorialFlag == 0);

    private static void UseShuffle()
    {
        PlayerPrefData.Shuffle--;
        ShufflePowerUpHandler.Instance?.PlayColorMatchPowerUp();
    }

    private void ArmVacuum()
    {
        hud.vacuumInfoPanel.IsActive = true;
        FreeMoveAndVacuumPowerUpHandler.Instance?.EnableVacuumPowerUp();
    }

    private void ArmHand()
    {
        hud.handPowerInfoPanel.IsActive = true;
        FreeMoveAndVacuumPowerUpHandler.Instance?.EnableHandPowerUp();
    }

    private void CallBackForBuyPowerUpOnReward() => HandOver(1);

    private void HandOver(int count)
    {
        if (StallOf(_powerUpType) is { } stall)
        {
            stall.Goods.Count += count;
            stall.Delivery.PlayLifeAnimation();
            stall.BuyPanel.IsActive = false;
        }
        _powerUpType = PowerUpType.None;
    }

    private Stall? StallOf(PowerUpType type) => Array.Find(Stalls, stall => stall.Goods.Type == type);

    /// <summary>One power-up with the screen objects that belong to it.</summary>
    private sealed record Stall(
        PowerUp Goods, Button Button, SceneObject BuyPanel, SceneObject Lock, TextElement CountText,
        SceneObject CountBadge, PlayAnimation Delivery, SceneObject TutorialPanel, Action Use);
}
