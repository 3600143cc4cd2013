using Quorrel.Ads;

namespace Quorrel.Local;

/// <summary>Where both networks put up their placeholders. They outlast scenes, and one full-screen ad is up at a time.</summary>
internal sealed class AdScreen(Transform home, IAdPlaceholders placeholders)
{
    private FullScreenPlaceholder? fullScreen;

    public bool IsTaken => fullScreen is { IsRunning: true };

    public FullScreenPlaceholder ShowFullScreen(string network, AdFormat format)
    {
        Show(network, format, root => fullScreen = placeholders.BuildFullScreen(root, network, format));
        if (format == AdFormat.Rewarded)
            fullScreen!.CountDown();
        return fullScreen!;
    }

    public SceneObject ShowView(string network, AdFormat format, AdPosition position, bool isFullWidth) =>
        Show(network, format, root => placeholders.BuildView(root, network, format, position, isFullWidth));

    private SceneObject Show(string network, AdFormat format, Action<SceneObject> build) =>
        new ObjectTemplate($"{network} {format}", build).Spawn(home);
}
