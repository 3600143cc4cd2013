using Quorrel.Ads;

namespace Content.Splash;

/// <summary>Shows the house banner's way to the house interstitial only while there is an interstitial to show.</summary>
internal sealed class MoreGamesOffer : Component
{
    public SceneObject? button;

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh() => button?.IsActive = CrossPromotionManager.Instance?.HasInterstitialToShow == true;
}
