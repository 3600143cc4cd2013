using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>Holds the one ad of a full-screen AdMob placement, and retries its load until there is one.</summary>
/// <param name="retry">The placement's whole load operation.</param>
/// <param name="loaded">Gets each new ad, to follow its events.</param>
internal sealed class AdMobSlot(
    AdMobAdsProvider provider, AdMobKind kind, BackOff retryAttempt, Action retry, Action<IAdMobFullScreenAd> loaded)
{
    public IAdMobFullScreenAd? Ad { get; private set; }

    public AdMobTexts Texts => kind.Texts;

    public bool IsReady => Ad is { CanShow: true };

    /// <summary>Drops the ad that is held and asks for a new one.</summary>
    /// <param name="tierIndex">Which of the configured ad units to ask.</param>
    public void Reload(int tierIndex)
    {
        Ad?.Destroy();
        Ad = null;
        Log.Info(kind.LoadingLog);

        var ads = NetworkProvider.Ads;
        if (kind.Units(ads) is not [_, ..] units)
        {
            Log.Info(kind.NoUnitLog);
            return;
        }

        Sdk.Load(kind.Format, ads.enableAdmobTestAds ? kind.TestUnit : units[tierIndex], (ad, error) =>
        {
            if (kind.Format == AdFormat.Interstitial)
                OnLoadCompleted(ad, error);
            else
                Guarded.Dispatch(CallbackError, () => OnLoadCompleted(ad, error));
        });
    }

    private void OnLoadCompleted(IAdMobFullScreenAd? ad, string? error)
    {
        if (error is not null)
        {
            Texts.LogLoadError(error);
            RetryAfter(retryAttempt.Next());
        }
        else if (ad is null)
        {
            Log.Error(kind.NoAnswerLog);
            RetryAfter(Math.Min(retryAttempt.Next(), kind.LongestRetryAfterNoAnswer));
        }
        else
        {
            Texts.LogLoaded(ad);
            Ad = ad;
            AdMobReports.Follow(ad, Texts, kind.RevenueErrorPrefix);
            loaded(ad);
        }
    }

    private void RetryAfter(int seconds)
    {
        provider.CallAfter(seconds, retry);
        if (kind.Format == AdFormat.Rewarded)
            Log.Info($"Rewarded ad loading after : {seconds}");
    }
}
