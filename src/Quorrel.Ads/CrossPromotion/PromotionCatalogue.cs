/*
 * Obtains the list of promoted games and has two loaders, one for interstitials and one for
 * banners, turn it into pictures on their shelves. LoadDataFileFromLocal is the way in: it parses
 * the stored text and loads the stored pictures, and a gap in either sends it on to
 * LoadDataFileFromServer. Both paths go through Parse, which replaces the data behind
 * InterstitialGames and BannerGames. The counters outlive a pass, so the server path resumes the
 * lists rather than starting over.
 */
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
        // The account name is read once, here, so the manager must have it before the catalogue is
        // made; the download link is read only when a download starts.
        folder = new(manager._accountName);
        interstitials = new(PromotionKind.Interstitial, _interstitialADCounter, folder, interstitialShelf);
        banners = new(PromotionKind.Banner, _bannerADCounter, folder, bannerShelf);
    }

    private InterstitialData[] InterstitialGames => crossPromotionData.interstitialGamesList.interstitialDataList;

    private BannerData[] BannerGames => crossPromotionData.bannerGamesList.bannerDataList;

    /// <summary>Falls back on a download when a copy is missing, damaged or too large.</summary>
    public IEnumerator<Wait> LoadDataFileFromLocal()
    {
        manager._crossPromotionCommonLinkPath = folder.CommonLinkPath;
        var copy = folder.ReadDataFile();
        yield return Wait.For(copy);
        if (PromotionFolder.Found(copy) is { } text && Parse(text))
        {
            yield return Wait.For(LoadingCrossPromotionInterstitialADImageFromLocal());
            // After a gap in the interstitials the banner copies are not tried at all, and the
            // server path loads both kinds.
            if (!interstitials.LacksACopy)
                yield return Wait.For(LoadingCrossPromotionBannerADImageFromLocal());
            if (!interstitials.LacksACopy && !banners.LacksACopy)
                yield break;
        }

        // Reached for a missing picture as well as for a bad data file. If only a banner was
        // missing, the interstitial counter is already at the end, so unless the new list is
        // longer, the server pass downloads no interstitial and just reports completion again.
        Log.Info("CrossPromotion: <color=Red>Error while opening CommonLink.plist file locally!</color>");
        yield return Wait.For(LoadDataFileFromServer());
    }

    private IEnumerator<Wait> LoadingCrossPromotionInterstitialADImageFromLocal() => interstitials.FromLocal(InterstitialGames);

    private IEnumerator<Wait> LoadingCrossPromotionBannerADImageFromLocal() => banners.FromLocal(BannerGames);

    private IEnumerator<Wait> LoadDataFileFromServer()
    {
        string? text = null;
        yield return Wait.For(new Download<string>
        {
            AttemptLog = "CrossPromotion: Loading Data from server...",
            FailureLog = "CrossPromotion: Unable to Load Cross promotion! Check your URL!",
            Read = static bytes => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'),
            Accept = answer => (text = IsDataFile(answer) ? answer : null) is not null,
        }.From(manager._plistLink));
        if (text is null)
            yield break;

        Log.Info("CrossPromotion: Data loaded in object....");
        var copy = folder.WriteDataFile(text);
        yield return Wait.For(copy);
        if (PromotionFolder.Succeeded(copy))
            Log.Info("Cross promotion data loaded from server successfully...");
        // Accept has already parsed the answer, so these are the new lists, whether or not the
        // copy was stored. An empty list starts no pass, and so its shelf's Filled is not called
        // from here.
        if (InterstitialGames.Length > 0)
        {
            Log.Info("CrossPromotion: Interstitial Data found! Loading started..");
            LoadCrossPromotionInterstitialADFromServer();
        }
        if (BannerGames.Length > 0)
            LoadCrossPromotionBannerADFromServer();
    }

    private bool IsDataFile(string text)
    {
        Log.Info($"The Web request string: {text}");
        return Parse(text);
    }

    /// <summary>
    /// Handed to the manager and not waited for here, so the banner pass can be started without the
    /// interstitials being complete.
    /// </summary>
    private void LoadCrossPromotionInterstitialADFromServer() => manager.Run(interstitials.FromServer(InterstitialGames));

    private void LoadCrossPromotionBannerADFromServer() => manager.Run(banners.FromServer(BannerGames));

    private bool Parse(string text)
    {
        var data = CrossPromotionData.JsonConverter(text);
        // A text that does not parse leaves the earlier data in use.
        crossPromotionData = data ?? crossPromotionData;
        return data is not null;
    }
}
