namespace Quorrel.Ads;

/// <summary>A place for banners. Unless it is hidden, it shows its ad as soon as that has loaded.</summary>
public interface IAdMobBannerView : IAdMobAd
{
    event Action Loaded;

    event Action<string> LoadFailed;

    void Load();

    void Show();

    void Hide();
}
