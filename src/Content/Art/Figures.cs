/*
 * Builds each outline once, as a static property, by joining (|), cutting (-) and moving simple
 * shapes. Cutting binds tighter than joining in C#, so a - b | c cuts b from a alone. Initialisers
 * run from top to bottom, so a figure made from others, such as Video from Play or ZoomIn from
 * Lens and Plus, must stand below them or it would read null. The helpers at the end mirror a
 * half, add arrowheads, or leave a gap where one figure passes over another.
 */
using static Stage.Shape;

namespace Content.Art;

/// <summary>The outlines of the icons, each in the square from -1 to 1.</summary>
public static class Figures
{
    /// <summary>
    /// With one tip up, a star reaches 0.82 above its centre but only 0.82 × cos 36° ≈ 0.66 below
    /// it. The move down by 0.07 roughly evens that out.
    /// </summary>
    public static Shape Star { get; } = Shape.Star(5, 0.82f, 0.43f).Round(0.15f).Move(0, -0.07f);

    public static Shape Heart { get; } = Mirrored(
        Circle(0.5f).Move(0.42f, 0.34f) | Polygon(new(0, 0.3f), new(0.7f, 0.08f), new(0, -0.72f)).Round(0.115f));

    public static Shape Plus { get; } = Box(1.7f, 0.5f, 0.2f).Around(4);

    public static Shape Close { get; } = Box(1.85f, 0.46f, 0.2f).Around(4).Turn(45);

    public static Shape Check { get; } = Line(0.22f, new(-0.68f, -0.02f), new(-0.2f, -0.5f), new(0.7f, 0.52f));

    public static Shape Gear { get; } =
        Circle(0.52f).Stroke(0.42f)
        | Polygon(new(-0.13f, 0.5f), new(-0.07f, 0.88f), new(0.07f, 0.88f), new(0.13f, 0.5f)).Round(0.1f).Around(8);

    /// <summary>Points right, as do the other arrows.</summary>
    public static Shape Chevron { get; } = Line(0.23f, new(-0.25f, 0.62f), new(0.37f, 0), new(-0.25f, -0.62f));

    public static Shape Arrow { get; } = Box(1.2f, 0.56f, 0.14f).Move(-0.3f, 0) | Head(0.62f).Move(0.16f, 0);

    /// <summary>
    /// The corners average (-0.42 - 0.42 + 0.68) / 3 ≈ -0.05 across, so the triangle's centre of
    /// mass is near the origin and it still looks centred when turned or scaled, as in Video and
    /// Symbols.
    /// </summary>
    public static Shape Play { get; } = Polygon(new(-0.42f, 0.64f), new(0.68f, 0), new(-0.42f, -0.64f)).Round(0.16f);

    /// <summary>
    /// The arc sweeps 270 degrees anticlockwise; its end is written as 460 rather than 100 to stay
    /// above its start. The head sits near that end, at about (-0.11, 0.65), and its turn of 188
    /// degrees follows the arc's direction there.
    /// </summary>
    public static Shape Restart { get; } =
        (Arc(0.66f, 190, 460, 0.32f) | Head(0.36f).Turn(188).Move(-0.14f, 0.64f)).Move(0, -0.08f);

    /// <summary>
    /// Only the strand that rises from lower left to upper right is drawn here; Crossing makes the
    /// falling one from it and cuts a gap where they meet.
    /// </summary>
    public static Shape Shuffle { get; } = Crossing(
        Line(0.14f, new(-0.84f, -0.45f), new(-0.5f, -0.45f), new(0.14f, 0.45f), new(0.5f, 0.45f))
        | Head(0.28f).Move(0.58f, 0.45f));

