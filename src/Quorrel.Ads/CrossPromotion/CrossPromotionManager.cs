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

    private readonly Dictionary<AudioSource, float> formerVolumes = [];
    private PromotionCatalogue catalogue = null!;
    private Poster? currentInterstitial;
    private Poster? currentBanner;
    private AdCallback? _onCompleteInterstitialAdCallBack;
    private bool _isCrossPromotionBannerAlreadyShowing;

    public static CrossPromotionManager? Instance => Singleton.Find<CrossPromotionManager>();

    private static bool AnotherProviderHasBanner =>
        AdsManager.Instance is { } ads && ads.CheckBannerIsAvailable(ads.Get<CrossPromotionAdsProvider>());

    public static bool IsAppInstalled(string bundleID)
    {
        var isInstalled = false;
        Guarded.Run("CrossPromotion: Exception", () =>
            isInstalled = Singleton.Find<IPackageManager>()?.HasLaunchIntentForPackage(bundleID) == true);
        return isInstalled;
    }

    public void Initialize()
    {
        // Loading needs no start from the facade: it begins on the first frame.
    }

    public bool IsCrossPromotionInterstitialIsLoaded() => catalogue.Interstitials.IsReady;

    public bool IsCrossPromotionBannerIsLoaded() => catalogue.Banners.IsReady;

    /// <summary>Once it is up, a house ad can only complete: the other two callbacks are never called.</summary>
    public bool ShowCrossPromotionInterstitialAD(
        AdCallback? onComplete = null, AdCallback? onSkipped = null, AdCallback? onFailed = null)
    {
        if (!IsCrossPromotionInterstitialIsLoaded() || catalogue.Interstitials.Pick() is not { } poster)
        {
            Log.Info("CrossPromotion: CrossPromotion Interstitial is not ready yet!");
            return false;
        }

        return Guarded.Run(ErrorPrefix, () => ShowInterstitial(poster, onComplete));
    }

    public void OnCrossPromotionInterstitialADClicked()
    {
        if (currentInterstitial is not null)
            StoreLink.Open(currentInterstitial.StoreID);
        EndInterstitial();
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

    public bool ShowCrossPromotionBannerAD() =>
        IsCrossPromotionBannerIsLoaded() && !_isCrossPromotionBannerAlreadyShowing
        && Guarded.Run(ErrorPrefix, RefreshCrossPromotionBannerAD) && currentBanner is not null;

    public void HideCrossPromotionBanner() => _bannerADGameObject.Owner.IsActive = _isCrossPromotionBannerAlreadyShowing = false;

    public void OnCrossPromotionBannerClicked()
    {
        if (currentBanner is null)
            return;

        Log.Info(currentBanner.StoreID);
        StoreLink.Open(currentBanner.StoreID);
    }

    protected override void OnCreated()
    {
        Singleton.Register(this);
        Owner.OutlivesScene = true;
        catalogue = new(this, OnBannersLoaded);
    }

    protected override void OnFirstFrame()
    {
        if (_plistLink.Length > 0)
            catalogue.LoadDataFileFromLocal();
    }

    private void ShowInterstitial(Poster poster, AdCallback? onComplete)
    {
        (currentInterstitial, _onCompleteInterstitialAdCallBack) = (poster, onComplete);
        foreach (var source in Scene.FindAll<AudioSource>())
        {
            formerVolumes.TryAdd(source, source.Volume);
            source.Volume = 0;
        }

        interstitialADGameObject.IsActive = true;
        var frame = interstitialADImage.Transform.Parent?.FindAbove<Image>() ?? interstitialADImage;
        (interstitialADImage.Sprite, interstitialADImage.Size) = (poster.Sprite, poster.SizeWithin(frame.Size));
        AdsManager.Instance?.HideBanner();
    }

    private void EndInterstitial()
    {
        foreach (var (source, volume) in formerVolumes)
            source.Volume = volume;
        formerVolumes.Clear();
        interstitialADGameObject.IsActive = false;
        _isCrossPromotionBannerAlreadyShowing = false;

        var onComplete = _onCompleteInterstitialAdCallBack;
        _onCompleteInterstitialAdCallBack = null;
        onComplete?.Invoke("Cross-promotion Interstitial");
    }

    private void OnBannersLoaded()
    {
        if (AnotherProviderHasBanner)
            Log.Info("CrossPromotion: Banner from other network is already loaded...");
        else
            ShowCrossPromotionBannerAD();
    }

    private void RefreshCrossPromotionBannerAD()
    {
        currentBanner = catalogue.Banners.Pick();
        if (currentBanner is null || AnotherProviderHasBanner)
        {
            HideCrossPromotionBanner();
            return;
        }

        _bannerADGameObject.Sprite = currentBanner.Sprite;
        _bannerADGameObject.Owner.IsActive = _isCrossPromotionBannerAlreadyShowing = true;
    }
}
