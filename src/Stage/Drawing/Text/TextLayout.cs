using System.Runtime.InteropServices;

namespace Stage;

/// <summary>A text set in lines. Measures are in ems.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;

    private readonly List<(Shape Shape, float X, int Line)> letters = [];
    private readonly List<float> lineWidths = [];
    private float wrapWidth;
    private float spacing;

    /// <summary>What is to be drawn, with each letter's distance from the start of its line.</summary>
    public ReadOnlySpan<(Shape Shape, float X, int Line)> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The widest line, and the height from the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where a line starts on its baseline, from the centre of a box of the given width.</summary>
    public Vector2 StartOf(int line, TextAlignment alignment, float boxWidth) => new(
        alignment switch
        {
            TextAlignment.Left => -boxWidth / 2,
            TextAlignment.Right => boxWidth / 2 - lineWidths[line],
            _ => -lineWidths[line] / 2,
        },
        Size.Y / 2 - Font.Bold.CapHeight - line * LineHeight);

    public void Set(string text, float wrapWidth, float spacing)
    {
        (this.wrapWidth, this.spacing) = (wrapWidth, spacing);
        letters.Clear();
        lineWidths.Clear();
        foreach (var paragraph in text.AsSpan().EnumerateLines())
            SetParagraph(paragraph);
        Size = new Vector2(lineWidths.Max(), Font.Bold.CapHeight + (lineWidths.Count - 1) * LineHeight);
    }

    private void SetParagraph(ReadOnlySpan<char> paragraph)
    {
        var width = 0f;
        foreach (var range in paragraph.Split(' '))
        {
            var first = letters.Count;
            var end = SetWord(paragraph[range], range.Start.Value == 0 ? 0 : width + Font.Bold[' '].Advance + spacing);
            if (end > wrapWidth && width > 0)
            {
                letters.RemoveRange(first, letters.Count - first);
                lineWidths.Add(width);
                end = SetWord(paragraph[range], 0);
            }
            width = end;
        }
        lineWidths.Add(width);
    }

    private float SetWord(ReadOnlySpan<char> word, float x)
    {
        Glyph? previous = null;
        foreach (var rune in word.EnumerateRunes())
        {
            var glyph = Font.Bold[rune.Value];
            if (previous is not null)
                x += Font.Bold.Kerning(previous, glyph) + spacing;
            if (glyph.Shape is { } shape)
                letters.Add((shape, x, lineWidths.Count));
            x += glyph.Advance;
            previous = glyph;
        }
        return x;
    }
}