    /// <summary>
    /// The 0.32 hole is cut before the 0.23 wheel is laid in it, which leaves a ring of 0.09 clear.
    /// The hose is an arc round (0.02, 0.44) whose ends, (0.42, 0.44) and about (-0.374, 0.51), are
    /// where the two lines begin; move all three together.
    /// </summary>
    public static Shape Vacuum { get; } = Union(
        (Circle(0.52f).Move(0.44f, -0.28f) | Box(1.04f, 0.5f, 0.12f).Move(0.44f, -0.55f)) - Circle(0.32f).Move(0.5f, -0.63f),
        Circle(0.23f).Move(0.5f, -0.63f),
        Arc(0.4f, 0, 170, 0.26f).Move(0.02f, 0.44f),
        Line(0.13f, new(0.42f, 0.44f), new(0.42f, 0)),
        Line(0.13f, new(-0.374f, 0.51f), new(-0.6f, -0.5f)),
        Polygon(new(-0.92f, -0.77f), new(-0.74f, -0.48f), new(-0.46f, -0.48f), new(-0.28f, -0.77f)).Round(0.09f));

    public static Shape OpenHand { get; } = Union(
        Capsule(new(-0.3f, 0.64f), new(-0.24f, -0.1f), 0.135f),
        Capsule(new(0.04f, 0.82f), new(0.04f, -0.1f), 0.135f),
        Capsule(new(0.38f, 0.7f), new(0.32f, -0.1f), 0.135f),
        Capsule(new(0.71f, 0.38f), new(0.56f, -0.3f), 0.125f),
        Capsule(new(-0.76f, -0.08f), new(-0.25f, -0.62f), 0.15f),
        Box(1.06f, 1.04f, 0.44f).Move(0.15f, -0.4f),
        Box(0.94f, 0.4f).Move(0.12f, -0.12f));

    public static Shape Hammer { get; } =
        (Box(1.3f, 0.68f, 0.18f).Move(0, 0.5f) | Box(0.34f, 1.4f, 0.15f).Move(0, -0.36f)).Turn(-40);

    public static Shape Video { get; } = Box(1.9f, 1.44f, 0.36f) - Play.Scale(0.52f);

    public static Shape Music { get; } = Union(
        Circle(0.3f).Move(-0.54f, -0.58f),
        Circle(0.3f).Move(0.46f, -0.42f),
        Line(0.1f, new(-0.34f, -0.58f), new(-0.34f, 0.6f)),
        Line(0.1f, new(0.66f, -0.42f), new(0.66f, 0.78f)),
        Polygon(new(-0.34f, 0.62f), new(0.66f, 0.8f), new(0.66f, 0.58f), new(-0.34f, 0.4f)).Round(0.1f));

    public static Shape Speaker { get; } = Polygon(
        new(-0.84f, 0.22f), new(-0.52f, 0.22f), new(-0.08f, 0.6f), new(-0.08f, -0.6f), new(-0.52f, -0.22f), new(-0.84f, -0.22f))
        .Round(0.11f);

    public static Shape SoundOn { get; } = Speaker | Arc(0.44f, -40, 40, 0.19f) | Arc(0.85f, -45, 45, 0.19f);

    public static Shape SoundOff { get; } = Speaker | Close.Scale(0.46f).Move(0.6f, 0);

    public static Shape Vibration { get; } = Box(0.94f, 1.7f, 0.2f) - Box(0.6f, 1.1f, 0.05f).Move(0, 0.08f)
        | Mirrored(Line(0.07f, new(0.72f, 0.48f), new(0.9f, 0.24f), new(0.72f, 0), new(0.9f, -0.24f), new(0.72f, -0.48f)));

    /// <summary>
    /// Drawn upright, with gaps of about 0.1 between its three pieces. It is taller than the square
    /// until the turn by 45 degrees lays it along the diagonal.
    /// </summary>
    public static Shape Pencil { get; } = Union(
        Box(0.56f, 1.06f, 0.04f).Move(0, 0.06f),
        Box(0.56f, 0.36f, 0.12f).Move(0, 0.87f),
        Polygon(new(-0.22f, -0.62f), new(0.22f, -0.62f), new(0, -1.04f)).Round(0.05f)).Turn(-45);

