using System.Text;

namespace Quorrel.Ads;

/// <summary>Gets the data file and then its pictures: from the device's copies, or else from the server.</summary>
internal sealed class PromotionCatalogue
{
    private readonly CrossPromotionManager manager;
    private readonly PromotionFolder folder;
    private readonly EntryCounter _interstitialADCounter = new();
    private readonly EntryCounter _bannerADCounter = new();
    private readonly PictureLoader interstitials;
    private readonly PictureLoader banners;
    private CrossPromotionData crossPromotionData = new();

    public PromotionCatalogue(CrossPromotionManager manager, PromotionShelf interstitialShelf, PromotionShelf bannerShelf)
    {
        this.manager = manager;
        folder = new(manager._accountName);
        interstitials = new(PromotionKind.Interstitial, _interstitialADCounter, folder, interstitialShelf);
        banners = new(PromotionKind.Banner, _bannerADCounter, folder, bannerShelf);
    }

    private InterstitialData[] InterstitialGames => crossPromotionData.interstitialGamesList.interstitialDataList;

    private BannerData[] BannerGames => crossPromotionData.bannerGamesList.bannerDataList;

    public void LoadDataFileFromLocal()
    {
        if (folder.ReadDataFile() is { } text && Parse(text)
            && LoadingCrossPromotionInterstitialADImageFromLocal() && LoadingCrossPromotionBannerADImageFromLocal())
            return;

        Log.Info("CrossPromotion: <color=Red>Error while opening CommonLink.plist file locally!</color>");
        manager.Run(LoadDataFileFromServer());
    }

    private bool LoadingCrossPromotionInterstitialADImageFromLocal() => interstitials.FromLocal(InterstitialGames);

    private bool LoadingCrossPromotionBannerADImageFromLocal() => banners.FromLocal(BannerGames);

    private IEnumerator<Wait> LoadDataFileFromServer() => new Download<string>
    {
        AttemptLog = "CrossPromotion: Loading Data from server...",
        FailureLog = "CrossPromotion: Unable to Load Cross promotion! Check your URL!",
        Read = static bytes => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'),
        Accept = OnDataFileDownloaded,
    }.From(manager._plistLink);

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

    private void LoadCrossPromotionInterstitialADFromServer() => manager.Run(interstitials.FromServer(InterstitialGames));

    private void LoadCrossPromotionBannerADFromServer() => manager.Run(banners.FromServer(BannerGames));

    private bool Parse(string text)
    {
        var data = CrossPromotionData.JsonConverter(text);
        crossPromotionData = data ?? crossPromotionData;
        return data is not null;
    }
}
