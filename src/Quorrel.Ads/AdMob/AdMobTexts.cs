/*
 * Holds a set of log lines for each kind of ad and the methods that complete them. AdMobReports
 * logs Impression, Clicked, Opened and Paid from these sets, while the placements and AdMobSlot
 * use the Log methods for loading, closing and failing. Loaded, LoadError and FailedToOpen are
 * prefixes that take the network's text at their end.
 */
namespace Quorrel.Ads;

/// <summary>The log's lines for the events of an AdMob ad. One that ends in a colon is followed by the network's.</summary>
/// <param name="Paid">A format of the value in millionths and the currency code.</param>
/// <param name="FailedToOpen">Only a full-screen ad can.</param>
internal sealed record AdMobTexts(
    string Loaded, string LoadError, string Paid, string Impression, string Clicked, string Opened, string Closed,
    string? FailedToOpen = null)
{
    /// <summary>The rectangle's too.</summary>
    public static readonly AdMobTexts Banner = new(
        Loaded: "Banner view loaded an ad with response : ",
        LoadError: "Banner view failed to load an ad with error : ",
        Paid: "Banner view paid {0} {1}.",
        Impression: "Banner view recorded an impression.",
        Clicked: "Banner view was clicked.",
        Opened: "Banner view full screen content opened.",
        Closed: "Banner view full screen content closed.");

    /// <summary>
    /// Paid is a plain string that AdMobReports fills with string.Format: 2500000 and USD give
    /// "Interstitial ad paid 2500000 USD." The amount stays in millionths, and a stray brace in the
    /// text would make the formatting throw.
    /// </summary>
    public static readonly AdMobTexts Interstitial = new(
        Loaded: "Interstitial ad loaded with response : ",
        LoadError: "Interstitial ad failed to load an ad with error : ",
        Paid: "Interstitial ad paid {0} {1}.",
        Impression: "Interstitial ad recorded an impression.",
        Clicked: "Interstitial ad was clicked.",
        Opened: "Interstitial ad full screen content opened.",
        Closed: "Interstitial ad full screen content closed.",
        FailedToOpen: "Interstitial ad failed to open full screen content with error : ");

    /// <summary>
    /// The static interstitial shares its AdFormat with the plain one, so these texts are what
    /// tells their ad events apart in the log.
    /// </summary>
    public static readonly AdMobTexts StaticInterstitial = new(
        Loaded: "Static Interstitial ad loaded with response : ",
        LoadError: "Static Interstitial ad failed to load an ad with error : ",
        Paid: "Static Interstitial ad paid {0} {1}.",
        Impression: "Static Interstitial ad recorded an impression.",
        Clicked: "Static Interstitial ad was clicked.",
        Opened: "Static Interstitial ad full screen content opened.",
        Closed: "Static Interstitial ad full screen content closed.",
        FailedToOpen: "Static Interstitial ad failed to open full screen content with error : ");

    /// <summary>
    /// The argument names matter: the values are all strings, so two swapped by position would
    /// still compile.
    /// </summary>
    public static readonly AdMobTexts Rewarded = new(
        Loaded: "Rewarded ad loaded with response : ",
        LoadError: "Rewarded ad failed to load an ad with error : ",
        Paid: "Rewarded ad paid {0} {1}.",
        Impression: "Rewarded ad recorded an impression.",
        Clicked: "Rewarded ad was clicked.",
        Opened: "Rewarded ad full screen content opened.",
        Closed: "Rewarded ad full screen content closed.",
        FailedToOpen: "Rewarded ad failed to open full screen content with error : ");

    public static readonly AdMobTexts AppOpen = new(
        Loaded: "App open ad loaded with response : ",
        LoadError: "App open ad failed to load an ad with error : ",
        Paid: "App open ad paid {0} {1}.",
        Impression: "App open ad recorded an impression.",
        Clicked: "App open ad was clicked.",
        Opened: "App open ad full screen content opened.",
        Closed: "App open ad full screen content closed.",
        FailedToOpen: "App open ad failed to open full screen content with error : ");

    public void LogLoaded(IAdMobAd ad) => Log.Info($"{Loaded}{ad.ResponseInfo}");

    /// <summary>
    /// Fits the LoadFailed event as it is, and the rectangle attaches it directly; the banner and
    /// AdMobSlot call it before they schedule a retry.
    /// </summary>
    public void LogLoadError(string error) => Log.Error($"{LoadError}{error}");

    /// <summary>
    /// Takes no argument, so it fits the Closed event directly; a placement with more to do on
    /// closing calls it from its own handler.
    /// </summary>
    public void LogClosed() => Log.Info(Closed);

    /// <summary>
    /// In Banner the prefix is null, which interpolation turns into nothing, so a line logged from
    /// that set would hold the error alone.
    /// </summary>
    public void LogFailedToOpen(string error) => Log.Error($"{FailedToOpen}{error}");
}
