using static Quorrel.Ads.MaxAdsProvider;

namespace Quorrel.Ads;

/// <summary>A full-screen MAX ad that the game asks for and awaits an answer from.</summary>
internal abstract class MaxOnRequestAd(MaxAdsProvider provider, AdFormat format, MaxOnRequestAd.Texts texts, BackOff retryAttempt)
{
    public bool IsAvailable => provider.Serves(format) && Sdk.IsReady(format, Unit);

    protected abstract string Unit { get; }

    /// <summary>Those of the last request. They stay until the next one.</summary>
    protected abstract (AdCallback? Complete, AdCallback? Failed) Callbacks { get; set; }

    /// <summary>Follows the network's events, and starts the first load.</summary>
    public void Initialize()
    {
        var events = Sdk.EventsOf(format);
        events.Loaded = Queued(OnLoaded);
        events.LoadFailed = Queued<string>(OnLoadFailed);
        events.DisplayFailed = Queued<string>(OnDisplayFailed);
        events.Clicked = Queued(() => Log.Info(texts.Clicked));
        events.RevenuePaid = Queued<MaxAdInfo>(info => MaxRevenue.Report(texts.RevenuePaid, info));
        FollowShow(events);
        Load();
    }

    public void Load() => Sdk.Load(format, Unit);

    public bool Show(AdCallback? onComplete, AdCallback? onFailed)
    {
        if (!provider.Serves(format))
            return false;

        if (!IsAvailable)
        {
            Callbacks = default;
            Log.Info(texts.NotReady);
            return false;
        }

        Callbacks = (onComplete, onFailed);
        NetworkProvider.Ads.isReadyToShowAppOpen = false;
        Sdk.Show(format, Unit);
        return true;
    }

    /// <summary>Sets the handlers for what happens once the ad is up.</summary>
    protected abstract void FollowShow(MaxAdEvents events);

    protected void Complete() => provider.AnswerAndReopenGate(Callbacks.Complete);

    private void OnLoaded()
    {
        Log.Info(texts.Loaded);
        retryAttempt.Reset();
    }

    private void OnLoadFailed(string code)
    {
        Log.Info($"{texts.LoadFailed}{code}");
        provider.CallAfter(retryAttempt.Next(), Load);
        provider.AnswerAndReopenGate(Callbacks.Failed);
    }

    private void OnDisplayFailed(string code)
    {
        Log.Info($"{texts.DisplayFailed}{code}");
        Load();
    }

    /// <summary>The lines of the log. The two failures are followed by the name of an error code.</summary>
    internal sealed record Texts(
        string Loaded, string LoadFailed, string NotReady, string DisplayFailed, string Clicked, string RevenuePaid);
}
