/*
 * Fills in the request cycle of MaxOnRequestAd for an ad that pays a reward. The base stores the
 * callbacks on Show, and two separate events end the cycle: the reward answers the request, while
 * the dismissal only loads the next ad. An ad closed without a reward therefore never reaches
 * Complete.
 */
using static Quorrel.Ads.MaxAdsProvider;

namespace Quorrel.Ads;

/// <summary>The MAX rewarded ad. Only a received reward completes it, and only that opens the app-open gate again.</summary>
internal sealed class MaxRewarded(MaxAdsProvider provider, BackOff retryAttempt)
    : MaxOnRequestAd(provider, AdFormat.Rewarded, Lines, retryAttempt)
{
    private static readonly Texts Lines = new(
        Loaded: "MAX Applovin: Rewarded ad loaded",
        LoadFailed: "MAX Applovin: Rewarded ad failed to load with error code: ",
        NotReady: "MAX Applovin: Reward not ready yet!",
        DisplayFailed: "MAX Applovin: Rewarded ad failed to display with error code: ",
        Clicked: "MAX Applovin: Rewarded ad clicked",
        RevenuePaid: "MAX Applovin: Rewarded ad revenue paid");

    private AdCallback? _onCompleteRewardedAdCallBack;
    private AdCallback? _onFailedRewardedAdCallBack;

    protected override string Unit => NetworkProvider.Ads.rewardedAdUnitId;

    protected override (AdCallback? Complete, AdCallback? Failed) Callbacks
    {
        get => (_onCompleteRewardedAdCallBack, _onFailedRewardedAdCallBack);
        set => (_onCompleteRewardedAdCallBack, _onFailedRewardedAdCallBack) = value;
    }

    protected override void FollowShow(MaxAdEvents events)
    {
        // Only logs, so it runs directly on the thread that raises it, unlike the queued handlers
        // below.
        events.Displayed = static () => Log.Info("MAX Applovin: Rewarded ad displayed");
        events.RewardReceived = Queued(OnRewardReceived);
        events.Hidden = Queued(OnHidden);
    }

    private void OnRewardReceived()
    {
        Log.Info("MAX Applovin: Rewarded ad received reward");
        Complete();
    }

    private void OnHidden()
    {
        // No answer is given here, because a dismissal also follows an ad that was not watched
        // out.
        Log.Info("MAX Applovin: Rewarded ad dismissed");
        Load();
    }
}