    public static Shape Trash { get; } = Union(
        Polygon(new(-0.5f, 0.24f), new(0.5f, 0.24f), new(0.4f, -0.78f), new(-0.4f, -0.78f)).Round(0.13f)
            - Mirrored(Capsule(new(0.21f, 0.06f), new(0.18f, -0.6f), 0.075f)),
        Box(1.56f, 0.24f, 0.11f).Move(0, 0.6f),
        Box(0.6f, 0.36f, 0.12f).Move(0, 0.74f));

    public static Shape Lens { get; } =
        Circle(0.58f).Stroke(0.22f).Move(-0.2f, 0.2f) | Capsule(new(0.3f, -0.3f), new(0.72f, -0.72f), 0.17f);

    public static Shape ZoomIn { get; } = Lens | Plus.Scale(0.36f).Move(-0.2f, 0.2f);

    /// <summary>
    /// The bar matches the one in ZoomIn: 1.7 by 0.5 scaled by 0.36 gives 0.61 by 0.18. Both signs
    /// must sit at (-0.2, 0.2), the centre of the lens.
    /// </summary>
    public static Shape ZoomOut { get; } = Lens | Box(0.61f, 0.18f, 0.07f).Move(-0.2f, 0.2f);

    public static Shape Info { get; } = Circle(0.23f).Move(0, 0.64f) | Capsule(new(0, 0.04f), new(0, -0.66f), 0.21f);

    public static Shape List { get; } = Union(((float[])[-0.56f, 0, 0.56f]).Select(y => Box(1.6f, 0.32f, 0.15f).Move(0, y)));

    public static Shape Key { get; } = Union(
        Circle(0.5f).Move(-0.56f, 0) - Circle(0.18f).Move(-0.64f, 0),
        Box(1.3f, 0.28f, 0.12f).Move(0.45f, 0),
        Box(0.22f, 0.5f, 0.07f).Move(0.88f, -0.2f),
        Box(0.22f, 0.42f, 0.07f).Move(0.52f, -0.16f)).Turn(-40);

    /// <summary>Twelve figures that are hard to mix up, for telling colours apart.</summary>
    public static IReadOnlyList<Shape> Symbols { get; } =
    [
        Circle(0.78f),
        Heart,
        Star,
        Play.Turn(90).Scale(1.1f).Move(0, -0.1f),
        Box(1.44f, 1.44f, 0.22f),
        Polygon(new(0, 0.8f), new(0.6f, 0), new(0, -0.8f), new(-0.6f, 0)).Round(0.13f),
        Circle(0.34f).Move(0, 0.56f).Around(5) - Circle(0.2f) | Circle(0.3f).Stroke(0.2f),
        (Circle(0.6f) | Polygon(new(-0.43f, 0.3f), new(0.43f, 0.3f), new(0, 1.08f)).Round(0.08f)).Move(0, -0.28f),
        Plus,
        (Circle(0.8f) - Circle(0.66f).Move(0.44f, 0.3f)).Round(0.04f),
        Polygon(new(0.24f, 0.88f), new(-0.54f, -0.12f), new(0.1f, -0.12f)).Round(0.09f).Around(2),
        Circle(0.64f).Stroke(0.38f),
    ];

    /// <summary>A figure with a slash through it.</summary>
    public static Shape Struck(Shape figure)
    {
        var slash = Capsule(new(-0.8f, 0.8f), new(0.8f, -0.8f), 0.1f);
        // The widened slash is cut away first and the thin one laid in the cut, which leaves a gap
        // on either side. Without it the slash would melt into a figure of the same colour.
        return figure - slash.Round(0.11f) | slash;
    }

    /// <summary>
    /// The half may cross the axis, as the heart's circle does, since the overlap simply merges.
    /// </summary>
    internal static Shape Mirrored(Shape half) => half | half.Flip();

    /// <summary>An arrowhead that points right from the origin.</summary>
    private static Shape Head(float size) => Polygon(new(0, size), new(size * 1.05f, 0), new(0, -size)).Round(0.09f);

    /// <summary>A figure passing over its own upside-down image.</summary>
    private static Shape Crossing(Shape over) => over.Flip().Turn(180) - over.Round(0.09f) | over;
}
