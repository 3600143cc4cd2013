namespace Content.Widgets;

/// <summary>The stretchable sprites that widgets are made of. Those of one colour are kept by their <see cref="Hue"/>.</summary>
public static class Skins
{
    private const float Round = BoxLayer.FullyRound;

    private static readonly Color Sheen = Color.White.WithAlpha(0.4f);
    private static readonly Color RimFoot = Color.Hex(0xFFE6C0);
    private static readonly Shape Oval = Shape.Ellipse(1.24f, 0.82f);

    /// <summary>A cream capsule behind a counter.</summary>
    public static Sprite Pill { get; } = new(
        DropShadow(Round, 3),
        new BoxLayer(Round, Theme.Sand),
        new BoxLayer(Round, Color.White, Theme.Paper) { Inset = new(0, 2.5f, 0, 0) });

    /// <summary>A dark see-through plate, for white text over the board.</summary>
    public static Sprite Plate { get; } = new(new BoxLayer(22, Color.Hex(0x2A1420).WithAlpha(0.66f)));

    /// <summary>The dark plate, all but solid: for text that pieces may hang behind.</summary>
    public static Sprite DensePlate { get; } = new(new BoxLayer(22, Color.Hex(0x2A1420).WithAlpha(0.94f)));

    /// <summary>The sheet of a panel.</summary>
    public static Sprite Card { get; } = new(
        new BoxLayer(40, Color.Black.WithAlpha(0.35f)) { Offset = new(0, -12), Softness = 18 },
        new BoxLayer(40, Color.Hex(0xA85A28)) { Inset = new(0, -9, 0, 0) },
        new BoxLayer(40, Color.Hex(0xF5A95A), Theme.Caramel),
        new BoxLayer(30, Color.Hex(0xB9672C)) { Inset = 10 },
        new BoxLayer(29, Theme.Cream, Color.Hex(0xFFE9C4)) { Inset = new(11, 11, 11, 14) });

    /// <summary>A lighter sheet, for tool boxes, lists and popups.</summary>
    public static Sprite Sheet { get; } = new(
        DropShadow(18, 6),
        new BoxLayer(18, Color.Hex(0xE2AE6C)) { Inset = new(0, -4, 0, 0) },
        new BoxLayer(18, Theme.Cream, Theme.Paper) { Outline = 2 });

    /// <summary>A hollow in paper that sets a picture or a row apart.</summary>
    public static Sprite Well { get; } = new(
        new BoxLayer(20, Color.White) { Offset = new(0, -2) },
        new BoxLayer(20, Color.Hex(0xE6B677)),
        new BoxLayer(19, Color.Hex(0xF8D9A8), Color.Hex(0xFBE2B8)) { Inset = new(0, 0, 0, 3) });

    /// <summary>The white box of a drop-down or a text field.</summary>
    public static Sprite Field { get; } = new(
        new BoxLayer(12, Color.Hex(0xFFF8EA), Color.White) { Outline = 2.5f, OutlineColor = Color.Hex(0xE2AE6C) });

    /// <summary>Marks the chosen row of a list.</summary>
    public static Sprite Highlight { get; } = new(new BoxLayer(12, Color.Hex(0xFFE08A), Color.Hex(0xFFD066)));

    /// <summary>The dark channel of a progress bar, with its rim.</summary>
    public static Sprite Trough { get; } = new(
        DropShadow(Round, 8),
        new BoxLayer(Round, Theme.Cream),
        new BoxLayer(Round, Color.Hex(0x5E2C14), Color.Hex(0x96502A)) { Inset = 13 })
    { DesignSize = 100 };

    /// <summary>The channel of a slider or a switch.</summary>
    public static Sprite Groove { get; } = new(
        new BoxLayer(Round, Color.White) { Offset = new(0, -1.5f) },
        new BoxLayer(Round, Color.Hex(0xB98450), Color.Hex(0xDDB07A)));

    public static Sprite Knob { get; } = new(
        DropShadow(Round, 9),
        new BoxLayer(Round, Color.Hex(0xD9A566)),
        new BoxLayer(Round, Color.White, Theme.Paper) { Inset = new(4, 11, 4, 3) })
    { DesignSize = 100 };

