/*
 * Shows a randomly picked house picture on request and leads a click to that game's store page.
 * The first frame hands the picture and identifier lists to a PromotionCatalogue, whose two
 * callbacks raise the ready flags that the show methods test. An interstitial mutes the sound and
 * hides the other networks' banner; a click and a close both end it through EndInterstitial, which
 * restores the volumes and completes the caller. The house banner gives way whenever another
 * provider has one.
 */
using System.Runtime.InteropServices;

namespace Quorrel.Ads;

/// <summary>Advertises the maker's other games in an interstitial and a banner. Without an address it is dormant.</summary>
public sealed class CrossPromotionManager : Component
{
    internal const string ErrorPrefix = "CrossPromotion: Exception : ";

    public required SceneObject interstitialADGameObject;

    /// <summary>It is fitted into the image above it.</summary>
    public required Image interstitialADImage;

    public required Image _bannerADGameObject;

    /// <summary>The address of the data file.</summary>
    public string _plistLink = "";

    /// <summary>Names the folder of the copies.</summary>
    public string _accountName = "";

    /// <summary>The full path of the data file's copy, once loading has begun; null while the game keeps no files.</summary>
    internal string? _crossPromotionCommonLinkPath;

    private readonly Dictionary<AudioSource, float> formerVolumes = [];
    /// <summary>
    /// Runs parallel to interstitialStoreID: the picture at index 2 belongs to the identifier at
    /// index 2, so both must be filled in the same order. The two banner lists are paired likewise.
    /// </summary>
    private readonly List<Poster> interstitialSprites = [];
    private readonly List<string> interstitialStoreID = [];
    private readonly List<Poster> bannerSprites = [];
    private readonly List<string> bannerStoreID = [];
    /// <summary>
    /// Held only from the show to the end of one interstitial.
    /// </summary>
    private AdCallback? _onCompleteInterstitialAdCallBack;
    private int _currentInterstitialADIndex;
    private bool _isCrossPromotionInterstitialReady;
    private int _currentBannerADIndex;
    private bool _isCrossPromotionBannerReady;
    private bool _isCrossPromotionBannerAlreadyShowing;

    public static CrossPromotionManager? Instance => Singleton.Find<CrossPromotionManager>();

    /// <summary>Whether a show would put a picture up: a list that gave none leaves the interstitial ready and empty.</summary>
    public bool HasInterstitialToShow => _isCrossPromotionInterstitialReady && interstitialSprites.Count > 0;

    /// <summary>
    /// The promotion's own provider is passed to be left out, so that a house banner does not count
    /// as its own rival. Without an AdsManager the answer is false.
    /// </summary>
    private static bool AnotherProviderHasBanner =>
        AdsManager.Instance is { } ads && ads.CheckBannerIsAvailable(ads.Get<CrossPromotionAdsProvider>());

    /// <summary>
    /// An app counts as installed if the package manager has a launch intent for it. With no
    /// activity registered, or after an exception, the answer is false.
    /// </summary>
    public static bool IsAppInstalled(string bundleID)
    {
        try
        {
            return Singleton.Find<IActivity>()?.getPackageManager().getLaunchIntentForPackage(bundleID) is not null;
        }
        catch (Exception error)
        {
            Log.Info(error is ExternalException
                ? $"CrossPromotion: Exception{error.Message}"
                : $"{ErrorPrefix}{error.Message} , ID:{bundleID}");
            return false;
        }
    }

    public void Initialize()
    {
        // Loading needs no start from the facade: it begins on the first frame.
    }

    public bool IsCrossPromotionInterstitialIsLoaded() => _isCrossPromotionInterstitialReady;

    public bool IsCrossPromotionBannerIsLoaded() => _isCrossPromotionBannerReady;

    /// <summary>Once it is up, a house ad can only complete: the other two callbacks are never called.</summary>
    public bool ShowCrossPromotionInterstitialAD(
        AdCallback? onComplete = null, AdCallback? onSkipped = null, AdCallback? onFailed = null)
    {
        // Tests for pictures as well as the flag, because an empty list would leave
        // ShowInterstitial nothing to index.
        if (!HasInterstitialToShow)
        {
            Log.Info("CrossPromotion: CrossPromotion Interstitial is not ready yet!");
            return false;
        }

        return Guarded.Run(ErrorPrefix, () => ShowInterstitial(onComplete));
    }

    public void OnCrossPromotionInterstitialADClicked()
    {
        StoreLink.Open(interstitialStoreID[_currentInterstitialADIndex]);
        EndInterstitial();
        // ShowInterstitial hid the other networks' banner, so it has to be brought back here.
        if (AnotherProviderHasBanner)
            AdsManager.Instance?.ShowBanner();
    }

