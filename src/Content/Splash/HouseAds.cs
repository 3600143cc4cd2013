/*
 * Builds the house banner and the interstitial behind it under one root, both hidden at first. The
 * manager receives the objects it fills, and clicks on the picture, the banner and the close
 * button go to it. The More Games button goes through the provider instead, which is added to the
 * ads facade's own object.
 */
using Content.Art;
using Content.Widgets;
using Quorrel.Ads;

namespace Content.Splash;

/// <summary>The cross-promotion's banner, whose button opens its interstitial. Both say that they are ads.</summary>
internal static class HouseAds
{
    private const string Account = "Quillmere";

    /// <summary>Yellow reads both on a picture and on the dark around the interstitial.</summary>
    private static readonly Sprite Tag = new(new BoxLayer(7, Color.Hex(0xFFC400)));

    /// <param name="ads">The ads facade's object.</param>
    public static void Build(SceneObject ads, Uri dataFile)
    {
        var root = Scene.Add("Cross Promotion");
        var strip = root.AddChild("Banner").AsOverlay(Overlays.Banner);
        var banner = AdPlaceholders.AddStrip(strip, "House Banner", null, new(400, 62), AdPosition.Bottom);
        banner.Owner.IsActive = false;
        AddTag(banner.Owner, new(40, 24), new(24, -16));

        var interstitial = root.AddChild("Interstitial").AsOverlay(Overlays.FullScreenAd);
        interstitial.IsActive = false;
        interstitial.AddCurtain("Curtain", Theme.Dim.WithAlpha(0.94f));
        // No size is given, as the anchor's margins set it. The end margin of 90 exceeds the 80
        // that the close button reaches down, its centre being at 50 and its radius 30.
        var picture = interstitial.AddImage("House Picture", null, default, default);
        picture.Owner.Add(new Anchor { SideMargin = 24, EndMargin = 90 });
        var poster = picture.Owner.AddBareButton("House Poster", null, default, default);
        // The label is a child of the tag and is placed from the tag's centre. Its box starts at
        // 176 - 280 / 2 = 36, which is 10 past the tag's right edge at 26; left alignment makes
        // the text begin there.
        var source = AddTag(interstitial, new(52, 30), new(50, -50))
            .AddLabel("Source", $"More games from {Account}", new(176, 0), 22, TextStyle.Light, width: 280);
        source.Alignment = TextAlignment.Left;

        // The initialiser runs before Add, so the manager has its objects by the time it joins the
        // scene.
        var manager = root.Add(new CrossPromotionManager
        {
            _plistLink = dataFile.AbsoluteUri,
            _accountName = Account,
            interstitialADGameObject = interstitial,
            interstitialADImage = poster.Require<Image>(),
            _bannerADGameObject = banner,
        });
        var provider = ads.Add<CrossPromotionAdsProvider>();

        poster.OnClick.Bind(manager, static m => m.OnCrossPromotionInterstitialADClicked());
        AdPlaceholders.AddCloseButton(interstitial, "Close House Ad")
            .OnClick.Bind(manager, static m => m.OnCrossPromotionInterstitialADClosed());
        banner.Owner.Add(new Button { Bounce = 0 }).OnClick.Bind(manager, static m => m.OnCrossPromotionBannerClicked());
        // Centred at 232 with a width of 52, it starts at 206, just outside the banner's right
        // edge at 200.
        var moreGames = banner.Owner.AddSquareButton("More Games", Icons.Next, new(232, 0), 52, Hue.Orange);
        moreGames.OnClick.Bind(provider, static p => p.ShowInterstitialAd(null, null, null));
        // It sits on the banner and not on the button it switches, so hiding the button does not
        // stop the checks that bring it back.
        banner.Owner.Add(new MoreGamesOffer { button = moreGames.Owner });
    }

    /// <summary>The small "Ad" that marks an ad, in the top left corner of the area above it.</summary>
    /// <param name="offset">Of its centre from that corner.</param>
    private static SceneObject AddTag(SceneObject parent, Vector2 size, Vector2 offset)
    {
        var tag = parent.AddImage("Ad Tag", Tag, default, size).Owner;
        tag.Add(new Anchor { Point = Anchor.TopLeft, Offset = offset });
        tag.AddLabel("Text", "Ad", default, size.Y * 0.62f, TextStyle.Ink);
        return tag;
    }
}
