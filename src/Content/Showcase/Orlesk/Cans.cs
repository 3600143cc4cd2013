/*
 * Builds the template of a drink can, which Machinery hands to its belts and whose size and jump
 * time Cartons is fitted to. The mesh keeps the body and lid in the first material slot for the
 * piece's colour, and the band, rim and base in the second for the steel trim.
 */
using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Puzzles.Bottles;

namespace Content.Showcase.Orlesk;

/// <summary>The drink can. In a queue little but the lid shows, so the lid carries the colour and its symbol.</summary>
internal static class Cans
{
    public const float JumpSeconds = 0.38f;

    private const float Radius = 0.28f;
    private const float Neck = 0.235f;
    private const float Height = 0.86f;
    /// <summary>
    /// The lid lies at 0.83 and the rim rises to 0.87, so the symbol, drawn at 0.84 to clear the
    /// lid, stays sunk inside the rim.
    /// </summary>
    private const float Lid = Height - 0.03f;
    private const int Sides = 14;

    private static readonly Mesh Mesh = new MeshBuilder { RoundingSteps = 1 }
        .Lathe(Sides, new(Radius, 0.05f, Shade: 0.8f), new(Radius, 0.36f))
        .Lathe(Sides, new(Radius, 0.48f), new(Radius, Height - 0.12f, 0.04f), new(Neck, Height - 0.05f, Shade: 0.8f))
        .Lathe(Sides, new(Neck - 0.03f, Lid), new(0, Lid))
        .Slot(1)
        .Lathe(Sides, new(Radius, 0.36f), new(Radius, 0.48f))
        .Tint(Paints.Steel.Lighter(0.4f))
        .Lathe(Sides, new(Neck, 0, Shade: 0.6f), new(Radius, 0.05f))
        .Lathe(
            Sides,
            new(Neck + 0.01f, Height - 0.05f, Shade: 0.7f),
            new(Neck, Height + 0.01f, 0.02f),
            new(Neck - 0.04f, Lid, Shade: 0.8f))
        .Build();

    private static readonly Material Trim = Paints.Metal(Color.Hex(0xFAFCFF));

    public static ObjectTemplate Can { get; } = new("Can", static can =>
    {
        can.AddColoredMesh(Mesh, trim: Trim);
        can.AddSymbol(Vector3.Up * (Lid + 0.01f), 0.32f);
        can.Add(new CanBottle { jumpHeight = 1.5f, jumpDuration = JumpSeconds });
    });
}
