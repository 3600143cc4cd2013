namespace Stage;

/// <summary>A Bloom filter of component types, with which a search skips branches that cannot hold what it wants.</summary>
/// <remarks>
/// Two halves rather than one 128-bit number: no code is compiled ahead of time for a type that holds one, and every method
/// that touches a transform would be left to compile while the game starts.
/// </remarks>
internal readonly record struct TypeMask(ulong Low, ulong High)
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

    public static TypeMask operator |(TypeMask a, TypeMask b) => new(a.Low | b.Low, a.High | b.High);

    public bool MayHold(TypeMask other) => (Low & other.Low) == other.Low && (High & other.High) == other.High;

    private static TypeMask BitsOf(Type type)
    {
        var hash = HashCode.Combine(type);
        return Bit(hash & 127) | Bit(hash >> 7 & 127);
    }

    private static TypeMask Bit(int index) => index < 64 ? new(1UL << index, 0) : new(0, 1UL << (index - 64));

    private static class Cached<T>
    {
        public static readonly TypeMask Mask = BitsOf(typeof(T));
    }
}
