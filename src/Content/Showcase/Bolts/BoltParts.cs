using System.Collections.Concurrent;
using Content.Art;
using Content.Sounds;
using Morvelle.Feedback;
using Morvelle.Puzzles.Bolts;
using Morvelle.Setup;

namespace Content.Showcase.Bolts;

/// <summary>
/// Bolts, nuts and blocks, as object templates. A bolt is measured in cells of one unit, and has its origin half way along
/// them and its head at the front.
/// </summary>
public static class BoltParts
{
    private const float ShankRadius = 0.22f;
    private const float HeadRadius = 0.46f;
    private const float HeadHeight = 0.4f;
    private const float NutRadius = 0.5f;
    private const float NutHeight = 0.54f;
    private const float BlockWidth = 0.8f;
    private const float BlockDepth = 0.9f;

    /// <summary>How far a bolt reaches past the middles of its first and last cells.</summary>
    private const float Overhang = 0.4f;

    /// <summary>Wider than the shank: it is easier to tap, and it reaches the bolts that pass just before or behind it.</summary>
    private const float GripRadius = 0.37f;

    /// <summary>Lays what was modelled round the y axis along the bolt, with its top towards the tip.</summary>
    private static readonly Vector3 TowardsTip = new(-90, 0, 0);

    private static readonly Color Wood = Color.Hex(0xD99A5B);
    private static readonly Material Brass = Paints.Metal(Paints.Gold);
    private static readonly ConcurrentDictionary<int, Mesh> BoltMeshes = new();
    private static readonly Mesh NutMesh = BuildNutMesh();
    private static readonly Mesh BlockMesh = BuildBlockMesh();
    private static readonly Mesh ShardMesh = new MeshBuilder().Slab(Outline.Regular(3, 0.7f), height: 0.5f, bevel: 0.05f).Build();
    private static readonly Mesh SplinterMesh =
        new MeshBuilder { RoundingSteps = 1 }.RoundedBox(new(1, 0.45f, 0.6f), 0.08f).Build();

    private static readonly Clip Flash =
        new Clip("Flash").On("Rim").Active((0, true), (0.2f, false), (0.28f, true), (0.55f, false));

    /// <summary>It has to be among the scene's resources.</summary>
    public static ObjectTemplate NutFragments { get; } = new(NutMoveOnBolt.FragmentsName, static fragments =>
        fragments.Add(Debris(ShardMesh, Brass, size: 0.4f)));

    /// <summary>It runs along its up axis, and takes to the first bolt that it touches.</summary>
    public static ObjectTemplate Nut { get; } = new("Nut", BuildNut);

    public static ObjectTemplate Block { get; } = new("Box Block", BuildBlock);

    /// <summary>
    /// A bolt with its nuts. Each bolt needs a holder of its own: the order of the holders decides which of two crossing bolts
    /// makes the block, and the block is put beside them. The bolt's up axis should face the viewer.
    /// </summary>
    /// <param name="cells">The length, head included.</param>
    /// <param name="nutCells">Where the nuts sit, counted from the head's cell, which is 0.</param>
    public static ObjectTemplate BoltOf(int cells, Color color, params int[] nutCells) => new("Bolt", bolt =>
    {
        BuildBolt(bolt, cells, color);
        foreach (var cell in nutCells)
        {
            var nut = Nut.Spawn(bolt.Transform).Transform;
            nut.LocalPosition = Vector3.Forward * ((cells - 1) / 2f - cell + NutMoveOnBolt.MiddleHeight);
            nut.LocalRotation = Quaternion.Euler(TowardsTip);
        }
    });

    private static float LengthOf(int cells) => cells - 1 + 2 * Overhang;

    private static void BuildBolt(SceneObject bolt, int cells, Color color)
    {
        var length = LengthOf(cells);
        bolt.Add(new MeshRenderer(BoltMeshes.GetOrAdd(cells, BuildBoltMesh), Paints.Metal(color.Lighter(0.12f))));
        bolt.Add(new CapsuleCollider { Axis = ColliderAxis.Z, Radius = GripRadius, Height = length });
        AddMarker(bolt, BoltMover.StartName, (length - HeadHeight) / 2);
        AddMarker(bolt, BoltMover.EndName, -length / 2 - NutHeight);

        var mover = bolt.Add(new BoltMover { boxBlockPrefab = Block });
        bolt.Add<PressSound>();
        bolt.Add<PhysicalButton>().OnButtonPressed.Bind(mover, static m => m.TryToRemoveBolt());
    }

    /// <summary>Only nuts are to notice a marker, not the pointer or another bolt's look-ahead.</summary>
    private static void AddMarker(SceneObject bolt, string name, float along)
    {
        var marker = bolt.AddChild(name, Vector3.Forward * along);
        marker.Layer = LayerMask.UnseenLayer;
        marker.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
    }

