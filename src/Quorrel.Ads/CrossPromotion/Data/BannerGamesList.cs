/*
 * Holds the data file's banner entries, which CrossPromotionData cuts to six.
 */
namespace Quorrel.Ads;

public sealed class BannerGamesList
{
    public int bannerRefreshTime = 10;
    public BannerData[] bannerDataList = [];
}
