/*
 * Plays the game around the board in tests: most calls are appended to a list, counted or kept as
 * a flag, while vibration and progress calls do nothing. State, ArmedPowerUp and Coins are plain
 * values that a test sets before the board reads them.
 */
using Morvelle.Board;

namespace Morvelle.Tests;

/// <summary>A shell that only notes what the board asks of it.</summary>
public sealed class RecordingShell : IShell
{
    public GameState State { get; set; }

    public PowerUpType ArmedPowerUp { get; set; }

    public int Coins { get; set; }

    public List<PowerUpType> Spent { get; } = [];

    public List<string> Sounds { get; } = [];

    /// <summary>The palette index of each scored run.</summary>
    public List<int> Merges { get; } = [];

    public int Saves { get; private set; }

    public int HandReleases { get; private set; }

    /// <summary>
    /// Starts as true, so a test that reads false knows that the board asked for it.
    /// </summary>
    public bool IsDealButtonInteractable { get; private set; } = true;

    public bool IsEndLevelButtonShown { get; private set; }

    public void SpendPowerUp(PowerUpType powerUp)
    {
        // Disarms as well as noting, so later reads of ArmedPowerUp give None.
        Spent.Add(powerUp);
        ArmedPowerUp = PowerUpType.None;
    }

    public void CancelHandSelection() => HandReleases++;

    public void PlaySoundEffect(string name) => Sounds.Add(name);

    public void MediumVibration()
    {
    }

    public void MergeCoin(int paletteIndex) => Merges.Add(paletteIndex);

    public void ShowProgressAnimation(Vector2 screenPoint)
    {
    }

    public void SaveData() => Saves++;

    public void SetDealButtonInteractable(bool interactable) => IsDealButtonInteractable = interactable;

    public void SetEndLevelButtonShown(bool shown) => IsEndLevelButtonShown = shown;
}
