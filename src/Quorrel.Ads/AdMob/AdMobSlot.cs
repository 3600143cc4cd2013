using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>Holds the one ad of a full-screen AdMob placement, and retries its load until there is one.</summary>
/// <param name="retry">The placement's whole load operation.</param>
/// <param name="loaded">Gets each new ad, to follow its events.</param>
internal sealed class AdMobSlot(AdMobAdsProvider provider, AdMobKind kind, Action retry, Action<IAdMobFullScreenAd> loaded)
{
    public IAdMobFullScreenAd? Ad { get; private set; }

    public BackOff RetryAttempt { get; } = new(kind.LongestRetry);

    public bool IsReady => Ad is { CanShow: true };

    /// <summary>Drops the ad that is held and asks for a new one.</summary>
    /// <param name="tierIndex">Which of the configured ad units to ask.</param>
    public void Reload(int tierIndex = 0)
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
                provider.Dispatch(CallbackError, () => OnLoadCompleted(ad, error));
        });
    }

    public void LogClosed() => Log.Info($"{kind.Name} ad full screen content closed.");

    public void LogFailedToOpen(string error) =>
        Log.Error($"{kind.Name} ad failed to open full screen content with error : {error}");

    private void OnLoadCompleted(IAdMobFullScreenAd? ad, string? error)
    {
        if (error is not null)
        {
            Log.Error($"{kind.Name} ad failed to load an ad with error : {error}");
            RetryAfter(RetryAttempt.Next());
        }
        else if (ad is null)
        {
            Log.Error(kind.NoAnswerLog);
            RetryAfter(Math.Min(RetryAttempt.Next(), kind.LongestRetryAfterNoAnswer));
        }
        else
        {
            Log.Info($"{kind.Name} ad loaded with response : {ad.ResponseInfo}");
            Ad = ad;
            provider.Follow(ad, $"{kind.Name} ad", kind.RevenueErrorPrefix);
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
