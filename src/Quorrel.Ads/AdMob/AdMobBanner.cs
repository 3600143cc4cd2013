/*
 * Runs the banner through a view that is replaced on each load. Load creates the view, hooks its
 * events and starts it; a failure schedules Load again after the next back-off delay, and a
 * success marks the banner as available and resets the back-off. Show needs a view and starts a
 * load when there is none.
 */
using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>AdMob's banner: a fresh view for every load, retried until one succeeds.</summary>
internal sealed class AdMobBanner(AdMobAdsProvider provider)
{
    private const string TestUnit = "ca-app-pub-3940256099942544/6300978111";

    private readonly BackOff _bannerRetryAttempt = new(first: 5, longest: 60);
    private IAdMobBannerView? _bannerView;
    private bool _isBannerLoaded;

    public bool IsAvailable => IsServed && _isBannerLoaded;

    private static AdsManager Ads => NetworkProvider.Ads;

    private bool IsServed => provider.Serves(AdFormat.Banner);

    public void Load()
    {
        if (!IsServed)
            return;

        _bannerView?.Destroy();
        var view = _bannerView = Sdk.CreateBannerView(
            Ads.enableAdmobTestAds ? TestUnit : Ads.admobBannerID,
            Ads.bannerType == BannerType.Adaptive ? AdMobSize.AnchoredAdaptive : AdMobSize.Banner,
            AdPosition.Of(Ads.bannerPlacement));
        // The handler holds the local view, not the field, so OnLoaded acts on the view that
        // raised the event even if the field has changed since.
        view.Loaded += () => Guarded.Dispatch(CallbackError, () => OnLoaded(view));
        view.LoadFailed += error => Guarded.Dispatch(CallbackError, () => OnLoadFailed(error));
        AdMobReports.FollowView(view, CallbackError);

        Log.Info("Loading banner ad.");
        view.Load();
    }

    /// <summary>
    /// True means that a view was told to show, which can be before its ad has arrived.
    /// </summary>
    public bool Show()
    {
        if (!IsServed)
            return false;

        if (_bannerView is null)
        {
            Log.Info("Banner Ad is not loaded now loading...");
            Load();
            return false;
        }

        Log.Info("Showing banner Ad now ....");
        _bannerView.Show();
        return true;
    }

    /// <summary>Shows the view if there is one, and loads nothing.</summary>
    public void Reveal()
    {
        if (IsServed)
            _bannerView?.Show();
    }

    /// <summary>
    /// Not tied to IsServed, so an existing view can be hidden even when the format is no longer
    /// served.
    /// </summary>
    public void Hide() => _bannerView?.Hide();

    public void Destroy()
    {
        _isBannerLoaded = false;
        _bannerView?.Destroy();
        _bannerView = null;
        Log.Info("Banner is destroyed");
    }

    private void OnLoaded(IAdMobBannerView view)
    {
        AdMobTexts.Banner.LogLoaded(view);
        // A load shows its ad by itself, so a manually started banner has to be hidden here until
        // Show or Reveal is called.
        if (Ads.bannerInitState == BannerInitState.ManualInitialize)
        {
            Log.Info("Hide Banner on load for manual initialization...");
            view.Hide();
        }
        _isBannerLoaded = true;
        _bannerRetryAttempt.Reset();
    }

    private void OnLoadFailed(string error)
    {
        AdMobTexts.Banner.LogLoadError(error);
        var delay = _bannerRetryAttempt.Next();
        provider.CallAfter(delay, Load);
        Log.Error($"Banner view loading after : {delay} seconds");
    }
}
