namespace Quorrel.Ads;

/// <summary>Keeps the rectangle banner up for as long as it is enabled.</summary>
public sealed class RectBanner : Component
{
    /// <summary>The enabled one, if any.</summary>
    public static RectBanner? Instance => Singleton.Find<RectBanner>();

    public void ShowRectBanner() => AdsManager.Instance?.ShowRectBanner();

    public void HideRectBanner() => AdsManager.Instance?.HideRectBanner();

    protected override void OnEnabled()
    {
        Singleton.Register(this);
        ShowRectBanner();
    }

    protected override void OnDisabled()
    {
        Singleton.Register<RectBanner>(null);
        HideRectBanner();
    }
}
