namespace CoinGame;

/// <summary>The player's stored profile. Writing the balance or a power-up count redraws the HUD at once.</summary>
public static class PlayerPrefData
{
    public const string CoinsPref = "Coins";
    public const string LevelNumberPref = "LevelNumber";
    public const string LevelProgressionPref = "LevelProgression";
    public const string FirstTutorialPref = "FirstTutorial";
    public const string ShufflePowerUpPref = "ShufflePowerUp";
    public const string VacuumPowerUpPref = "VacuumPowerUp";
    public const string HandPowerUpPref = "HandPowerUp";
    public const string ShuffleTutorialPref = "ShuffleTutorial";
    public const string VacuumTutorialPref = "VacuumTutorial";
    public const string HandTutorialPref = "HandTutorial";

    private const int StartingPowerUps = 2;

    public static int Coins
    {
        get => Count(CoinsPref, 500);
        set
        {
            Preferences.SetInt(CoinsPref, value);
            UiManager.Instance?.UpdateCoinTexts();
        }
    }

    public static int LevelNumber
    {
        get => Math.Max(Preferences.GetInt(LevelNumberPref), 1);
        set => Preferences.SetInt(LevelNumberPref, value);
    }

    /// <summary>From 0 to 100.</summary>
    public static float LevelProgression
    {
        get => Math.Clamp(Preferences.GetFloat(LevelProgressionPref), 0, 100);
        set => Preferences.SetFloat(LevelProgressionPref, value);
    }

    public static int Shuffle
    {
        get => Count(ShufflePowerUpPref, StartingPowerUps);
        set => SetPowerUpCount(ShufflePowerUpPref, value);
    }

    public static int Vacuum
    {
        get => Count(VacuumPowerUpPref, StartingPowerUps);
        set => SetPowerUpCount(VacuumPowerUpPref, value);
    }

    public static int Hand
    {
        get => Count(HandPowerUpPref, StartingPowerUps);
        set => SetPowerUpCount(HandPowerUpPref, value);
    }

    /// <summary>1 once the power-up is unlocked and has been introduced; likewise the next two.</summary>
    public static int ShuffleTutorial
    {
        get => Preferences.GetInt(ShuffleTutorialPref);
        set => Preferences.SetInt(ShuffleTutorialPref, value);
    }

    public static int VacuumTutorial
    {
        get => Preferences.GetInt(VacuumTutorialPref);
        set => Preferences.SetInt(VacuumTutorialPref, value);
    }

    public static int HandTutorial
    {
        get => Preferences.GetInt(HandTutorialPref);
        set => Preferences.SetInt(HandTutorialPref, value);
    }

    /// <summary>1 once the deal button has been pressed.</summary>
    public static int FirstTutorial
    {
        get => Preferences.GetInt(FirstTutorialPref);
        set => Preferences.SetInt(FirstTutorialPref, value);
    }

    /// <summary>Takes the price from the balance, if that covers it.</summary>
    public static bool TryPay(int price)
    {
        if (Coins < price)
            return false;

        Coins -= price;
        return true;
    }

    /// <summary>The file can be edited by hand, so what it holds is read within the bounds that play keeps to.</summary>
    private static int Count(string key, int fallback) => Math.Max(Preferences.GetInt(key, fallback), 0);

    private static void SetPowerUpCount(string key, int count)
    {
        Preferences.SetInt(key, count);
        UiManager.Instance?.UpdatePowerUpsTexts();
    }
}
