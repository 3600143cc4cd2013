using Content.Sounds;

namespace Content.Splash;

/// <summary>The canvases that the services lay over any scene.</summary>
internal static class Overlays
{
    /// <summary>Sort orders, all above those of the scenes.</summary>
    public const int Banner = 900, Dialogue = 910, Notice = 920, FullScreenAd = 930;

    /// <summary>
    /// Makes the object a canvas. Ads take the whole screen; the rest keeps clear of a banner. Its controls click as the
    /// game's do.
    /// </summary>
    public static SceneObject AsOverlay(this SceneObject root, int sortOrder)
    {
        var canvas = root.Add(new Canvas { SortOrder = sortOrder, UsesWholeScreen = sortOrder is Banner or FullScreenAd });
        canvas.OnControlUsed.Bind(root.Add(new AudioSource { Clip = SoundEffects.Click }), static click => click.Play());
        return root;
    }
}
