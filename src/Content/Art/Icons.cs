/*
 * Stacks coloured layers of the shared outlines into sprites, each layer drawn over those before
 * it. Solid gives the coloured icons a dark lower edge and an outlined face, while Glyph gives the
 * white ones a soft shadow that keeps its colour when the sprite is tinted. Sprites are built
 * once, by static initialisers that run from top to bottom, so the colours must stay above the
 * sprites that use them. Glove builds the pointing hand by itself, from parts that are all tilted
 * alike.
 */
using static Stage.Shape;

namespace Content.Art;

/// <summary>The game's icons. Treasures and the pointing hand have their own colours; the rest are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Glove and Fingertip share this tilt, so the touching point turns with the drawing: (-0.24,
    /// 0.9) goes to about (-0.63, 0.68). The untilted finger ends at 0.76 + 0.165 ≈ 0.93, just
    /// beyond that point, so a change to the finger needs one to Fingertip as well.
    /// </summary>
    private const float HandTilt = 28;

    /// <summary>
    /// The shadow colour of Glyph and Glove. Glyph runs inside the initialisers below, which would
    /// see an unset colour if this stood after them.
    /// </summary>
    private static readonly Color Shade = Color.Hex(0x2A1030).WithAlpha(0.3f);
    private static readonly Color PaleGold = Color.Hex(0xFFE766);
    private static readonly Color Gold = Color.Hex(0xFFB012);
    private static readonly Color DarkGold = Color.Hex(0xB4660A);
    private static readonly Color Slate = Color.Hex(0x666D84);

    /// <summary>
    /// The inner disc is darker at the top and lighter at the bottom, the reverse of the body, so
    /// it looks sunk. The star is drawn twice, the dark copy 0.06 lower, which makes the light one
    /// look raised.
    /// </summary>
    public static Sprite Coin { get; } = new(
    [
        .. Solid(Circle(0.88f), PaleGold, Gold, DarkGold),
        new ShapeLayer(Circle(0.66f), Color.Hex(0xEE9608), Color.Hex(0xFFC42E)),
        new ShapeLayer(Figures.Star, DarkGold.WithAlpha(0.55f)) { Scale = 0.52f, Offset = new(0, -0.04f) },
        new ShapeLayer(Figures.Star, Color.White, Color.Hex(0xFFF0A8)) { Scale = 0.52f, Offset = new(0, 0.02f) },
    ]);

    /// <summary>A template's own money, which must not be taken for the player's coins.</summary>
    public static Sprite Money { get; } = new(
    [
        .. Solid(Box(1.7f, 1.7f, 0.62f), Color.Hex(0x9BEA48), Color.Hex(0x3DBD28), Color.Hex(0x1B6418)),
        new ShapeLayer(Box(1.3f, 1.3f, 0.44f), Color.Hex(0x24961C), Color.Hex(0x4CCB30)),
        new ShapeLayer(Letter('$', 0.84f), Color.White) { Grow = 0.025f },
    ]);

    /// <summary>
    /// The glint comes last, on the upper left lobe, so that it lies over the face.
    /// </summary>
    public static Sprite Heart { get; } = new(
    [
        .. Solid(Figures.Heart, Color.Hex(0xFF7088), Color.Hex(0xE81E48), Color.Hex(0x9C1234)),
        Glint(Capsule(new(-0.66f, 0.46f), new(-0.5f, 0.62f), 0.09f)),
    ]);

    public static Sprite Star { get; } = new(
    [
        .. Solid(Figures.Star, PaleGold, Gold, DarkGold),
        new ShapeLayer(Figures.Star, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)) { Scale = 0.62f },
    ]);

    /// <summary>The star that was not won.</summary>
    public static Sprite SadStar { get; } = new(
    [
        .. Solid(Figures.Star, Color.Hex(0xE4E9F5), Color.Hex(0xA9B2C8), Slate),
        new ShapeLayer(Figures.Mirrored(Ellipse(0.13f, 0.19f).Move(0.19f, 0.03f)), Slate),
        new ShapeLayer(Arc(0.24f, 45, 135, 0.075f).Move(0, -0.46f), Slate),
        new ShapeLayer(Figures.Symbols[7], Color.Hex(0x62C8FF)) { Scale = 0.12f, Offset = new(0.33f, -0.14f) },
    ]);

    public static Sprite Key { get; } = new(Solid(Figures.Key, PaleGold, Gold, DarkGold));

    /// <summary>
    /// The shackle is a whole ring reaching down to about -0.48. The body, which reaches up to
    /// 0.26, is drawn after it and hides the lower part, so their order matters.
    /// </summary>
    public static Sprite Lock { get; } = new(
    [
        .. Solid(Box(0.86f, 1.3f, 0.43f).Stroke(0.22f).Move(0, 0.17f), Color.White, Color.Hex(0xAEB6C8), Slate),
        .. Solid(Box(1.5f, 1.12f, 0.24f).Move(0, -0.3f), PaleGold, Gold, DarkGold),
        new ShapeLayer(Circle(0.17f).Move(0, -0.2f) | Capsule(new(0, -0.2f), new(0, -0.54f), 0.075f), Color.Hex(0x7A3F1D)),
    ]);

    /// <summary>A white glove that points up and to the left.</summary>
    public static Sprite PointingHand { get; } = Glove();

    /// <summary>Where <see cref="PointingHand"/> touches, in its square from -1 to 1.</summary>
    public static Vector2 Fingertip { get; } =
        Vector2.Transform(new(-0.24f, 0.9f), Matrix3x2.CreateRotation(float.DegreesToRadians(HandTilt)));

    public static Sprite Plus { get; } = Glyph(Figures.Plus);
    public static Sprite Close { get; } = Glyph(Figures.Close);
    public static Sprite Check { get; } = Glyph(Figures.Check);
    public static Sprite Gear { get; } = Glyph(Figures.Gear);
    public static Sprite Next { get; } = Glyph(Figures.Chevron);
    public static Sprite Previous { get; } = Glyph(Figures.Chevron.Flip());
    /// <summary>
    /// Does not go through Glyph, and so gets no shadow layer from it.
    /// </summary>
    public static Sprite Caret { get; } = Sprite.Of(Figures.Chevron.Turn(-90));
    public static Sprite ArrowRight { get; } = Glyph(Figures.Arrow);
    /// <summary>
    /// The figure is turned before Glyph adds the shadow, so the shadow falls below the arrow in
    /// each direction. Turning a finished sprite would swing the shadow round with it.
    /// </summary>
    public static Sprite ArrowUp { get; } = Glyph(Figures.Arrow.Turn(90));
    public static Sprite ArrowLeft { get; } = Glyph(Figures.Arrow.Turn(180));
    public static Sprite ArrowDown { get; } = Glyph(Figures.Arrow.Turn(270));
    public static Sprite Play { get; } = Glyph(Figures.Play);
    public static Sprite Restart { get; } = Glyph(Figures.Restart);
    public static Sprite Shuffle { get; } = Glyph(Figures.Shuffle);
    public static Sprite Vacuum { get; } = Glyph(Figures.Vacuum);
    public static Sprite Hand { get; } = Glyph(Figures.OpenHand);
    public static Sprite Hammer { get; } = Glyph(Figures.Hammer);
    public static Sprite Video { get; } = Glyph(Figures.Video);
    public static Sprite Music { get; } = Glyph(Figures.Music);
    /// <summary>
    /// Struck leaves its gap in the figure itself, so both layers of the glyph show it and the
    /// white slash stays apart from the white notes.
    /// </summary>
    public static Sprite MusicOff { get; } = Glyph(Figures.Struck(Figures.Music));
    public static Sprite SoundOn { get; } = Glyph(Figures.SoundOn);
    public static Sprite SoundOff { get; } = Glyph(Figures.SoundOff);
    public static Sprite Vibration { get; } = Glyph(Figures.Vibration);
    public static Sprite VibrationOff { get; } = Glyph(Figures.Struck(Figures.Vibration));
    public static Sprite Pencil { get; } = Glyph(Figures.Pencil);
    public static Sprite Trash { get; } = Glyph(Figures.Trash);
    public static Sprite ZoomIn { get; } = Glyph(Figures.ZoomIn);
    public static Sprite ZoomOut { get; } = Glyph(Figures.ZoomOut);
    public static Sprite Info { get; } = Glyph(Figures.Info);
    public static Sprite List { get; } = Glyph(Figures.List);

    /// <summary>One symbol for each colour of a palette.</summary>
    public static IReadOnlyList<Sprite> Symbols { get; } = [.. Figures.Symbols.Select(Glyph)];

    /// <summary>A white figure, raised a little off whatever it lies on.</summary>
    public static Sprite Glyph(Shape figure) => new(
        new ShapeLayer(figure, Shade) { Offset = new(0, -0.1f), Grow = 0.02f, KeepsColor = true },
        new ShapeLayer(figure, Color.White));

    /// <summary>A figure with an edge that is thicker below, as if it were cut from a slab.</summary>
    private static SpriteLayer[] Solid(Shape figure, Color top, Color bottom, Color edge) =>
    [
        new ShapeLayer(figure, edge) { Offset = new(0, -0.07f), Grow = 0.06f },
        new ShapeLayer(figure, top, bottom) { Outline = 0.06f, OutlineColor = edge },
    ];

    private static ShapeLayer Glint(Shape figure) => new(figure, Color.White.WithAlpha(0.7f));

    private static Sprite Glove()
    {
        var edge = Color.Hex(0x39406A);
        // Fingers, thumb and palm are joined into one shape, so that the outline runs round the
        // whole hand and not round each part.
        var glove = Union(
            Capsule(new(-0.24f, 0.76f), new(-0.24f, -0.2f), 0.165f),
            Capsule(new(0.07f, 0.2f), new(0.07f, -0.2f), 0.16f),
            Capsule(new(0.36f, 0.13f), new(0.36f, -0.2f), 0.155f),
            Capsule(new(0.62f, 0.02f), new(0.6f, -0.28f), 0.14f),
            Capsule(new(-0.68f, -0.06f), new(-0.24f, -0.52f), 0.16f),
            Box(1.14f, 0.86f, 0.38f).Move(0.17f, -0.34f));
        // The joined shape has no outline between the fingers, so these lines draw it. Each lies
        // where two fingers meet: the first finger ends at -0.24 + 0.165 = -0.075, which is the x
        // of the first crease.
        var creases = Union(
            Capsule(new(-0.075f, 0.26f), new(-0.075f, 0), 0.022f),
            Capsule(new(0.22f, 0.2f), new(0.22f, -0.04f), 0.022f),
            Capsule(new(0.5f, 0.1f), new(0.495f, -0.1f), 0.022f));
        // The cuff's top, at -0.69, overlaps the palm's lower end at -0.77, so no gap shows
        // between them.
        var cuff = Box(0.94f, 0.26f, 0.11f).Move(0.17f, -0.82f);

        // Hand and cuff cast one joined shadow, since two translucent ones would be darker where
        // they overlap. The cuff comes last, to cover the end of the palm.
        return new(
        [
            new ShapeLayer((glove | cuff).Turn(HandTilt), Shade) { Offset = new(0.06f, -0.14f), Grow = 0.06f, Softness = 0.1f },
            Outlined(glove, Color.White, Color.Hex(0xDCE4F8)),
            new ShapeLayer(creases.Turn(HandTilt), edge),
            Outlined(cuff, Color.Hex(0x62C8FF), Color.Hex(0x1F86EE)),
        ]);

        // The tilt is applied here and to the shadow and creases above; a part added without it
        // would stand askew from the rest.
        ShapeLayer Outlined(Shape part, Color top, Color bottom) =>
            new(part.Turn(HandTilt), top, bottom) { Outline = 0.055f, OutlineColor = edge };
    }
}
