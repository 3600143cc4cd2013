namespace Quorrel.Ads;

/// <summary>A place for banners. A load shows its ad, unless the view is hidden in the meantime.</summary>
public interface IAdMobBannerView : IAdMobAd
{
    event Action Loaded;

    event Action<string> LoadFailed;

    void Load();

    void Show();

    void Hide();
}
