using Morvelle.Templates;

namespace Morvelle.Levels;

/// <summary>A template's money, shown on the text beside it and stored at every change.</summary>
public sealed class CollectedPiecesCounter : Component
{
    public delegate void MoneyUpdatedHandler(int money);

    private const int MostMoney = 999;

    /// <summary>Raised by earning, not by paying or loading.</summary>
    public readonly SceneEvent OnCollected = new();

    public string playerPrefsPrefix = "MoneyCount_";

    /// <summary>The money.</summary>
    public int tempCount;

    /// <summary>
    /// Money taken for a use that has not happened yet: shown as spent, but stored as still had, so that a kill before the use
    /// costs the player nothing.
    /// </summary>
    private int held;

    public TextElement? counter;
    public ClipPlayer? animToPlay;
    public CollectedEffects? collectedEffects;
    public SceneObject? moneySpawnerUI;

    /// <summary>Whether each effect plays only while its toggle is on.</summary>
    public bool onlyInvokeEventsIfToggleIsOn;

    public Toggle? animToggle;
    public Toggle? particleToggle;
    public Toggle? moveToggle;
    public ShowcaseParent? showcaseParent;

    /// <summary>Matches earn money only under a root whose name contains one of these.</summary>
    public List<string> increaseMoneyViaCheckNeighboursScriptNames = ["#2 Wendal", "#3 Hobbet", "#4 Quenby", "#8 Hobbet 2"];

    public event MoneyUpdatedHandler? OnMoneyUpdated;

    private string TemplateName => showcaseParent?.Name ?? "";

    private string Key => playerPrefsPrefix + TemplateName + Name;

    private bool MatchesEarn =>
        increaseMoneyViaCheckNeighboursScriptNames.Exists(name => TemplateName.Contains(name, StringComparison.Ordinal));

    public void IncreaseCollectedCounter(int increaseBy, bool isCallingFromCheckNeighboursScript)
    {
        if (!isCallingFromCheckNeighboursScript || MatchesEarn)
            IncreaseCollectedCounter(increaseBy);
    }

    public void IncreaseCollectedCounter(int increaseBy)
    {
        IncreaseCollectedCounterWithoutEffects(increaseBy);
        OnCollected.Raise();
    }

    public void IncreaseCollectedCounterWithoutEffects(int increaseBy)
    {
        tempCount = Math.Clamp(tempCount + increaseBy, 0, MostMoney);
        (counter ??= Get<TextElement>())?.Text = $"{tempCount}";
        OnMoneyUpdated?.Invoke(tempCount);
        SaveCollectedCount();
    }

    public void LoadCollectedCount()
    {
        tempCount = Math.Max(0, Preferences.GetInt(Key) - held);
        IncreaseCollectedCounterWithoutEffects(0);
    }

    public void SaveCollectedCount() => Preferences.SetInt(Key, Math.Min(tempCount + held, MostMoney));

    /// <summary>
    /// Takes a price off what is shown for a use that is still to come; <see cref="Spend"/> or <see cref="GiveBack"/> ends it.
    /// </summary>
    public void Hold(int price)
    {
        held += price;
        IncreaseCollectedCounterWithoutEffects(-price);
    }

    /// <summary>The use that a price was held for has happened: the price is gone.</summary>
    public void Spend(int price)
    {
        held = Math.Max(0, held - price);
        SaveCollectedCount();
    }

    /// <summary>The use that a price was held for was called off: the price comes back.</summary>
    public void GiveBack(int price)
    {
        held = Math.Max(0, held - price);
        IncreaseCollectedCounterWithoutEffects(price);
    }

    public int GetCurrentMoneyCount() => tempCount;

    public void PlayAnimation()
    {
        if (Allows(animToggle))
            animToPlay?.Play();
    }

    public void PlayParticle()
    {
        if (Allows(particleToggle))
            collectedEffects?.PlayCollectedEffect();
    }

    /// <summary>Sends a burst of coins flying to the counter.</summary>
    public void Move()
    {
        if (Allows(moveToggle) && Owner.IsActiveInHierarchy)
            moneySpawnerUI?.IsActive = true;
    }

    protected override void OnEnabled()
    {
        (showcaseParent, counter) = (FindAbove<ShowcaseParent>(), Get<TextElement>());
        LoadCollectedCount();
        if (showcaseParent is null)
            return;

        foreach (var watcher in showcaseParent.AllBelow<IMoneyWatcher>(includeInactive: true))
            watcher.SubscribeForMoneyManager(this);
    }

    private bool Allows(Toggle? toggle) => !onlyInvokeEventsIfToggleIsOn || toggle is { IsOn: true };
}