    /// <summary>A glossy filling that takes the colour of its image.</summary>
    public static Sprite TintableBar { get; } = Bar(Color.White, Color.White.Darker(0.2f));

    /// <summary>A glossy square that takes the colour of its image.</summary>
    public static Sprite Swatch { get; } = new(
        new BoxLayer(28, Color.White.Darker(0.35f)),
        new BoxLayer(28, Color.White, Color.White.Darker(0.08f)) { Inset = new(0, 10, 0, 0) },
        Gloss(20, new(10, 0, 10, 7), from: 0.6f))
    { DesignSize = 100 };

    /// <summary>A soft white spot, to be tinted, behind a prize.</summary>
    public static Sprite Glow { get; } = new(new BoxLayer(Round, Color.White) { Inset = 24, Softness = 24 }) { DesignSize = 100 };

    /// <summary>Sunbeams, to be tinted, behind a prize.</summary>
    public static Sprite Rays { get; } = new(
        Beams(length: 1, turn: 0),
        Beams(length: 0.82f, turn: 18),
        new BoxLayer(Round, Color.White) { Inset = 26, Softness = 24 })
    { DesignSize = 100 };

    /// <summary>The swallow tail at the left end of a ribbon, to be tinted.</summary>
    public static Sprite RibbonTail { get; } = new(new ShapeLayer(
        Shape.Polygon(new(-0.85f, 0.62f), new(0.9f, 0.62f), new(0.9f, -0.62f), new(-0.85f, -0.62f), new(-0.45f, 0)).Round(0.1f),
        Color.White,
        Color.White.Darker(0.18f)));

    internal static Sprite Button(Hue hue) => new(
        DropShadow(34, 6),
        new BoxLayer(34, Color.White, RimFoot),
        new BoxLayer(29, hue.Lip) { Inset = 5 },
        new BoxLayer(29, hue.Light, hue.Main) { Inset = new(5, 14, 5, 5) },
        Gloss(18, new(15, 0, 15, 10), from: 0.6f))
    { DesignSize = 100 };

    internal static Sprite Disc(Hue hue) => new(
        DropShadow(Round, 6),
        new BoxLayer(Round, Color.White, RimFoot),
        new BoxLayer(Round, hue.Lip) { Inset = 4.5f },
        new BoxLayer(Round, hue.Light, hue.Main) { Inset = new(5, 11, 5, 4.5f) },
        new ShapeLayer(Oval, Sheen, Sheen.WithAlpha(0)) { Offset = new(0, 0.42f), KeepsColor = true })
    { DesignSize = 100 };

    internal static Sprite Badge(Hue hue) => new(
        DropShadow(Round, 6),
        new BoxLayer(Round, Theme.Cream),
        new BoxLayer(Round, hue.Light, hue.Main) { Inset = 8 })
    { DesignSize = 100 };

    internal static Sprite Bead(Hue hue) => new(
        new BoxLayer(Round, hue.Lip),
        new BoxLayer(Round, hue.Light, hue.Main) { Inset = new(2, 9, 2, 2) })
    { DesignSize = 100 };

    internal static Sprite Bar(Color top, Color bottom) => new(
        new BoxLayer(Round, top, bottom),
        Gloss(Round, new(24, 0, 24, 12), from: 0.58f))
    { DesignSize = 100 };

    private static ShapeLayer Beams(float length, float turn)
    {
        var beam = Shape.Polygon(new(0, 0), new(0.075f, length * 0.72f), new(0, length), new(-0.075f, length * 0.72f));
        return new(beam.Around(10).Turn(turn), Color.White.WithAlpha(0.55f)) { Softness = 0.03f };
    }

    private static BoxLayer DropShadow(float radius, float drop) =>
        new(radius, Theme.Shadow) { Offset = new(0, -drop), Softness = drop * 1.2f, KeepsColor = true };

    private static BoxLayer Gloss(float radius, Insets inset, float from) =>
        new(radius, Sheen, Sheen.WithAlpha(0.02f)) { Inset = inset, From = new(0, from), KeepsColor = true };
}
