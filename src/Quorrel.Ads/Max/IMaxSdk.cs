namespace Quorrel.Ads;

/// <summary>The port to the AppLovin MAX network.</summary>
public interface IMaxSdk
{
    string CountryCode { get; }

    /// <param name="initialized">Called on the main thread, and only if the start succeeds.</param>
    void Initialize(string sdkKey, Action initialized);

    MaxAdEvents EventsOf(AdFormat format);

    /// <summary>Makes a banner or a rectangle, hidden at first, which loads by itself.</summary>
    void CreateView(AdFormat format, string adUnit, AdPosition position);

    void SetBannerBackgroundColor(string adUnit, Color color);

    void SetBannerExtraParameter(string adUnit, string key, string value);

    void Load(AdFormat format, string adUnit);

    bool IsReady(AdFormat format, string adUnit);

    void Show(AdFormat format, string adUnit);

    void HideView(AdFormat format, string adUnit);

    void DestroyView(AdFormat format, string adUnit);

    void ShowMediationDebugger();
}
