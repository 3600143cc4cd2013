using System.Collections.Concurrent;
using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Feedback;
using Morvelle.Puzzles.Bolts;

namespace Content.Showcase.Bolts;

/// <summary>A bolt, measured in cells of one unit, with its origin half way along them and its head at the front.</summary>
internal static class LongBolt
{
    public const float ShankRadius = 0.22f;

    private const float HeadRadius = 0.46f;
    private const float HeadHeight = 0.4f;

    /// <summary>How far a bolt reaches past the middles of its first and last cells.</summary>
    private const float Overhang = 0.4f;

    /// <summary>Wider than the shank: it is easier to tap, and it reaches the bolts that pass just before or behind it.</summary>
    private const float GripRadius = 0.37f;

    /// <summary>Lays what was modelled round the y axis along the bolt, with its top towards the tip.</summary>
    private static readonly Vector3 TowardsTip = new(-90, 0, 0);

    private static readonly ConcurrentDictionary<int, Mesh> Meshes = new();

    /// <summary>
    /// A bolt with its nuts. Each bolt needs a holder of its own: the order of the holders decides which of two crossing bolts
    /// makes the block, and the block is put beside them. The bolt's up axis should face the viewer.
    /// </summary>
    /// <param name="cells">The length, head included.</param>
    /// <param name="nutCells">Where the nuts sit, counted from the head's cell, which is 0.</param>
    public static ObjectTemplate Of(int cells, Color color, params int[] nutCells) => new("Bolt", bolt =>
    {
        Build(bolt, cells, color);
        foreach (var cell in nutCells)
        {
            var nut = BrassNut.Nut.Spawn(bolt.Transform).Transform;
            nut.LocalPosition = Vector3.Forward * ((cells - 1) / 2f - cell + NutMoveOnBolt.MiddleHeight);
            nut.LocalRotation = Quaternion.Euler(TowardsTip);
        }
    });

    private static float LengthOf(int cells) => cells - 1 + 2 * Overhang;

    private static void Build(SceneObject bolt, int cells, Color color)
    {
        var (length, mesh) = (LengthOf(cells), Meshes.GetOrAdd(cells, BuildMesh));
        bolt.Add(new MeshRenderer(mesh, Paints.Metal(color.Lighter(0.12f))));
        AddOutline(bolt, mesh);
        bolt.Add(new CapsuleCollider { Axis = ColliderAxis.Z, Radius = GripRadius, Height = length });
        AddMarker(bolt, BoltMover.StartName, (length - HeadHeight) / 2);
        AddMarker(bolt, BoltMover.EndName, -length / 2 - BrassNut.Height);

        var mover = bolt.Add(new BoltMover { boxBlockPrefab = Crate.Block });
        bolt.Add<PressSound>();
        bolt.Add<PhysicalButton>().OnButtonPressed.Bind(mover, static m => m.TryToRemoveBolt());
    }

    /// <summary>A red rim round the whole bolt, shown in flashes when its head is blocked, as a blocked nut shows its own.</summary>
    private static void AddOutline(SceneObject bolt, Mesh mesh)
    {
        var outline = bolt.AddChild(NutMoveOnBolt.OutlineName);
        outline.Add(new ClipPlayer { Clips = [BrassNut.Flash] });
        var rim = outline.AddChild("Rim");
        rim.IsActive = false;
        rim.Add(new MeshRenderer(mesh, Material.Outline(Paints.Red, width: 0.1f)));
    }

    /// <summary>Only nuts are to notice a marker, not the pointer or another bolt's look-ahead.</summary>
    private static void AddMarker(SceneObject bolt, string name, float along)
    {
        var marker = bolt.AddChild(name, Vector3.Forward * along);
        marker.Layer = LayerMask.UnseenLayer;
        marker.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
    }

    private static Mesh BuildMesh(int cells)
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
}
