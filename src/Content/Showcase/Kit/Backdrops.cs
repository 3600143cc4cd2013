namespace Content.Showcase.Kit;

/// <summary>The backdrop of each view, kept together so that no two neighbours look alike.</summary>
internal static class Backdrops
{
    private static readonly (uint Top, uint Bottom)[] ByNumber =
    [
        (0x8E7BFF, 0xF58BC8),
        (0x7FDBFF, 0x4A86F0), (0x8BE6A8, 0x1FA487), (0xFFB08A, 0xE8567A), (0xFFD9E6, 0xFF8FB4),
        (0x9FB8E8, 0x4F5FB8), (0xA6F0E4, 0x35AEC9), (0xD2F08A, 0x54B55E), (0xD9B8FF, 0x8660E8),
        (0x6ED6B8, 0x177A86), (0xFFE08A, 0xFF9F4A), (0x7C8CF8, 0x35308F), (0xFFC2B0, 0xF2806E),
        (0xB4ECFF, 0x5FB4E8), (0xF6B8F0, 0xA860D0), (0xA8E6C8, 0x3E9C8C), (0xB8D0DC, 0x527A98),
    ];

    /// <param name="number">A template's, or 0 for the introduction.</param>
    public static Backdrop Of(int number) => new(Color.Hex(ByNumber[number].Top), Color.Hex(ByNumber[number].Bottom));
}
