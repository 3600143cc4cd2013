namespace Quorrel.Ads;

/// <summary>Where the pictures of one kind of house ad are kept, and what the log says while they load.</summary>
/// <param name="PathFormat">Of the data folder, the account and the entry's index.</param>
internal sealed record PromotionKind(string PathFormat, PromotionKind.Texts Local, PromotionKind.Texts Server, string FailureLog)
{
    public static readonly PromotionKind Interstitial = new(
        "{0}/CrossPromotionData/{1}/Interstitial{2}.png",
        Local: new(
            Reading: "CrossPromotion: Reading Interstitial AD Image from local...",
            Loaded: "CrossPromotion: Interstitial Image {0} Loaded Successfully.",
            AllLoaded: "CrossPromotion: All Interstitial AD Images Loaded From Local!"),
        Server: new(
            Reading: "CrossPromotion: Reading Interstitial AD Image from Server...",
            Loaded: "Image {0} Loaded Successfully.",
            AllLoaded: "CrossPromotion: All Interstitial AD Images Loaded From Server!"),
        FailureLog: "CrossPromotion: Unable to load Interstitial image from server!");

    public static readonly PromotionKind Banner = new(
        "{0}/CrossPromotionData/{1}/Banner{2}.png",
        Local: new(
            Reading: "CrossPromotion: Reading banner AD Image from local...",
            Loaded: "CrossPromotion: Banner Image {0} Loaded Successfully.",
            AllLoaded: "CrossPromotion: All Banner AD Images Loaded From Local!"),
        Server: new(
            Reading: "CrossPromotion: Reading Banner AD Image from Server...",
            Loaded: "CrossPromotion: Banner Image {0} Loaded Successfully.",
            AllLoaded: "CrossPromotion: All Banner AD Images Loaded From Server!"),
        FailureLog: "CrossPromotion: Unable to load banner image from server!");

    /// <param name="Loaded">A format of the entry's index.</param>
    internal sealed record Texts(string Reading, string Loaded, string AllLoaded);
}
