using static Quorrel.Ads.MaxAdsProvider;

namespace Quorrel.Ads;

/// <summary>A full-screen MAX ad that the game asks for and awaits an answer from: the interstitial or the rewarded ad.</summary>
/// <param name="name">How the log calls it.</param>
internal sealed class MaxOnRequestAd(MaxAdsProvider provider, AdFormat format, string name, Func<AdsManager, string> unitOf)
{
    private readonly BackOff retryAttempt = new(longest: 64);
    private AdCallback? onComplete;
    private AdCallback? onFailed;

    public bool IsAvailable => provider.Serves(format) && Sdk.IsReady(format, Unit);

    private string Unit => unitOf(NetworkProvider.Ads);

    /// <summary>Sets the handlers that both formats share, and returns the rest to be set.</summary>
    public MaxAdEvents FollowEvents()
    {
        var events = Sdk.EventsOf(format);
        events.Loaded = provider.Queued(OnLoaded);
        events.LoadFailed = provider.Queued<string>(OnLoadFailed);
        events.DisplayFailed = provider.Queued<string>(OnDisplayFailed);
        events.RevenuePaid = provider.Queued<MaxAdInfo>(info => MaxRevenue.Report(name, info));
        return events;
    }

    public void Load() => Sdk.Load(format, Unit);

    public bool Show(AdCallback? completed, AdCallback? failed, string notReadyLog)
    {
        if (!provider.Serves(format))
            return false;

        if (!IsAvailable)
        {
            onComplete = onFailed = null;
            Log.Info(notReadyLog);
            return false;
        }

        (onComplete, onFailed) = (completed, failed);
        NetworkProvider.Ads.isReadyToShowAppOpen = false;
        Sdk.Show(format, Unit);
        return true;
    }

    public void Complete() => provider.AnswerAndReopenGate(onComplete);

    private void OnLoaded()
    {
        Log.Info($"MAX Applovin: {name} loaded");
        retryAttempt.Reset();
    }

    private void OnLoadFailed(string code)
    {
        Log.Info($"MAX Applovin: {name} failed to load with error code: {code}");
        provider.CallAfter(retryAttempt.Next(), Load);
        provider.AnswerAndReopenGate(onFailed);
    }

    private void OnDisplayFailed(string code)
    {
        Log.Info($"MAX Applovin: {name} failed to display with error code: {code}");
        Load();
    }
}
