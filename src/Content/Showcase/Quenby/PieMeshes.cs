/*
 * Builds the meshes and paints of a pie once, when the class is first used, for all pies to share.
 * The heights stack up: the tin's floor is at Bottom, the pastry rises from there to Base, and the
 * filling and crust rise from Base to Top, where the toppings sit. The radii and the angle are
 * shared in the same way, so changing one constant moves every layer that touches it.
 */
using Content.Art;

namespace Content.Showcase.Quenby;

/// <summary>A fruit pie's parts. A slice has its tip at the origin and its crust towards -x.</summary>
internal static class PieMeshes
{
    /// <summary>
    /// The drag collider and the tin's shadow in Bakery are sized from this as well.
    /// </summary>
    public const float TinRadius = 0.8f;

    private const float Angle = 60;
    private const float CrustRadius = 0.7f;
    private const float FillingRadius = 0.59f;
    private const float Bottom = 0.03f;
    private const float Base = 0.12f;
    private const float Top = 0.3f;
    private const int ArcSteps = 4;
    private const int Crimps = 4;

    /// <summary>
    /// Has to stay above Slice, whose initialiser reads it. Below, it would still be zero and the
    /// slice would point towards +x.
    /// </summary>
    private static readonly Vector3 HalfTurn = new(0, 180, 0);

    public static Material Pastry { get; } = Paints.Matte(Color.Hex(0xF2B15C));

    public static Material Cream { get; } = Paints.Matte(Color.Hex(0xFFFDF4));

    /// <summary>
    /// The profile runs up the outside, over the rim and down the inner wall to the middle of the
    /// floor.
    /// </summary>
    public static Mesh Tin { get; } = new MeshBuilder { RoundingSteps = 1 }
        .Lathe(
            24,
            new(TinRadius - 0.12f, 0, Shade: 0.6f),
            new(TinRadius, 0.15f, 0.02f),
            new(TinRadius - 0.06f, 0.16f, 0.02f),
            new(TinRadius - 0.15f, Bottom, Shade: 0.62f),
            new(TinRadius - 0.3f, Bottom, Shade: 0.85f),
            new(0, Bottom, Shade: 0.9f))
        .Build();

    /// <summary>The filling, then the pastry.</summary>
    public static Mesh Slice { get; } = BuildSlice();

    /// <summary>A figure piped in cream for each flavour, in the shape of its colour's symbol.</summary>
    public static IReadOnlyList<Mesh> Toppings { get; } =
    [
        Piped(Outline.Circle(0.115f, 10)),
        Piped(new(Enumerable.Range(0, 12).Select(i => HeartPoint(i / 6f)))),
        Piped(Outline.Star(5, 0.165f, 0.085f)),
        Piped(Outline.Regular(3, 0.17f, 270).Rounded(0.04f, 1)),
        Piped(Outline.Rectangle(0.21f, 0.21f, 0.03f, 1)),
        Piped(new(new Vector2[] { new(0, 0.17f), new(0.11f, 0), new(0, -0.17f), new(-0.11f, 0) })),
    ];

    /// <summary>
    /// The filling goes in the first material slot, which takes the flavour's colour, and
    /// everything after Slot(1) is pastry. Moving a step across that call changes its paint.
    /// </summary>
    private static Mesh BuildSlice()
    {
        // The inner arc is reversed so that the outline runs out along one edge and back along the
        // other without crossing itself.
        var crust = new Outline(ArcOf(CrustRadius).Concat(ArcOf(FillingRadius).Reverse()));
        // The filling's radius is 0.61 and the crust starts at 0.59, so they overlap and no gap
        // shows between them.
        var builder = new MeshBuilder { RoundingSteps = 1 }
            .At(default, HalfTurn)
            .Sweep(
                Outline.Wedge(FillingRadius + 0.02f, Angle, ArcSteps),
                new(0, Base, Shade: 0.7f),
                new(0, Top, 0.02f),
                new(-0.03f, Top))
            .Slot(1)
            .Wall(Outline.Wedge(CrustRadius, Angle, ArcSteps), new(0, Bottom, Shade: 0.7f), new(0, Base))
            .Sweep(crust, new(0, Base), new(0, Top, Shade: 0.85f));
        // Starting at a half centres each crimp in its quarter of the crust: the angles are 157.5,
        // 172.5, 187.5 and 202.5 degrees.
        for (var crimp = 0.5f; crimp < Crimps; crimp++)
        {
            // At replaces the half turn set earlier, so 180 is added here to bring the crimps
            // round to the crust's side.
            var place = Outline.Polar((CrustRadius + FillingRadius) / 2, 180 + Angle * (crimp / Crimps - 0.5f));
            builder.At(new(place.X, Top, place.Y), scale: new(1, 0.8f, 1)).Sphere(0.1f, sides: 6);
        }
        return builder.Build();
    }

    /// <summary>
    /// Five points from -30 to 30 degrees, both ends included. Without the cast, whole-number
    /// division would put the first four at -30.
    /// </summary>
    private static IEnumerable<Vector2> ArcOf(float radius) =>
        Enumerable.Range(0, ArcSteps + 1).Select(step => Outline.Polar(radius, Angle * ((float)step / ArcSteps - 0.5f)));

    /// <summary>Turned so that the figure's foot points at the slice's tip.</summary>
    private static Mesh Piped(Outline figure) => new MeshBuilder { RoundingSteps = 1 }
        .At(new(-0.375f, Top, 0), new(0, -90, 0))
        .Sweep(figure, new(0, 0, Shade: 0.8f), new(-0.02f, 0.05f))
        .Build();

    /// <param name="t">Half turns round the figure.</param>
    private static Vector2 HeartPoint(float t) => 0.009f * new Vector2(
        16 * MathF.Pow(float.SinPi(t), 3),
        2 + 13 * float.CosPi(t) - 5 * float.CosPi(2 * t) - 2 * float.CosPi(3 * t) - float.CosPi(4 * t));
}
