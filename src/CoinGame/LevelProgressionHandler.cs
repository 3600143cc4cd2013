namespace CoinGame;

/// <summary>Turns removed runs into level progress, draws the bar, and completes the level at 100 %.</summary>
public sealed class LevelProgressionHandler : Component
{
    private const float Complete = 100;

    /// <summary>How fast the increases shrink with the level number.</summary>
    public float decayRate = 0.1f;

    public required Image fillBar;
    public required TextElement fillPercentageText;
    public required Transform progressCoinStartPos;

    /// <summary>The flight to the bar, which plays when it is activated.</summary>
    public required SceneObject progressAnimation;

    public static LevelProgressionHandler? Instance => Singleton.Find<LevelProgressionHandler>();

    /// <param name="coin">The palette index of the removed run.</param>
    public void MergeCoin(int coin)
    {
        PlayerPrefData.LevelProgression = Math.Min(PlayerPrefData.LevelProgression + GetFinalIncrease(coin), Complete);
        if (PlayerPrefData.LevelProgression >= Complete)
        {
            UiManager.Instance?.ShowLevelComplete();
            DataSavingHandler.Instance?.SaveDataForNewLevel();
        }
        UpdateProgress();
    }

    public void ShowProgressAnimation(Vector2 position)
    {
        progressCoinStartPos.Position = new(position, 0);
        progressAnimation.IsActive = true;
    }

    public void UpdateProgress()
    {
        var progress = PlayerPrefData.LevelProgression;
        Tween.Value(fillBar, fillBar.FillAmount, progress / Complete, 0.25f, fill => fillBar.FillAmount = fill);
        fillPercentageText.Text = $"{(int)progress}%";
    }

    /// <summary>A colour outside the palette (-1) scores as the first one, since its power is no number.</summary>
    public float GetCoinBaseIncrease(int coin) =>
        coin is >= 1 and <= 6 ? coin * 10 : MathF.Round(MathF.Pow(Math.Max(coin, 0), 1.5f) * 1.2f + 10);

    public float GetFinalIncrease(int coin) =>
        MathF.Round(GetCoinBaseIncrease(coin) * (1 / (decayRate * PlayerPrefData.LevelNumber + 1)));

    protected override void OnCreated() => Singleton.Register(this);

    protected override void OnFirstFrame()
    {
        UpdateProgress();
        if (PlayerPrefData.LevelProgression >= Complete)
            Run(CelebrateUnclaimedWin());
    }

    /// <summary>
    /// A level that was won and not claimed when the game last stopped is won again, so that its claim is not lost. It waits for
    /// the opening of the board, which would otherwise set play going under the celebration.
    /// </summary>
    private static IEnumerator<Wait> CelebrateUnclaimedWin()
    {
        yield return Wait.Seconds(GameManager.OpeningSeconds);
        yield return Wait.Frame;
        UiManager.Instance?.ShowLevelComplete();
    }
}
