using Quorrel.Ads;
using Quorrel.Analytics;

namespace CoinGame;

/// <summary>What the shell asks of the service packages. A scene that was started without them does without.</summary>
internal static class Services
{
    public static void Track(string eventName) => AnalyticsManager.TriggerFirebaseEvent(eventName);

    /// <summary>Sends "Level_3_Started" and the like for the current level.</summary>
    public static void TrackLevel(string suffix) => Track("Level_" + PlayerPrefData.LevelNumber + suffix);

    /// <summary>The reward may come after the scene that asked for it has gone.</summary>
    public static void ShowRewardAd(Action rewarded) => AdsManager.Instance?.ShowRewardAd(_ => rewarded());
}
