/*
 * Holds the meshes, colours and templates from which coins and their burst of stars are made. Turn
 * shapes the disc, the rim is filtered out of that disc, and Template puts the disc together with
 * its collider, its jump, a hidden outline and a number. Static initialisers run from top to
 * bottom, so what a later one reads has to stay above it.
 */
using Content.Art;
using Morvelle.Board;
using Morvelle.Templates;

namespace Content.Coins;

/// <summary>The numbered coin, and the colours that it climbs through.</summary>
public static class Coin
{
    /// <summary>From one coin to the next along a tray.</summary>
    public const float Spacing = 0.212f;

    /// <summary>Across the face.</summary>
    internal const float Width = 2 * Radius;

    private const float Radius = 0.5f;
    /// <summary>
    /// Half the thickness. Coins lie 0.212 apart along the tray but are tilted by 64 degrees, which
    /// leaves 0.212 × sin 64° ≈ 0.1905 along their axis: just enough for a coin 0.19 thick. Change
    /// Spacing, Lean and this together.
    /// </summary>
    private const float Half = 0.095f;
    private const float FaceHeight = Half - 0.04f;

    /// <summary>Upright and facing the player, but leaning back by 26 degrees.</summary>
    internal static readonly Vector3 Lean = new(26 - 90, 0, 0);

    /// <summary>In flight a coin sails face up along its arc.</summary>
    private static readonly Vector3 InFlight = new(0, 180, 0);

    /// <summary>
    /// The finer disc carries a 16-sided one as its coarse form. Rim is cut from this mesh, so it
    /// follows any change of shape.
    /// </summary>
    internal static readonly Mesh Disc = Turn(sides: 32).Build(coarse: Turn(sides: 16).Build());

    /// <summary>The upper half without its back: all that the camera sees of a coin within a stack.</summary>
    internal static readonly Mesh Rim = Disc.Where(vertex => vertex is { Position.Z: > -0.2f, Normal.Y: > -0.9f });

    private static readonly Material WhiteRim = Material.Outline(Color.White, width: 0.08f, setBack: 0.3f);
    private static readonly Material GoldRim = Material.Outline(Color.Hex(0xFFB412), width: 0.12f, setBack: 0.85f);

    /// <summary>
    /// Sixteen colours, eight shared with the other pieces and eight more. The board hands this
    /// same object to the stock and to UnlockedColors, so that all agree on the order.
    /// </summary>
    public static StackColors Palette { get; } = new(
    [
        .. Paints.Pieces,
        Color.Hex(0x4B4FE6), Color.Hex(0x96D40F), Color.Hex(0xB3174F), Color.Hex(0x5FC6FF),
        Color.Hex(0x0E8A5A), Color.Hex(0xE224D6), Color.Hex(0xA9622B), Color.Hex(0x56648A),
    ]);

    public static ObjectTemplate Template { get; } = new("Coin", coin =>
    {
        // BuriedLook compares the rotations of neighbours, so a coin at rest must have the same
        // Lean here and in its jump.
        coin.Transform.LocalRotation = Quaternion.Euler(Lean);
        coin.Add(new MeshRenderer(Disc, Paints.Plastic(Paints.Gold)));
        coin.Add(new CylinderCollider { Radius = Radius, Height = Spacing });
        coin.Add(new ColorManager { stackColors = Palette });
        coin.Add(new SelectableAfterPlaced { levitateAmountLocalOffset = new(0, 0.72f, -0.3f), levitatingSpeed = 9 });
        coin.Add(new ParabolicJump
        {
            jumpDuration = 0.32f,
            minJumpHeight = 1.1f,
            maxJumpHeight = 3,
            localRotationForced = Lean,
            applyRotationOffsetAtDealing = InFlight,
            applyRotationOffsetAtStackChanging = InFlight,
        });

        // Both outlines use the full disc. The gold one is 0.04 wider and set farther back, so it
        // shows as a band around the white.
        var outline = coin.AddChild("Outline");
        outline.IsActive = false;
        outline.Add(new MeshRenderer(Disc, WhiteRim));
        outline.Add(new MeshRenderer(Disc, GoldRim));

        // The number floats 0.01 above the sunken face, at 0.065, and so stays below the edge of
        // the rim at 0.095.
        var number = coin.AddChild("Number", new(0, FaceHeight + 0.01f, 0.01f));
        number.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        number.Add(new Text3D
        {
            Size = 0.66f,
            Weight = 0.02f,
            Spacing = -0.04f,
            Box = new(0.58f, 0),
            ShadowColor = Color.Black.WithAlpha(0.28f),
        });
        // Comes last, because it looks up the renderer, the text and the jump added above.
        coin.Add(new BuriedLook
        {
            Renderer = coin.Require<MeshRenderer>(),
            Number = number.Require<Text3D>(),
            Jump = coin.Require<ParabolicJump>(),
        });
    });

    /// <summary>Stars in the colour of a removed run.</summary>
    public static ObjectTemplate Burst { get; } = new("Burst", burst => burst.Add(new Particles
    {
        Sprite = Icons.Glyph(Shape.Star(5, 0.8f, 0.4f).Round(0.1f)),
        Count = 20,
        Size = 0.8f,
        Speed = 11,
        Spread = 80,
        Drag = 3,
        Gravity = 9,
    }));

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the solid. Its top falls from the
    /// raised rim to the face between radius 0.39 and 0.355.
    /// </summary>
    private static MeshBuilder Turn(int sides) => new MeshBuilder { RoundingSteps = 1 }.Lathe(
        sides,
        new(0, -Half, Shade: 0.8f),
        new(Radius, -Half, Shade: 0.5f),
        new(Radius, Half, Round: 0.05f),
        new(0.39f, Half),
        new(0.355f, FaceHeight, Shade: 0.9f),
        new(0, FaceHeight));
}