    private static void BuildNut(SceneObject nut)
    {
        var middle = Vector3.Up * NutMoveOnBolt.MiddleHeight;
        nut.Add(new MeshRenderer(NutMesh, Brass));
        nut.Add(new CylinderCollider { Center = middle, Radius = NutRadius, Height = NutHeight, IsTrigger = true });
        nut.Add(new RigidBody { IsKinematic = true, GravityScale = 2.5f });
        nut.Add(new RotateConstantly { isRotatingOnLocalAxis = true, rotateAmount = new(0, -900, 0), rotationSpeed = 1 });

        var outline = nut.AddChild(NutMoveOnBolt.OutlineName);
        outline.Add(new ClipPlayer { Clips = [Flash] });
        var rim = outline.AddChild("Rim");
        rim.IsActive = false;
        rim.Add(new MeshRenderer(NutMesh, Material.Outline(Paints.Red, width: 0.1f)));

        var mover = nut.Add(new NutMoveOnBolt
        {
            movementSpeed = 3.4f,
            nutFallSound = nut.Add(new AudioSource { Clip = SoundEffects.NutFall }),
            nutRotateSound = nut.Add(new AudioSource { Clip = SoundEffects.NutTurning, Loop = true }),
        });
        nut.Add<PhysicalButton>().OnButtonPressed.Bind(mover, static m => m.Unscrew());
    }

    private static void BuildBlock(SceneObject block)
    {
        var fragments = block.AddChild("Fragments");
        fragments.IsActive = false;
        fragments.Add(Debris(SplinterMesh, Paints.Matte(Wood), size: 0.5f));
        fragments.Add<DestroyGameobject>();

        block.Add(new MeshRenderer(BlockMesh, Paints.Matte(Wood)));
        block.Add(new BoxCollider { Size = new(BlockWidth, BlockDepth, BlockWidth), IsTrigger = true });
        block.Add<ScrewBox>().OnShattered
            .Bind(block, static b => b.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Block_DestroyedByObstacle());
    }

    private static Particles Debris(Mesh mesh, Material material, float size) => new()
    {
        Mesh = mesh,
        Material = material,
        Size = size,
        Count = 12,
        Area = new(0.5f),
        Speed = 5.5f,
        Gravity = 14,
        Lifetime = 1.1f,
    };

    private static Mesh BuildBoltMesh(int cells)
    {
        const float Collar = HeadHeight + 0.09f;
        const float Neck = HeadHeight + 0.22f;
        const float Chamfer = 0.1f;
        var length = LengthOf(cells);
        return new MeshBuilder { RoundingSteps = 1 }
            .At(Vector3.Forward * length / 2, TowardsTip)
            .HexNut(HeadRadius, HeadHeight)
            .Lathe(16, new(0.3f, HeadHeight), new(0.5f, HeadHeight, 0.03f), new(0.5f, Collar, 0.03f), new(0.2f, Collar))
            .Lathe(12, new(ShankRadius, Collar, Shade: 0.6f), new(ShankRadius, Neck + 0.1f))
            .Lathe(12, new(ShankRadius - 0.02f, length - Chamfer), new(ShankRadius - 0.09f, length), new(0, length))
            .At(Vector3.Forward * (length / 2 - Neck), TowardsTip)
            .Thread(ShankRadius + 0.02f, length - Neck - Chamfer, pitch: 0.2f, depth: 0.065f, sides: 8)
            .Build();
    }

    private static Mesh BuildNutMesh() => new MeshBuilder()
        .At(Vector3.Up * (NutMoveOnBolt.MiddleHeight - NutHeight / 2))
        .HexNut(NutRadius, NutHeight, bore: ShankRadius)
        .Build();

    /// <summary>A crate with a sunken, cross-braced face.</summary>
    private static Mesh BuildBlockMesh()
    {
        // Far enough out to cover a bolt that crosses in front of the block's own.
        const float Face = 0.66f;
        var edge = Outline.Rectangle(BlockWidth, BlockWidth, 0.1f, cornerSteps: 2);
        var brace = Outline.Rectangle(BlockWidth, 0.12f);
        return new MeshBuilder()
            .Wall(edge, new(0, -BlockDepth / 2, Shade: 0.5f), new(0, Face, 0.05f), new(-0.13f, Face))
            .Sweep(edge, new(-0.13f, Face), new(-0.14f, Face - 0.06f, Shade: 0.6f))
            .At(default, new(0, 45, 0)).Sweep(brace, new(0, Face - 0.06f, Shade: 0.6f), new(0, Face - 0.015f))
            .At(default, new(0, -45, 0)).Sweep(brace, new(0, Face - 0.06f, Shade: 0.6f), new(0, Face - 0.01f))
            .Build();
    }
}
