/*
 * Composes three toys out of blocks, each with a name, a centre, a full size and a colour,
 * measured from the toy's own middle. Neighbouring blocks are placed so that their faces meet, so
 * moving or resizing one means working out the others again. Wing, Wheels and Pair build repeated
 * blocks, while Eye and RobotFace build trim that hangs on a block. ToySlot.Hiders refers to
 * blocks by their place in a toy's list, so the order of the arguments matters as well as their
 * values.
 */
namespace Content.Showcase.Poldrake;

/// <summary>The models. Their paint is pale, so that the screws are the brightest things on them.</summary>
internal static class Toys
{
    /// <summary>
    /// The colours have to stay above the toys: static initialisers run from top to bottom, and a
    /// toy built earlier would get unset colours.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xFFFBF0);
    private static readonly Color Butter = Color.Hex(0xFFE878);
    private static readonly Color Apricot = Color.Hex(0xFFAE62);
    private static readonly Color Coral = Color.Hex(0xFF9C94);
    private static readonly Color Mint = Color.Hex(0xA5F2D4);
    private static readonly Color Sky = Color.Hex(0xA8DEFF);
    private static readonly Color Maple = Color.Hex(0xF0BC82);
    private static readonly Color Slate = Color.Hex(0x8792B8);
    private static readonly Color Ink = Color.Hex(0x3A3550);

    public static Toy Duck { get; } = new(
        yaw: -28,
        new("Beak", new(-2.3f, 0.75f, 0), new(1, 0.55f, 1.3f), Apricot) { Rounding = 0.2f },
        Wing(-1),
        Wing(1),
        new("Tail", new(1.95f, 0.65f, 0), new(1.15f, 1, 1.3f), Cream),
        new("Head", new(-0.8f, 1.1f, 0), new(2, 1.9f, 2), Butter, [.. Eye(new(-1.25f, 1.5f, -1)), .. Eye(new(-1.25f, 1.5f, 1))]),
        new("Body", new(0.3f, -0.8f, 0), new(3.5f, 1.9f, 2.3f), Butter) { Rounding = 0.2f });

    /// <summary>
    /// The faces meet along x: the smokebox ends at -1.5 + 0.65 = -0.85, where the boiler starts,
    /// and the boiler ends at 0.3, where the cab starts. The cab's trim is 1.98 deep against 1.9,
    /// so one piece shows as a window on both sides.
    /// </summary>
    public static Toy Engine { get; } = new(
        yaw: -32,
        Wheels(-1.2f),
        Wheels(1.2f),
        new("Chimney", new(-1.5f, 1.65f, 0), new(0.95f, 1.1f, 0.95f), Slate),
        new("Roof", new(1.25f, 1.8f, 0), new(2.2f, 0.4f, 2.2f), Coral),
        new("Smokebox", new(-1.5f, 0.4f, 0), new(1.3f, 1.4f, 1.5f), Mint,
            Dot(new(-2.15f, 0.4f, 0), new(0.3f, 0.6f, 0.6f), Butter)),
        new("Boiler", new(-0.275f, 0.4f, 0), new(1.15f, 1.4f, 1.5f), Sky),
        new("Cab", new(1.25f, 0.65f, 0), new(1.9f, 1.9f, 1.9f), Cream, Dot(new(1.25f, 1.05f, 0), new(1.2f, 0.62f, 1.98f), Sky)),
        new("Bumper", new(-2.4f, -0.75f, 0), new(0.4f, 0.9f, 2.7f), Coral),
        new("Front Frame", new(-1.1f, -0.75f, 0), new(2.2f, 0.9f, 1.9f), Maple),
        new("Rear Frame", new(1.1f, -0.75f, 0), new(2.2f, 0.9f, 1.9f), Maple));

    /// <summary>
    /// The panel and the backpack each span y from -0.95 to 0.95, across the seam at y = 0 where
    /// the hips meet the chest.
    /// </summary>
    public static Toy Robot { get; } = new(
        yaw: 24,
        [
            .. Pair("Foot", new(0.7f, -2.4f, -0.2f), new(1.15f, 0.9f, 1.5f), Coral),
            .. Pair("Hand", new(1.65f, -0.5f, 0), new(1.1f, 1, 1.1f), Butter),
            new("Panel", new(0, 0, -0.85f), new(1.9f, 1.9f, 0.3f), Cream),
            new("Backpack", new(0, 0, 1.15f), new(1.9f, 1.9f, 0.9f), Apricot),
            .. Pair("Leg", new(0.65f, -1.475f, 0), new(0.95f), Slate),
            .. Pair("Arm", new(1.6f, 0.5f, 0), new(1), Slate),
            new("Head", new(0, 1.75f, 0), new(2, 1.5f, 1.8f), Mint, RobotFace()),
            new("Hips", new(0, -0.5f, 0), new(2.2f, 1, 1.4f), Sky),
            new("Chest", new(0, 0.5f, 0), new(2.2f, 1, 1.4f), Sky),
        ]);

    /// <summary>
    /// With side as -1 or 1, the centre is 1.375 out and half the thickness is 0.225, so the inner
    /// face lies at 1.15, flush with the duck's body.
    /// </summary>
    private static ToyPart Wing(int side) =>
        new("Wing", new(0.55f, -0.7f, side * 1.375f), new(2.2f, 1.15f, 0.45f), Cream) { Rounding = 0.2f };

    private static ToyPart Wheels(float x) => new("Wheels", new(x, -1.85f, 0), new(1.3f, 1.3f, 2.5f), Slate) { IsWheels = true };

    /// <summary>
    /// Takes the place on the +x side and returns the mirrored block first. The copy made by "with"
    /// leaves the argument as it was for the second block.
    /// </summary>
    private static ToyPart[] Pair(string name, Vector3 right, Vector3 size, Color color) =>
        [new(name, right with { X = -right.X }, size, color), new(name, right, size, color)];

    /// <summary>
    /// The white glint is 0.34 deep and the ink 0.3, so it stands 0.02 proud of the ink and isn't
    /// buried in it.
    /// </summary>
    private static ToyPart[] Eye(Vector3 at) =>
        [Dot(at, new(0.36f, 0.46f, 0.3f), Ink), Dot(at + new Vector3(-0.04f, 0.08f, 0), new(0.13f, 0.13f, 0.34f), Color.White)];

    /// <summary>
    /// The head's front is at z = -0.9. The dark screen reaches -0.97 and the eyes reach -1.04, so
    /// each layer shows in front of the one behind.
    /// </summary>
    private static ToyPart[] RobotFace() =>
    [
        Dot(new(0, 1.92f, -0.82f), new(1.6f, 0.72f, 0.3f), Ink),
        Dot(new(-0.4f, 1.92f, -0.92f), new(0.3f, 0.4f, 0.24f), Color.White),
        Dot(new(0.4f, 1.92f, -0.92f), new(0.3f, 0.4f, 0.24f), Color.White),
        Dot(new(0, 1.32f, -0.9f), new(0.7f, 0.13f, 0.1f), Ink),
        Dot(new(0, 2.62f, 0), new(0.1f, 0.4f, 0.1f), Slate),
        Dot(new(0, 2.88f, 0), new(0.28f), Coral),
    ];

    /// <summary>A piece of trim, as round as its thinnest side allows.</summary>
    private static ToyPart Dot(Vector3 at, Vector3 size, Color color) =>
        new("Trim", at, size, color) { Rounding = 0.48f * Math.Min(0.3f, Math.Min(size.X, Math.Min(size.Y, size.Z))) };
}
