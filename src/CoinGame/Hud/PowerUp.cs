/*
 * Describes the three power-ups as shared instances that only this class can create. Each joins
 * its unlock level and price to delegates into PlayerPrefData, so Count and TutorialFlag read and
 * write the profile directly and keep no copy. PowerUpShop can thus treat them alike, without
 * knowing which stored value lies behind each.
 */
namespace CoinGame;

/// <summary>The terms of one power-up, and its place in the profile.</summary>
public sealed class PowerUp
{
    /// <summary>How many the coin price buys; an ad gives one.</summary>
    public const int PackSize = 3;

    private readonly Accessor count;
    private readonly Accessor tutorial;

    private PowerUp(PowerUpType type, int unlockLevel, int price, Accessor count, Accessor tutorial) =>
        (Type, UnlockLevel, Price, this.count, this.tutorial) = (type, unlockLevel, price, count, tutorial);

    public static PowerUp Shuffle { get; } = new(
        PowerUpType.Shuffle, unlockLevel: 2, price: 500,
        new(() => PlayerPrefData.Shuffle, value => PlayerPrefData.Shuffle = value),
        new(() => PlayerPrefData.ShuffleTutorial, value => PlayerPrefData.ShuffleTutorial = value));

    public static PowerUp Vacuum { get; } = new(
        PowerUpType.Vacuum, unlockLevel: 4, price: 1000,
        new(() => PlayerPrefData.Vacuum, value => PlayerPrefData.Vacuum = value),
        new(() => PlayerPrefData.VacuumTutorial, value => PlayerPrefData.VacuumTutorial = value));

    public static PowerUp Hand { get; } = new(
        PowerUpType.Hand, unlockLevel: 6, price: 500,
        new(() => PlayerPrefData.Hand, value => PlayerPrefData.Hand = value),
        new(() => PlayerPrefData.HandTutorial, value => PlayerPrefData.HandTutorial = value));

    public PowerUpType Type { get; }

    public int UnlockLevel { get; }

    public int Price { get; }

    public int Count
    {
        get => count.Get();
        // Adding to the count reads the profile and then writes it: with 2 stored, a pack of 3
        // stores 5. No lower bound is applied here.
        set => count.Set(value);
    }

    /// <summary>0 while the power-up is locked.</summary>
    public int TutorialFlag
    {
        get => tutorial.Get();
        // PowerUpShop writes 1 at the unlock level and takes any value but 0 as unlocked.
        set => tutorial.Set(value);
    }

    private sealed record Accessor(Func<int> Get, Action<int> Set);
}
