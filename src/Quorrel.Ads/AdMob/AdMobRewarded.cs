/*
 * Loads and shows the rewarded ad. Load keeps an ad that can still be shown and otherwise replaces
 * it through the slot. Show ties the caller's callback to the ad, and an earned reward calls it
 * and then schedules EnableAppOpenCheck.
 */
using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>AdMob's rewarded ad. Only an earned reward is answered, and only that opens the app-open gate again.</summary>
internal sealed class AdMobRewarded
{
    private const float GateDelay = 2;
    private const int _rewardTierIndex = 0;

    private readonly AdMobAdsProvider provider;
    private readonly AdMobSlot slot;
    private readonly BackOff _rewardedRetryAttempt = new(longest: 16);

    public AdMobRewarded(AdMobAdsProvider provider) =>
        (this.provider, slot) = (provider, new(provider, AdMobKind.Rewarded, _rewardedRetryAttempt, Load, OnLoaded));

    public bool IsReady => slot.IsReady;

    public void Load()
    {
        if (IsReady)
        {
            Log.Info("Rewarded Ad already loaded and ready to show...");
            return;
        }

        if (slot.Ad is not null)
            Log.Info("Destroying rewarded ad.");
        slot.Reload(_rewardTierIndex);
    }

    /// <summary>
    /// True means that the ad was told to show, not that a reward was earned. On false the callback
    /// is dropped and a load has been attempted.
    /// </summary>
    public bool Show(AdCallback? onComplete)
    {
        if (slot.Ad is not { CanShow: true } ad)
        {
            Log.Error("Rewarded ad is not ready yet.");
            Load();
            return false;
        }

        NetworkProvider.Ads.isReadyToShowAppOpen = false;
        // The closure keeps the callback with this one showing, so no field has to hold it.
        ad.Show(rewardEarned: () => Guarded.Dispatch(CallbackError, () => OnRewardEarned(onComplete)));
        return true;
    }

    private void OnLoaded(IAdMobFullScreenAd ad)
    {
        _rewardedRetryAttempt.Reset();
        ad.Closed += slot.Texts.LogClosed;
        ad.FailedToOpen += slot.Texts.LogFailedToOpen;
    }

    private void OnRewardEarned(AdCallback? onComplete)
    {
        onComplete?.Invoke("Rewarded Completed");
        provider.CallAfter(GateDelay, provider.EnableAppOpenCheck);
    }
}
