/*
 * Turns one loaded ad into one showing, passing the network's outcomes on as events.
 */
using Quorrel.Ads;

namespace Quorrel.Local;

/// <summary>A loaded full-screen ad of the local AdMob network.</summary>
internal sealed class LocalAdMobFullScreenAd(LocalAdMob network, AdFormat format, string adUnit)
    : LocalAdMobAd(adUnit), IAdMobFullScreenAd
{
    public event Action<string>? FailedToOpen;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? rewardEarned = null)
    {
        // Cleared before the outcome is known, so a failed show uses the ad up too.
        CanShow = false;
        network.Present(
            format,
            opened: () => network.Raise(RaiseOpened),
            failed: error => FailedToOpen?.Invoke(error),
            rewarded: () => rewardEarned?.Invoke(),
            closed: RaiseClosed);
    }

    public override void Destroy() => CanShow = false;
}
