using Quorrel.Ads;

namespace Quorrel.Local;

/// <summary>The look of the placeholders, which the game supplies. Each is built on an empty object.</summary>
public interface IAdPlaceholders
{
    FullScreenPlaceholder BuildFullScreen(SceneObject root, string network, AdFormat format);

    /// <param name="isFullWidth">Whether a banner is adaptive.</param>
    void BuildView(SceneObject root, string network, AdFormat format, AdPosition position, bool isFullWidth);
}
