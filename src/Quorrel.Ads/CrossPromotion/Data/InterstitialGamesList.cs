/*
 * Holds the data file's interstitial entries, which CrossPromotionData cuts to six.
 */
namespace Quorrel.Ads;

public sealed class InterstitialGamesList
{
    public InterstitialData[] interstitialDataList = [];
}
