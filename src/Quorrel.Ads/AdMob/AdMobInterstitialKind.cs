namespace Quorrel.Ads;

/// <summary>What sets AdMob's two interstitials apart: how they load, and what they say when they are shown.</summary>
internal sealed record AdMobInterstitialKind(AdMobKind Loading, string ShowLog, string ShownStatus, string FailedStatus)
{
    public static readonly AdMobInterstitialKind Plain = new(
        AdMobKind.Interstitial,
        ShowLog: "Showing Interstitial AD",
        ShownStatus: "Interstitial Shown",
        FailedStatus: "Interstitial Failed To Show");

    public static readonly AdMobInterstitialKind Static = new(
        AdMobKind.StaticInterstitial,
        ShowLog: "Showing Static Interstitial AD",
        ShownStatus: "Static Interstitial Shown",
        FailedStatus: "Static Interstitial Failed To Show");
}
