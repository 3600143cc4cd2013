namespace Content.Widgets;

/// <summary>The colours and reference sizes that all screens share.</summary>
public static class Theme
{
    public static Vector2 Portrait => new(540, 960);
    public static Vector2 Landscape => new(1280, 720);

    /// <summary>The rim of every widget.</summary>
    public static Color Cream => Color.Hex(0xFFFAEE);
    public static Color Paper => Color.Hex(0xFFF1D8);
    public static Color Sand => Color.Hex(0xF6CF98);
    public static Color Caramel => Color.Hex(0xDD8840);

    /// <summary>Text on paper.</summary>
    public static Color Ink => Color.Hex(0x7A3F1D);
    public static Color Cocoa => Color.Hex(0x4E2612);
    public static Color Shadow => Color.Hex(0x4A1C10).WithAlpha(0.3f);

    /// <summary>Lies over the board behind a panel.</summary>
    public static Color Dim => Color.Hex(0x1E0F2E).WithAlpha(0.72f);
}