    public void OnCrossPromotionInterstitialADClosed()
    {
        EndInterstitial();
        Log.Info("CrossPromotion: Closing interstitial AD CP");
        if (!AnotherProviderHasBanner)
            return;

        Log.Info("Showing already loaded banner");
        AdsManager.Instance?.ShowBanner();
    }

    /// <summary>
    /// A banner that is already up makes this return false, so repeated requests do not swap its
    /// picture.
    /// </summary>
    public bool ShowCrossPromotionBannerAD() =>
        _isCrossPromotionBannerReady && bannerSprites.Count > 0 && !_isCrossPromotionBannerAlreadyShowing
        && Guarded.Run(ErrorPrefix, RefreshCrossPromotionBannerAD);

    public void HideCrossPromotionBanner() => _bannerADGameObject.Owner.IsActive = _isCrossPromotionBannerAlreadyShowing = false;

    public void OnCrossPromotionBannerClicked() => Guarded.Run(ErrorPrefix, () =>
    {
        Log.Info(bannerStoreID[_currentBannerADIndex]);
        StoreLink.Open(bannerStoreID[_currentBannerADIndex]);
    });

    protected override void OnCreated()
    {
        Singleton.Register(this);
        // The loaded pictures and a load still running have to survive the change from the splash
        // scene to the game.
        Owner.OutlivesScene = true;
    }

    protected override void OnFirstFrame()
    {
        // Without an address both ready flags stay false, so each later show request is turned
        // down.
        if (_plistLink.Length == 0)
            return;

        var interstitials = new PromotionShelf(interstitialSprites, interstitialStoreID, OnInterstitialsLoaded);
        var banners = new PromotionShelf(bannerSprites, bannerStoreID, OnBannersLoaded);
        Run(new PromotionCatalogue(this, interstitials, banners).LoadDataFileFromLocal());
    }

    private void ShowInterstitial(AdCallback? onComplete)
    {
        _onCompleteInterstitialAdCallBack = onComplete;
        foreach (var source in Scene.FindAll<AudioSource>())
        {
            // TryAdd keeps the first volume if a show comes before the last one has ended: a
            // source at 0.8 is noted and muted, and the second pass finds it at 0 but leaves the
            // 0.8 in place.
            formerVolumes.TryAdd(source, source.Volume);
            source.Volume = 0;
        }

        _currentInterstitialADIndex = Rng.Range(0, interstitialSprites.Count);
        interstitialADGameObject.IsActive = true;
        var poster = interstitialSprites[_currentInterstitialADIndex];
        // The room is measured on an image above the picture, since the picture's own size is
        // overwritten below and would shape the next fit. Its own size serves only when there is
        // no such image.
        var frame = interstitialADImage.Transform.Parent?.FindAbove<Image>() ?? interstitialADImage;
        (interstitialADImage.Sprite, interstitialADImage.Size) = (poster.Sprite, poster.SizeWithin(frame.Size));
        AdsManager.Instance?.HideBanner();
    }

    private void EndInterstitial()
    {
        foreach (var (source, volume) in formerVolumes)
            source.Volume = volume;
        // Emptied so that the next show notes the volumes of its own time; TryAdd would otherwise
        // keep these.
        formerVolumes.Clear();
        interstitialADGameObject.IsActive = false;
        // Lets the next house banner request through to pick a new picture; the banner object
        // itself is not touched here.
        _isCrossPromotionBannerAlreadyShowing = false;

        var onComplete = _onCompleteInterstitialAdCallBack;
        // Cleared before the call, so that a callback which opens another interstitial does not
        // have its new callback wiped, and a second close completes nothing twice.
        _onCompleteInterstitialAdCallBack = null;
        onComplete?.Invoke("Cross-promotion Interstitial");
    }

    private void OnInterstitialsLoaded() => _isCrossPromotionInterstitialReady = true;

    private void OnBannersLoaded()
    {
        _isCrossPromotionBannerReady = true;
        if (AnotherProviderHasBanner)
            Log.Info("CrossPromotion: Banner from other network is already loaded...");
        else
            ShowCrossPromotionBannerAD();
    }

    private void RefreshCrossPromotionBannerAD()
    {
        // Asked again at each show, as another network's banner may have arrived since the house
        // banners were loaded.
        if (AnotherProviderHasBanner)
        {
            HideCrossPromotionBanner();
            return;
        }

        // The index is kept because a click uses it to find the store identifier of the picture on
        // show.
        _currentBannerADIndex = Rng.Range(0, bannerSprites.Count);
        _bannerADGameObject.Sprite = bannerSprites[_currentBannerADIndex].Sprite;
        _bannerADGameObject.Owner.IsActive = _isCrossPromotionBannerAlreadyShowing = true;
    }
}
