/*
 * Keeps the player's lives in preferences, gives one back when a stored due time has passed, and
 * shows the count and countdown on the HUD. The stored count is the authority: UpdateUI copies it
 * over currentLives, so a change to currentLives must go through SaveLives before UpdateUI runs or
 * it is lost. OnFirstFrame loads both values and then starts a one-second poll of
 * CheckLifeRestore. Purchases and ads go through Refill to AddLife, which changes the stored count
 * directly.
 */
namespace CoinGame;

/// <summary>The lives that replays cost. They come back one at a time by the wall clock, or are bought.</summary>
public sealed class LifeSystem : Component
{
    public const string LivesKey = "Lives_key";
    public const string NextLifeTimeKey = "NextLifeTime_Key";
    public const int RefillPrice = 500;

    private const long LocalTimeFlag = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public int maxLives = 5;

    /// <summary>Seconds for one life.</summary>
    public float restoreTime = 300;

    public required Transform heartPrefab;
    public required Transform heartStart;
    public required Transform heartTartget;
    public int currentLives;

    private DateTimeOffset nextLifeTime;
    private string[] cachedLivesStrings = [];
    private string timerString = "00:00";

    public static LifeSystem? Instance => Singleton.Find<LifeSystem>();

    public int LiveCount
    {
        // With nothing stored the player starts with maxLives. A negative count reads as 0, so
        // UpdateUI can use the result as an index.
        get => Math.Max(Preferences.GetInt(LivesKey, maxLives), 0);
        private set => Preferences.SetInt(LivesKey, value);
    }

    /// <summary>The due time as UTC ticks under a flag that marks a local time; "0" when there is none.</summary>
    private static string NextLiveTime
    {
        get => Preferences.GetString(NextLifeTimeKey, "0");
        set => Preferences.SetString(NextLifeTimeKey, value);
    }

    private static DateTimeOffset Now => Application.Clock.GetLocalNow();

    private DateTimeOffset OneLifeFromNow => Now.AddSeconds(restoreTime);

    public bool CheckIsLifeFull() => LiveCount >= maxLives;

    public bool GetLifeStatus() => currentLives > 0;

    public void UseLife()
    {
        if (currentLives <= 0)
        {
            UiManager.Instance?.refillLives.IsActive = true;
            return;
        }

        if (currentLives <= maxLives)
            nextLifeTime = OneLifeFromNow;
        currentLives--;
        SaveLives();
        UpdateUI();
    }

    /// <summary>Gives at most one life, however long the player was away.</summary>
    public void CheckLifeRestore()
    {
        if (currentLives >= maxLives)
            return;

        var isDue = Now >= nextLifeTime;
        // A due time is set at most restoreTime ahead, so one beyond that means the clock went
        // back. With 300 seconds, a due time of 12:05 seen at 11:00 is moved to 11:05, and no life
        // is given.
        var clockWasSetBack = nextLifeTime > OneLifeFromNow;
        if (isDue)
            currentLives++;
        if (isDue || clockWasSetBack)
        {
            nextLifeTime = OneLifeFromNow;
            SaveLives();
        }
        UpdateUI();
    }

    public void CoinBaseLifeAdd(int life)
    {
        GameSfxController.Instance?.LightVibration();
        if (PlayerPrefData.TryPay(RefillPrice))
            Refill(life);
    }

    public void WatchAdBaseLifeAdd(int life)
    {
        GameSfxController.Instance?.LightVibration();
        Services.ShowRewardAd(() =>
        {
            Services.Track($"Refill Live Reward lvl {PlayerPrefData.LevelNumber}");

            // The scene may have been reloaded while the ad ran; the lives are earned all the same.
            Instance?.Refill(life);
        });
    }

    /// <summary>
    /// There is no cap: 4 lives plus 5 make 9, and the timer reads "Full" until they are spent
    /// below maxLives.
    /// </summary>
    public void AddLife(int amount = 1)
    {
        LiveCount += amount;
        UpdateUI();
    }

    public void UpdateUI()
    {
        currentLives = LiveCount;
        if (UiManager.Instance is not { } hud)
            return;

        var secondsLeft = (int)Math.Clamp((nextLifeTime - Now).TotalSeconds, 0, restoreTime);
        hud.lifeTexts.Show(currentLives <= maxLives ? cachedLivesStrings[currentLives] : $"{currentLives}");
        hud.timerTexts.Show(currentLives < maxLives ? FormatTime(secondsLeft / 60, secondsLeft % 60) : "Full");
    }

    protected override void OnCreated()
    {
        Singleton.Register(this);
        cachedLivesStrings = [.. Enumerable.Range(0, maxLives + 1).Select(count => $"{count}")];
    }

    protected override void OnFirstFrame()
    {
        currentLives = LiveCount;
        // With no usable due time the wait counts as over, so a player below maxLives gets a life
        // from the very next call.
        nextLifeTime = ReadDueTime() ?? Now;
        CheckLifeRestore();
        UpdateUI();
        if (currentLives == 0)
            UiManager.Instance?.OnRefillLifeOpened();
        CallEvery(1, CheckLifeRestore);
    }

    private static DateTimeOffset? ReadDueTime()
    {
        // The mask strips the top-bit flag that SaveLives adds, which makes the stored number
        // negative. Text that does not parse counts as 0 and gives null, and the range check keeps
        // a damaged value from making the DateTimeOffset constructor throw.
        var ticks = long.TryParse(NextLiveTime, out var stored) ? stored & TicksMask : 0;
        return ticks > 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTimeOffset(ticks, TimeSpan.Zero) : null;
    }

    private void SaveLives()
    {
        LiveCount = currentLives;
        if (currentLives > 0)
            UiManager.Instance?.refillLivesCrossBtn.IsActive = true;
        NextLiveTime = $"{nextLifeTime.UtcTicks | LocalTimeFlag}";
        Preferences.Save();
    }

    private void Refill(int lives)
    {
        // The flight is only for show: the lives are added without waiting for it, and the heart
        // returns to its start for the next one.
        IconFlight.Play(heartPrefab, heartTartget).OnComplete(() => heartPrefab.Position = heartStart.Position);
        AddLife(lives);
        UiManager.Instance?.refillLives.IsActive = false;
    }

    private string FormatTime(int minutes, int seconds) => timerString = $"{minutes:00}{timerString[2]}{seconds:00}";
}
