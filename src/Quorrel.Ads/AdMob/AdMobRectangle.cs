/*
 * Runs the rectangle banner in two steps. Create makes a view and hooks its events but loads
 * nothing; the first Show starts the load, and once the Loaded event has set the flag, Show only
 * makes the view visible. Create has to come first: without a view, Show only logs and Hide does
 * nothing.
 */
using static Quorrel.Ads.AdMobAdsProvider;

namespace Quorrel.Ads;

/// <summary>AdMob's rectangle banner. Its view stays empty until it is first shown, and a failed load is not retried.</summary>
internal sealed class AdMobRectangle(AdMobAdsProvider provider)
{
    private const string TestUnit = "ca-app-pub-3940256099942544/9214589741";

    private IAdMobBannerView? _rectBannerView;
    private bool _rectBannerLoaded;

    private static AdsManager Ads => NetworkProvider.Ads;

    private bool IsServed => provider.Serves(AdFormat.Rectangle);

    public void Create()
    {
        if (!IsServed)
            return;

        var unit = Ads.enableAdmobTestAds ? TestUnit : Ads.admobRectBannerID;
        if (unit.Length == 0)
        {
            Log.Info("Rect Banner ID is empty");
            return;
        }

        Log.Info("Creating Rect banner view");
        if (_rectBannerView is not null)
        {
            Log.Info("Destroying Rect banner view.");
            _rectBannerView.Destroy();
            // Cleared together with the old view, so that the next Show loads the new, empty one.
            _rectBannerLoaded = false;
        }

        // The casts cut off a fraction: 12.9 becomes 12.
        var custom = AdPosition.At((int)Ads.rectBannerCustomPosition.X, (int)Ads.rectBannerCustomPosition.Y);
        var position = AdPosition.Of(Ads.rectBannerPlacement, custom);
        var view = _rectBannerView = Sdk.CreateBannerView(unit, AdMobSize.MediumRectangle, position);
        view.Loaded += () => Guarded.Dispatch(SolarEngineError, () => OnLoaded(view));
        // Does not set the flag, so after a failed first load the next Show loads again.
        view.LoadFailed += AdMobTexts.Banner.LogLoadError;
        AdMobReports.FollowView(view, SolarEngineError);
    }

    public void Show()
    {
        if (IsServed)
            Guarded.AgainstMissingObject(_rectBannerLoaded ? ShowLoaded : Load);
    }

    public void Hide()
    {
        // The null check comes first because making a delegate from a method of a null view would
        // throw.
        if (IsServed && _rectBannerView is not null)
            Guarded.AgainstMissingObject(_rectBannerView.Hide);
    }

    private void ShowLoaded()
    {
        Log.Info("Showing Loaded Rect banner ad.");
        _rectBannerView?.Show();
    }

    private void Load()
    {
        Log.Info("Loading Rect banner ad.");
        _rectBannerView?.Load();
    }

    private void OnLoaded(IAdMobBannerView view)
    {
        AdMobTexts.Banner.LogLoaded(view);
        _rectBannerLoaded = true;
    }
}
