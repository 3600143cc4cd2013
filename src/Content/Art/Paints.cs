namespace Content.Art;

/// <summary>The colours of the pieces and of the furniture they lie on.</summary>
public static class Paints
{
    public static Color Blue { get; } = Color.Hex(0x1E90FF);
    public static Color Red { get; } = Color.Hex(0xF5333F);
    public static Color Yellow { get; } = Color.Hex(0xFFC400);
    public static Color Green { get; } = Color.Hex(0x35C93C);
    public static Color Orange { get; } = Color.Hex(0xFF7A12);
    public static Color Purple { get; } = Color.Hex(0xA348F5);
    public static Color Pink { get; } = Color.Hex(0xFF5CB0);
    public static Color Teal { get; } = Color.Hex(0x10CFCB);

    public static Color Tray { get; } = Color.Hex(0xFFF1D8);
    public static Color TrayFloor { get; } = Color.Hex(0xF6CF98);
    public static Color Frame { get; } = Color.Hex(0xDD8840);
    public static Color Deck { get; } = Color.Hex(0x8F4A2A);
    public static Color Steel { get; } = Color.Hex(0xC9D3E0);
    public static Color Gold { get; } = Color.Hex(0xFFC93C);

    /// <summary>The eight piece colours, the first six in the order of the named palette slots.</summary>
    public static IReadOnlyList<Color> Pieces { get; } = [Blue, Red, Yellow, Green, Orange, Purple, Pink, Teal];

    /// <summary>Polished, like a toy.</summary>
    public static Material Plastic(Color color) => new("Plastic", color);

    /// <summary>Dull, like wood or card. Under white a mesh shows the tints it was built with.</summary>
    public static Material Matte(Color color) => new("Matte", color) { Gloss = 0.15f };

    public static Material Metal(Color color) => new("Metal", color) { Gloss = 1 };
}
