namespace Stage;

/// <summary>
/// The one texture that holds every glyph and shape drawn so far. It only ever gains entries, and any thread may use it.
/// </summary>
public sealed class DistanceAtlas
{
    public const int Width = 2048;

    private readonly Lock gate = new();
    private readonly Dictionary<ulong, Vector2> stored = [];
    private ushort[] texels = new ushort[Width * 256];
    private int shelfX, shelfY, rows = 1;

    private DistanceAtlas()
    {
    }

    public static DistanceAtlas Shared { get; } = new();

    /// <summary>A power of two, by which a shader can divide without rounding.</summary>
    private int Height => (int)BitOperations.RoundUpToPowerOf2((uint)rows);

    /// <summary>The texels, and a number that changes whenever they do.</summary>
    public (ReadOnlyMemory<ushort> Texels, int Version) Read()
    {
        lock (gate)
            return (texels.AsMemory(0, Height * Width), stored.Count);
    }

    /// <summary>
    /// Returns where the block lies. Equal blocks share a place, so rebuilding a scene's shapes takes no more room.
    /// </summary>
    internal Vector2 Store(ushort[] block, int width)
    {
        var key = Fingerprint(block, width);
        lock (gate)
        {
            if (stored.TryGetValue(key, out var place))
                return place;

            var height = block.Length / width;
            var (x, y) = Reserve(width, height);
            for (var row = 0; row < height; row++)
                Array.Copy(block, row * width, texels, (y + row) * Width + x, width);
            return stored[key] = new Vector2(x, y);
        }
    }

    /// <summary>FNV-1a.</summary>
    private static ulong Fingerprint(ushort[] block, int width)
    {
        var hash = 0xCBF29CE484222325 ^ (ulong)width;
        foreach (var texel in block)
            hash = (hash ^ texel) * 0x100000001B3;
        return hash;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > Width)
            (shelfX, shelfY) = (0, rows);
        rows = Math.Max(rows, shelfY + height);
        if (Height * Width > texels.Length)
            Array.Resize(ref texels, Height * Width);
        shelfX += width;
        return (shelfX - width, shelfY);
    }
}
