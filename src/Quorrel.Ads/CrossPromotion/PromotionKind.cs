namespace Quorrel.Ads;

/// <summary>Where the pictures of one kind of house ad are kept, how large they may be, and what the log says meanwhile.</summary>
/// <param name="PathFormat">Of the data folder, the account and the entry's index.</param>
/// <param name="MostPixels">A larger picture is refused: the server's pictures must not be able to fill the memory.</param>
internal sealed record PromotionKind(
    string PathFormat, int MostPixels, PromotionKind.Texts Local, PromotionKind.Texts Server, string FailureLog)
{
    /// <summary>Two megapixels, a full-HD screen's worth: 8 MB once decoded.</summary>
    public static readonly PromotionKind Interstitial = new(
        "{0}/CrossPromotionData/{1}/Interstitial{2}.png",
        MostPixels: 1 << 21,
        Local: new(
            Reading: "CrossPromotion: Reading Interstitial AD Image from local...",
            Loaded: "CrossPromotion: Interstitial Image {0} Loaded Successfully.",
            AllLoaded: "CrossPromotion: All Interstitial AD Images Loaded From Local!"),
        Server: new(
            Reading: "CrossPromotion: Reading Interstitial AD Image from Server...",
            Loaded: "Image {0} Loaded Successfully.",
            AllLoaded: "CrossPromotion: All Interstitial AD Images Loaded From Server!"),
        FailureLog: "CrossPromotion: Unable to load Interstitial image from server!");

    /// <summary>A quarter of a megapixel, such as 1,280 by 200: 1 MB once decoded.</summary>
    public static readonly PromotionKind Banner = new(
        "{0}/CrossPromotionData/{1}/Banner{2}.png",
        MostPixels: 1 << 18,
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
