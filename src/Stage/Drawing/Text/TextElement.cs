namespace Stage;

/// <summary>A text in the game's font, in the world or on the screen. It is centred vertically on its capitals.</summary>
public abstract class TextElement : Component
{
    private const float ShrinkStep = 0.92f;

    private TextLayout? layout;
    private (string Text, float Size, float Weight, float Spacing, bool Wraps, Vector2 Box) fittedFor;
    private float fittedSize;

    public string Text { get; set; } = "";

    /// <summary>
    /// The size of the font, an em, in the object's units. Capitals and digits are about three quarters as high.
    /// </summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>How much the letters are fattened and rounded, in ems.</summary>
    public float Weight { get; set; } = 0.018f;

    /// <summary>Extra room between letters, in ems.</summary>
    public float Spacing { get; set; }

    /// <summary>The width of the outline, in ems; 0.09 is chunky.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The colour of a copy of the outlined text behind it; clear for none.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>In ems.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, -0.06f);

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Whether lines that are too long for the box break at blanks. What still does not fit the box is shrunk.</summary>
    public bool Wraps { get; set; }

    private TextLayout Layout => layout ??= new();

    /// <summary>The room that the text takes when it is fitted to a box. A side of 0 sets no limit.</summary>
    public Vector2 Measure(Vector2 box = default) => Fit(box) * Layout.Size;

    internal void Draw(in Pen pen, Vector2 box)
    {
        var size = Fit(box);
        if (size <= 0)
            return;

        // Whole coats, one after the other, so that no outline runs over the letter before it.
        if (ShadowColor.A > 0)
            DrawCoat(pen, box.X, size, ShadowOffset, Outline, ShadowColor with { A = ShadowColor.A * Color.A });
        if (Outline > 0)
            DrawCoat(pen, box.X, size, Vector2.Zero, Outline, OutlineColor with { A = OutlineColor.A * Color.A });
        DrawCoat(pen, box.X, size, Vector2.Zero, 0, Color);
    }

    private void DrawCoat(in Pen pen, float boxWidth, float size, Vector2 offset, float grow, Color color)
    {
        var paint = new Paint(color * pen.Tint);
        foreach (var (shape, x, line) in Layout.Letters)
        {
            var start = Layout.StartOf(line, Alignment, boxWidth / size) + offset;
            pen.Shape(shape, new Vector2(start.X + x, start.Y) * size, size, Weight + grow, paint);
        }
    }

    /// <summary>Lays the text out, and returns the font size at which it fits.</summary>
    private float Fit(Vector2 box)
    {
        if (fittedFor == (Text, Size, Weight, Spacing, Wraps, box))
            return fittedSize;
        fittedFor = (Text, Size, Weight, Spacing, Wraps, box);

        var room = new Vector2(box.X > 0 ? box.X : float.PositiveInfinity, box.Y > 0 ? box.Y : float.PositiveInfinity);
        for (var size = Size; ; size *= ShrinkStep)
        {
            Layout.Set(Text, Wraps ? room.X / size : float.PositiveInfinity, Spacing + Weight);
            var largest = Math.Min(room.X / Layout.Size.X, room.Y / Layout.Size.Y);

            // A smaller size may need fewer lines, so wrapped text comes down in steps.
            if (!Wraps || largest >= size * ShrinkStep)
                return fittedSize = Math.Min(size, largest);
        }
    }
}
