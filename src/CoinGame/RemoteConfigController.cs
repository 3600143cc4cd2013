/*
 * Paces interstitials in one of two modes, chosen by strategy. When it is true, ShowInterstitial
 * counts level claims; when it is false, OnFrame runs timeCount down during play and raises
 * checkTimeRunOut, and the next claim tries to show an ad. The replay and home calls have their
 * own counters, which work alike in both modes. OnFirstFrame replaces defaults with remote values
 * if a remote config is there.
 */
using Quorrel.Ads;

namespace CoinGame;

/// <summary>Decides, from remote values, which level claims and replays are followed by an interstitial.</summary>
public sealed class RemoteConfigController : Component
{
    public const string StartAdCounter = "startAdCounter";
    public const string ADOnLevelComplete = "adOnLevelComplete";
    public const string ADStrategy = "adStrategy";
    public const string ADTime = "adTime";
    public const string ADOnReplay = "adOnReplay";

    private static readonly Slot<int> _adsOnLevelShowCounter = new(() => 1);
    private static readonly Slot<int> _adsOnHomeShowCounter = new(() => 1);
    private static readonly Slot<int> _adsOnReplayShowCounter = new(() => 1);

    /// <summary>The level from which interstitials are paced.</summary>
    public int startAdCounterValue = 2;

    public int adOnLevelValue = 2;

    /// <summary>Seconds of play left before a claim may show one.</summary>
    public double timeCount = 30;

    public int adOnHome = 2;
    public int adOnReplay = 2;

    /// <summary>True counts claims; false counts play time.</summary>
    public bool strategy;

    public bool checkTimeRunOut;

    private double _timeCounter;

    public static RemoteConfigController? Instance => Singleton.Find<RemoteConfigController>();

    private static bool IsInterstitialAvailable => AdsManager.Instance?.CheckInterstitialIsAvailable() == true;

    public bool AdStrategy() => strategy;

    public void ResetTime() => (checkTimeRunOut, timeCount) = (false, _timeCounter);

    /// <summary>For a plain level claim.</summary>
    public void ShowInterstitial()
    {
        // If no ad is ready once the time has run out, checkTimeRunOut stays up and the following
        // claim tries again; only an available ad restarts the clock.
        if (strategy)
            CountClaim();
        else if (checkTimeRunOut && TryShowOnNextLevel())
            ResetTime();
    }

    public void ShowInterstitialAdForReplay() => ShowEvery(adOnReplay, _adsOnReplayShowCounter);

    public void ShowInterstitialAdForHome() => ShowEvery(adOnHome, _adsOnHomeShowCounter);

    protected override void OnCreated() => Singleton.Register(this);

    protected override void OnFirstFrame()
    {
        if (AdsManager.Instance?.FirebaseRemoteConfigObject is { } remote)
        {
            startAdCounterValue = (int)remote.GetLong(StartAdCounter);
            adOnLevelValue = (int)remote.GetLong(ADOnLevelComplete);
            strategy = remote.GetBool(ADStrategy);
            timeCount = remote.GetLong(ADTime);
            adOnReplay = (int)remote.GetLong(ADOnReplay);
        }
        // Copied after the remote read, so that ResetTime goes back to the remote period and not
        // to the default.
        _timeCounter = timeCount;
    }

    protected override void OnFrame()
    {
        // The clock stands still outside play. With no GameManager the state is null, which is
        // unequal too, so it also stands still.
        if (strategy || checkTimeRunOut || GameManager.Instance?.gameState != GameState.Gameplay)
            return;
        if (PlayerPrefData.LevelNumber < startAdCounterValue)
            return;

        if (timeCount <= 0)
            checkTimeRunOut = true;
        else
            timeCount -= Time.Delta;
    }

    private static bool TryShowOnNextLevel()
    {
        // Read once, before the ad is shown, so that the event and the result agree with the
        // choice made here.
        var isAvailable = IsInterstitialAvailable;
        if (isAvailable)
            AdsManager.Instance?.ShowInterstitial();
        var outcome = isAvailable ? "Interstitial Load On Next Level " : "Interstitial Fail On Next Level ";
        Services.Track(outcome + PlayerPrefData.LevelNumber);
        return isAvailable;
    }

    private static void ShowEvery(int period, Slot<int> counter)
    {
        // With a period of 2, the first call raises the counter from 1 to 2, and the second gets
        // past this test and sets it back to 1.
        if (counter.Value != period)
        {
            counter.Value++;
            return;
        }

        if (!IsInterstitialAvailable)
            Services.Track("Interstitial_NotAvailable");
        AdsManager.Instance?.ShowInterstitial();
        counter.Value = 1;
    }

    private void CountClaim()
    {
        if (PlayerPrefData.LevelNumber <= startAdCounterValue)
            return;

        // With adOnLevelValue at 2, one counted claim is passed over and the next tries an ad. The
        // count starts again even when no ad was ready, unlike in the timed mode.
        if (_adsOnLevelShowCounter.Value < adOnLevelValue)
        {
            _adsOnLevelShowCounter.Value++;
            return;
        }

        Log.Info("AdShow");
        TryShowOnNextLevel();
        _adsOnLevelShowCounter.Value = 1;
    }
}
