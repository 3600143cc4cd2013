namespace Stage;

/// <summary>A set of layers: bit n stands for layer n.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>The layer that a query sees only when its mask asks for it.</summary>
    public const int UnseenLayer = 2;

    public static LayerMask All => new(~0);

    /// <summary>What a query without a mask sees.</summary>
    public static LayerMask Default => new(~(1 << UnseenLayer));

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return bits;
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
