/*
 * Turns characters of an embedded bold font into shapes and advances in ems, on demand. The
 * indexer answers from a concurrent cache; on a miss, Load reads the outline, Flatten breaks it
 * into straight edges and Shape.Contours makes the shape. Kerning needs the font indices kept in
 * those glyphs.
 */
using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Stage;

/// <summary>The game's typeface, as shapes measured in ems. Any thread may use it.</summary>
internal sealed unsafe class Font
{
    private const int StepsPerCurve = 4;

    private static readonly Lazy<Font> bold = new(() => new Font(FontFile.Read("Inter-Bold.ttf")));

    private readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    private readonly stbtt_fontinfo info;
    private readonly float emsPerUnit;

    private Font(byte[] file)
    {
        info = CreateFont(file, 0);
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(info, 1);
        // Goes through the indexer and Load, so info and emsPerUnit must be set first.
        CapHeight = this['H'].Shape!.Max.Y;
    }

    public static Font Bold => bold.Value;

    public float CapHeight { get; }

    /// <summary>
    /// Threads that miss together may each load the glyph, but all get the one stored.
    /// </summary>
    public Glyph this[int codePoint] => glyphs.GetOrAdd(codePoint, static (key, font) => font.Load(key), this);

    public float Kerning(Glyph left, Glyph right) => stbtt_GetGlyphKernAdvance(info, left.Index, right.Index) * emsPerUnit;

    private Glyph Load(int codePoint)
    {
        var index = stbtt_FindGlyphIndex(info, codePoint);
        int advance, bearing;
        stbtt_GetGlyphHMetrics(info, index, &advance, &bearing);

        stbtt_vertex* vertices;
        var count = stbtt_GetGlyphShape(info, index, &vertices);
        var contours = Flatten(new ReadOnlySpan<stbtt_vertex>(vertices, count));
        // Unmanaged memory, freed only once Flatten has copied the points out.
        stbtt_FreeShape(info, vertices);
        return new Glyph(index, advance * emsPerUnit, contours.Length > 0 ? Shape.Contours(contours) : null);
    }

    private Vector2[][] Flatten(ReadOnlySpan<stbtt_vertex> vertices)
    {
        List<List<Vector2>> contours = [];
        foreach (var vertex in vertices)
        {
            var end = new Vector2(vertex.x, vertex.y) * emsPerUnit;
            // Its point is added below, so a following curve finds its start there.
            if (vertex.type == STBTT_vmove)
                contours.Add([]);
            else if (vertex.type == STBTT_vcurve)
                AddCurve(contours[^1], new Vector2(vertex.cx, vertex.cy) * emsPerUnit, end);
            contours[^1].Add(end);
        }
        return [.. contours.Select(contour => contour.ToArray())];
    }

    private static void AddCurve(List<Vector2> contour, Vector2 control, Vector2 end)
    {
        var start = contour[^1];
        // Adds the points at t = 0.25, 0.5 and 0.75; Flatten adds the end. From (0, 0) to (2, 0)
        // with control (1, 2), the middle one is (1, 1).
        for (var step = 1; step < StepsPerCurve; step++)
        {
            var t = (float)step / StepsPerCurve;
            contour.Add(Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t));
        }
    }
}
