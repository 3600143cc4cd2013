/*
 * Builds the templates that OrleskTemplate lays out in rows. A belt is split in two: Belt holds
 * the logic and the can slots, and BeltVisual holds the meshes and follows it. Bay and Pallet are
 * visuals only, both made by FloorMark. A belt's origin is the top of its surface at the front can
 * slot, so cans stand at height 0 and the ground is BeltHeight below. The colours must stay above
 * the meshes, whose builders read them while the static fields are being set.
 */
using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Feedback;
using Morvelle.Puzzles.Bottles;

namespace Content.Showcase.Orlesk;

/// <summary>The fixed parts of the packing floor: belts that run out of a hood, and the slots' floor marks.</summary>
internal static class Machinery
{
    public const float BeltHeight = 0.3f;

    private const int BeltSlots = 6;
    private const float CanSpacing = 0.72f;
    private const float BeltWidth = 0.9f;
    private const float Nose = 0.42f;
    /// <summary>
    /// The last of six slots is at 3.6 and the hood starts at 3.996, so a can of radius 0.28 stands
    /// wholly in front of it.
    /// </summary>
    private const float HoodFront = (BeltSlots - 0.45f) * CanSpacing;
    private const float HoodDepth = 0.72f;
    private const float HoodHeight = 1.14f;
    private const float BeltLength = Nose + HoodFront;

    private static readonly Color Rubber = Color.Hex(0x4A5470);
    private static readonly Color Enamel = Color.Hex(0xF4F7FF);
    private static readonly Color Hazard = Color.Hex(0xFFC93C);

    /// <summary>It lies along x, the way that stripes run; its object is turned to face the player.</summary>
    private static readonly Mesh SurfaceMesh = new MeshBuilder()
        .At(Vector3.Down * BeltHeight / 2)
        .RoundedBox(new(BeltLength, BeltHeight, BeltWidth), 0.08f)
        .Build();

    private static readonly Mesh HousingMesh = BuildHousing();

    public static ObjectTemplate Belt { get; } = new("Belt", static belt =>
    {
        // The boxes use the same palette, so a colour's slot means the same for a can and for a
        // box.
        belt.Add(new ConveyorBelt { canBottlePrefab = Cans.Can, stackColors = PieceColors.Palette });
        for (var slot = 0; slot < BeltSlots; slot++)
            belt.AddChild("Can Slot", Vector3.Forward * (slot * CanSpacing));
    });

    public static ObjectTemplate BeltVisual { get; } = new("Belt Visual", static visual =>
    {
        visual.Add<FollowObject>();
        var housing = visual.AddChild("Housing");
        housing.Add(new MeshRenderer(HousingMesh, Paints.Plastic(Color.White)));
        // It reaches 0.1 beyond the belt's nose and the hood's back, moved 0.05 towards the
        // player, and lies 0.01 above the ground to keep clear of it.
        housing.Add(new BlobShadow
        {
            Size = new(BeltWidth + 0.5f, BeltLength + HoodDepth + 0.2f),
            Radius = 0.3f,
            Softness = 0.14f,
            Color = new(0.2f, 0.25f, 0.45f, 0.45f),
            Offset = new(0.05f, 0.01f - BeltHeight, (HoodFront + HoodDepth - Nose) / 2 - 0.05f),
        });

        // The mesh is centred on its origin, so it is moved to run from the nose at -0.42 to the
        // hood at 3.996.
        var surface = housing.AddChild(SpawnObjectsAndTheirVisuals.BeltSurfaceName, Vector3.Forward * (BeltLength / 2 - Nose));
        surface.Transform.Turn(new(0, 90, 0));
        surface.Add(new MeshRenderer(SurfaceMesh, Paints.Matte(Rubber) with { Stripes = 2.1f }));
    });

    /// <summary>A slot of the front line.</summary>
    public static ObjectTemplate Bay { get; } = FloorMark("Bay", new MeshBuilder { RoundingSteps = 1 }
        .Tint(Hazard)
        .Wall(
            Outline.Rectangle(1.56f, 1.56f, 0.24f, 3),
            new(0.09f, 0, Shade: 0.7f),
            new(0.07f, 0.08f, 0.03f),
            new(-0.02f, 0.08f, 0.03f),
            new(-0.04f, 0.01f, Shade: 0.7f))
        .Tint(Rubber.Lighter(0.08f))
        .Sweep(Outline.Rectangle(1.5f, 1.5f, 0.24f, 3), new(0, 0.02f, Shade: 0.7f), new(-0.16f, 0.02f))
        .Build());

    /// <summary>A slot of the two waiting lines.</summary>
    public static ObjectTemplate Pallet { get; } = FloorMark("Pallet", BuildPallet());

    /// <summary>
    /// The material is white so that the tints in the mesh show unchanged.
    /// </summary>
    private static ObjectTemplate FloorMark(string name, Mesh mesh) => new(name, mark =>
    {
        mark.Add<FollowObject>();
        mark.Add(new MeshRenderer(mesh, Paints.Matte(Color.White)));
    });

    private static Mesh BuildPallet()
    {
        var builder = new MeshBuilder { RoundingSteps = 1 }
            .Tint(Paints.Deck)
            .Face(Outline.Rectangle(1.4f, 1.4f), 0.01f)
            .Tint(Paints.TrayFloor);
        // Four planks, at -0.585, -0.195, 0.195 and 0.585. Each is 0.32 deep, which leaves gaps of
        // 0.07 where the dark base shows. Their tops at 0.08 are the height at which
        // OrleskTemplate sets the waiting boxes.
        for (var plank = -1.5f; plank <= 1.5f; plank++)
        {
            var board = Outline.Rectangle(1.54f, 0.32f).Moved(0, plank * 0.39f);
            builder.Sweep(board, new(0, 0, Shade: 0.6f), new(0, 0.08f, 0.025f), new(-0.04f, 0.08f));
        }
        return builder.Build();
    }

    private static Mesh BuildHousing()
    {
        const float HoodMiddle = HoodFront + HoodDepth / 2, Rail = BeltWidth / 2 + 0.04f;
        // Tint and At hold for the shapes after them, so the order matters, and the last tint is
        // for the rails below. The hood stands on the ground, from -0.3 to 1.14. Its mouth is a
        // dark face just in front of it that reaches up to 0.96, so a can 0.87 high seems to pass
        // through.
        var builder = new MeshBuilder()
            .Tint(Enamel)
            .At(new(0, (HoodHeight - BeltHeight) / 2, HoodMiddle))
            .RoundedBox(new(BeltWidth + 0.44f, HoodHeight + BeltHeight, HoodDepth), 0.16f)
            .Tint(Rubber.Darker(0.6f))
            .At(new(0, 0.46f, HoodFront - 0.005f), new(-90, 0, 0))
            .Face(Outline.Rectangle(BeltWidth - 0.04f, 1, 0.16f, 3), 0)
            .Tint(Hazard)
            .At(new(0, HoodHeight, HoodMiddle))
            .Cylinder(0.17f, 0.09f, 0.05f, sides: 12)
            .Tint(Paints.Steel);
        foreach (var x in (ReadOnlySpan<float>)[-Rail, Rail])
        {
            // Each rail overlaps the belt's edge by 0.03 and stands 0.08 above its surface, which
            // hides the seam.
            builder.At(new(x, 0.04f - BeltHeight / 2, BeltLength / 2 - Nose))
                .RoundedBox(new(0.14f, BeltHeight + 0.08f, BeltLength + 0.1f), 0.06f);
        }
        return builder.Build();
    }
}
