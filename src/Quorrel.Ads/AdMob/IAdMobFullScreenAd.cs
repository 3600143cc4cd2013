namespace Quorrel.Ads;

/// <summary>A loaded interstitial, rewarded or app-open ad. It can be shown once.</summary>
public interface IAdMobFullScreenAd : IAdMobAd
{
    event Action<string> FailedToOpen;

    bool CanShow { get; }

    void Show(Action? rewardEarned = null);
}
