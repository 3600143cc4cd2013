namespace Quorrel.Ads;

/// <summary>
/// The port to the AdMob network and its consent form. Completions get an error text, or null when all went well. Those of the
/// consent steps and of the start come on the main thread; ad events do when <see cref="AdMobOptions"/> asks for it.
/// </summary>
public interface IAdMobSdk
{
    bool CanRequestAds { get; }

    void UpdateConsentInformation(bool tagForUnderAgeOfConsent, Action<string?> completed);

    void LoadAndShowConsentFormIfRequired(Action<string?> completed);

    /// <param name="completed">Gets whether the SDK has started.</param>
    void Start(AdMobOptions options, Action<bool> completed);

    IAdMobBannerView CreateBannerView(string adUnit, AdMobSize size, AdPosition position);

    /// <param name="completed">Gets the ad or an error text; normally exactly one of them.</param>
    void Load(AdFormat format, string adUnit, Action<IAdMobFullScreenAd?, string?> completed);

    void OpenAdInspector(Action<string?> completed);
}
