using Quorrel.Ads;

namespace Quorrel.Local;

/// <summary>A banner or a rectangle of either network. Its placeholder is up while it is both loaded and wanted.</summary>
/// <param name="seen">Called when it first comes up.</param>
internal sealed class LocalView(LocalAdNetwork network, AdFormat format, string adUnit, AdPosition position, Action seen)
{
    private SceneObject? placeholder;
    private bool isLoaded;
    private bool isDestroyed;

    public bool IsFullWidth { get; set; }

    public bool IsWanted
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Load(Action loaded, Action<string> failed) => network.Fetch(format, adUnit, error =>
    {
        if (isDestroyed)
            return;

        isLoaded |= error is null;
        network.Raise(error is null ? loaded : () => failed(error));
        Refresh();
    });

    public void Destroy()
    {
        (isDestroyed, isLoaded) = (true, false);
        Refresh();
        placeholder?.Destroy();
    }

    private void Refresh()
    {
        var isUp = isLoaded && IsWanted;
        if (isUp && placeholder is null)
        {
            placeholder = network.Screen.ShowView(network.Name, format, position, IsFullWidth);
            network.Raise(seen);
        }
        placeholder.IfAlive?.IsActive = isUp;
    }
}
