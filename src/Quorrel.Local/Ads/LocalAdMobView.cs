/*
 * Adapts LocalView to the banner interface, turning show and hide into its IsWanted flag and its
 * load results into events.
 */
using Quorrel.Ads;

namespace Quorrel.Local;

/// <summary>A banner or a rectangle of the local AdMob network.</summary>
internal sealed class LocalAdMobView : LocalAdMobAd, IAdMobBannerView
{
    private readonly LocalView view;

    public LocalAdMobView(LocalAdMob network, string adUnit, AdMobSize size, AdPosition position) : base(adUnit)
    {
        // Any size other than the medium rectangle counts as a banner, and only the adaptive size
        // gets full width.
        var format = size == AdMobSize.MediumRectangle ? AdFormat.Rectangle : AdFormat.Banner;
        view = new(network, format, adUnit, position, RaiseSeen) { IsFullWidth = size == AdMobSize.AnchoredAdaptive };
    }

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public void Load()
    {
        // Loading marks the view as wanted, which undoes an earlier Hide.
        Show();
        view.Load(() => Loaded?.Invoke(), error => LoadFailed?.Invoke(error));
    }

    public void Show() => view.IsWanted = true;

    public void Hide() => view.IsWanted = false;

    public override void Destroy() => view.Destroy();
}
