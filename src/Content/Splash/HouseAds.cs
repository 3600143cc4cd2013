using Content.Art;
using Content.Widgets;
using Quorrel.Ads;

namespace Content.Splash;

/// <summary>The cross-promotion's banner, whose button opens its interstitial.</summary>
internal static class HouseAds
{
    /// <param name="ads">The ads facade's object.</param>
    public static void Build(SceneObject ads, Uri dataFile)
    {
        var root = Scene.Add("Cross Promotion");
        var strip = root.AddChild("Banner").AsOverlay(Overlays.Banner);
        var banner = AdPlaceholders.AddStrip(strip, "House Banner", null, new(400, 62), AdPosition.Bottom);
        banner.Owner.IsActive = false;

        var interstitial = root.AddChild("Interstitial").AsOverlay(Overlays.FullScreenAd);
        interstitial.IsActive = false;
        interstitial.AddCurtain("Curtain", Theme.Dim.WithAlpha(0.94f));
        var picture = interstitial.AddImage("House Picture", null, default, default);
        picture.Owner.Add(new Anchor { SideMargin = 24, EndMargin = 90 });
        var poster = picture.Owner.AddBareButton("House Poster", null, default, default);

        var manager = root.Add(new CrossPromotionManager
        {
            _plistLink = dataFile.AbsoluteUri,
            _accountName = "Quillmere",
            interstitialADGameObject = interstitial,
            interstitialADImage = poster.Require<Image>(),
            _bannerADGameObject = banner,
        });
        var provider = ads.Add<CrossPromotionAdsProvider>();

        poster.OnClick.Bind(manager, static m => m.OnCrossPromotionInterstitialADClicked());
        AdPlaceholders.AddCloseButton(interstitial, "Close House Ad")
            .OnClick.Bind(manager, static m => m.OnCrossPromotionInterstitialADClosed());
        banner.Owner.Add(new Button { Bounce = 0 }).OnClick.Bind(manager, static m => m.OnCrossPromotionBannerClicked());
        banner.Owner.AddSquareButton("More Games", Icons.Next, new(232, 0), 52, Hue.Orange)
            .OnClick.Bind(provider, static p => p.ShowInterstitialAd(null, null, null));
    }
}
