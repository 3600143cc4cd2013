namespace Stage;

/// <summary>A Bloom filter of component types, with which a search skips branches that cannot hold what it wants.</summary>
internal readonly record struct TypeMask(UInt128 Bits)
{
    public static TypeMask For<T>() => Cached<T>.Mask;

    /// <summary>The mask of a class together with everything it can be searched as.</summary>
    public static TypeMask ForFamily(Type type)
    {
        var mask = type.GetInterfaces().Aggregate(default(TypeMask), (sum, contract) => sum | BitsOf(contract));
        for (var ancestor = type; ancestor is not null; ancestor = ancestor.BaseType)
            mask |= BitsOf(ancestor);
        return mask;
    }

    public static TypeMask operator |(TypeMask a, TypeMask b) => new(a.Bits | b.Bits);

    public bool MayHold(TypeMask other) => (Bits & other.Bits) == other.Bits;

    private static TypeMask BitsOf(Type type)
    {
        var hash = HashCode.Combine(type);
        return new(UInt128.One << (hash & 127) | UInt128.One << (hash >> 7 & 127));
    }

    private static class Cached<T>
    {
        public static readonly TypeMask Mask = BitsOf(typeof(T));
    }
}
