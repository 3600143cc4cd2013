using System.Collections.Concurrent;
using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Levels;
using Morvelle.Puzzles.Bolts;

namespace Content.Showcase.Bolts;

/// <summary>The workshop wall behind the bolts. Bolts lie before it, on its object's x-y plane.</summary>
internal static class Pegboard
{
    /// <summary>From the plane of the bolts to the wall.</summary>
    private const float Depth = 0.7f;

    /// <summary>Upright bolts lie this far before the plane and the others as far behind it, so that they can cross.</summary>
    private const float Layering = 0.16f;

    private const float Margin = 0.7f;

    /// <summary>A little low, so that the bolts seem centred on it to a camera that looks from above.</summary>
    private static readonly Vector3 WallPlace = new(0, -0.22f, Depth);

    private static readonly Color Slate = Color.Hex(0x34507E);
    private static readonly Color Shadow = new(0.3f, 0.32f, 0.45f, 0.6f);
    private static readonly Vector3 ShadowShift = new(0.16f, -0.42f, -0.02f);
    private static readonly ConcurrentDictionary<Vector2, Mesh> Holes = new();

    /// <summary>Adds the wall and the trigger that counts the bolts which leave it.</summary>
    /// <param name="cells">How many cells of one unit it is wide and high.</param>
    public static void AddTo(SceneObject board, Vector2 cells, CollectedStacksCounter counter)
    {
        AddWall(board, cells);
        var area = board.AddZone("Playing Area", new(cells + new Vector2(Margin), 2)).Owner;
        area.Add(new OnTriggerEnterDoEvent { colliderNameContains = "Bolt" })
            .onTriggerExitEvent.Bind(counter, static c => c.IncreaseCollectedPieces(1, CollectedStacksCounter.NoId));
    }

    public static void AddWall(SceneObject board, Vector2 cells)
    {
        var size = cells + new Vector2(Margin);
        var wall = board.AddChild("Wall", WallPlace);
        wall.Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
        wall.AddTable(size, deck: Slate);
        wall.Add(new MeshRenderer(Holes.GetOrAdd(cells, BuildHoles), Paints.Matte(Slate.Darker(0.4f))));
        wall.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new(size.X, 1, size.Y) });
    }

    /// <summary>Adds a bolt, in a holder of its own.</summary>
    public static SceneObject Hang(SceneObject board, PlacedBolt placed, Color color)
    {
        var holder = board.AddChild("Holder", new(placed.Middle, placed.IsUpright ? -Layering : Layering)).Transform;
        holder.LocalRotation = Quaternion.Facing(new(placed.Heading, 0), up: Vector3.Back);

        var bolt = LongBolt.Of(placed.Cells, color, placed.NutCells).Spawn(holder);
        var toWall = ShadowShift + Vector3.Forward * (Depth - holder.LocalPosition.Z);
        bolt.Add(new BlobShadow
        {
            Size = new(0.55f, placed.Cells - 0.2f),
            Softness = 0.14f,
            Color = Shadow,
            Offset = Quaternion.Conjugate(holder.LocalRotation) * toWall,
        });
        return bolt;
    }

    private static Mesh BuildHoles(Vector2 cells)
    {
        var (builder, hole) = (new MeshBuilder(), Outline.Circle(0.075f, sides: 8));
        for (var x = 1; x < cells.X; x++)
        {
            for (var z = 1; z < cells.Y; z++)
                builder.Face(hole.Moved(x - cells.X / 2, z - cells.Y / 2), y: 0.008f);
        }
        return builder.Build();
    }
}
