namespace Stage.Desktop;

/// <summary>
/// Copies of assets on the graphics card: made when first drawn, let go when they have not been drawn for a while.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    private const int PicturesPerSweep = 600;

    private readonly Dictionary<TAsset, TCopy> copies = [];
    private readonly HashSet<TAsset> used = [];
    private int pictures;

    public TCopy this[TAsset asset]
    {
        get
        {
            used.Add(asset);
            return copies.TryGetValue(asset, out var copy) ? copy : copies[asset] = upload(asset);
        }
    }

    public void CountPicture()
    {
        if (++pictures % PicturesPerSweep == 0)
            Sweep();
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (asset, copy) in copies)
        {
            if (!used.Contains(asset) && copies.Remove(asset))
                copy.Dispose();
        }
        used.Clear();
    }
}
