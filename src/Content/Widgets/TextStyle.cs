namespace Content.Widgets;

/// <summary>How letters are painted, on the screen or in the world. Measures are in ems.</summary>
public sealed record TextStyle(Color Color, float Weight = 0.022f, float Outline = 0, Color OutlineColor = default)
{
    /// <summary>Numbers and headings on paper.</summary>
    public static TextStyle Ink { get; } = new(Theme.Ink);

    /// <summary>Sentences on paper.</summary>
    public static TextStyle Body { get; } = new(Theme.Ink.Lighter(0.12f), Weight: 0.004f);

    /// <summary>Plain white, for dark plates.</summary>
    public static TextStyle Light { get; } = new(Color.White, Weight: 0.012f);

    /// <summary>White with a dark outline: it reads on anything.</summary>
    public static TextStyle Title { get; } = Outlined(Theme.Cocoa);

    public static TextStyle Gold { get; } = Title with { Color = Color.Hex(0xFFDD4A) };

    public static TextStyle Outlined(Color outline) => new(Color.White, Weight: 0.026f, Outline: 0.085f, outline);

    public T Apply<T>(T text) where T : TextElement
    {
        (text.Color, text.Weight, text.Outline, text.OutlineColor) = (Color, Weight, Outline, OutlineColor);
        (text.ShadowColor, text.Spacing) = (OutlineColor, Outline / 4);
        return text;
    }
}
