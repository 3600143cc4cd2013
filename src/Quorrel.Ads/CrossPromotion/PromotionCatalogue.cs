using System.Text;

namespace Quorrel.Ads;

/// <summary>Gets the data file and then its pictures: from the device's copies, or else from the server.</summary>
internal sealed class PromotionCatalogue
{
    private readonly CrossPromotionManager manager;
    private readonly PromotionFolder folder;
    private CrossPromotionData crossPromotionData = new();

    public PromotionCatalogue(CrossPromotionManager manager, Action bannersLoaded)
    {
        this.manager = manager;
        folder = new(manager._accountName);
        Interstitials = new("Interstitial", folder);
        Banners = new("Banner", folder, bannersLoaded);
    }

    public PromotionGallery Interstitials { get; }

    public PromotionGallery Banners { get; }

    private InterstitialData[] InterstitialGames => crossPromotionData.interstitialGamesList.interstitialDataList;

    private BannerData[] BannerGames => crossPromotionData.bannerGamesList.bannerDataList;

    public void LoadDataFileFromLocal()
    {
        var hasDataFile = folder.ReadDataFile() is { } text && Parse(text);
        if (hasDataFile && Interstitials.LoadFromLocal(InterstitialGames) && Banners.LoadFromLocal(BannerGames))
            return;

        Log.Info("CrossPromotion: <color=Red>Error while opening CommonLink.plist file locally!</color>");
        manager.Run(LoadDataFileFromServer());
    }

    private IEnumerator<Wait> LoadDataFileFromServer() => Downloads.Fetch(
        manager._plistLink,
        attemptLog: "CrossPromotion: Loading Data from server...",
        failureLog: "CrossPromotion: Unable to Load Cross promotion! Check your URL!",
        read: static bytes => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'),
        accept: OnDataFileDownloaded);

    private bool OnDataFileDownloaded(string text)
    {
        Log.Info($"The Web request string: {text}");
        if (!Parse(text))
            return false;

        Log.Info("CrossPromotion: Data loaded in object....");
        folder.WriteDataFile(text);
        Log.Info("Cross promotion data loaded from server successfully...");
        if (InterstitialGames.Length > 0)
        {
            Log.Info("CrossPromotion: Interstitial Data found! Loading started..");
            LoadCrossPromotionInterstitialADFromServer();
        }
        if (BannerGames.Length > 0)
            LoadCrossPromotionBannerADFromServer();
        return true;
    }

    private void LoadCrossPromotionInterstitialADFromServer() => manager.Run(Interstitials.LoadFromServer(InterstitialGames));

    private void LoadCrossPromotionBannerADFromServer() => manager.Run(Banners.LoadFromServer(BannerGames));

    private bool Parse(string text)
    {
        var data = CrossPromotionData.JsonConverter(text);
        crossPromotionData = data ?? crossPromotionData;
        return data is not null;
    }
}
