using Content.Art;

namespace Content.Showcase.ScrewPlates;

/// <summary>A plate's form in its xy plane: a mesh with a hole for each screw, and the rounded patches that cover it.</summary>
internal sealed class PlateShape
{
    public const float Thickness = 0.19f;

    /// <summary>How much plate there is round the middle of a hole.</summary>
    private const float Margin = 0.38f;

    private const float HoleRadius = 0.16f;
    private const float EdgeWidth = 0.14f;
    private const float FaceHeight = Thickness - 0.025f;
    private const int CornerSteps = 6;

    /// <summary>From the back of the plate to its face: a dark side, a round edge, and a step down to the flat.</summary>
    private static readonly ProfilePoint[] Edge =
    [
        new(0, 0, Shade: 0.55f),
        new(0, Thickness, 0.08f, 0.85f),
        new(-0.11f, Thickness),
        new(-EdgeWidth, FaceHeight, Shade: 0.8f),
    ];

    private readonly Patch[] patches;

    private PlateShape(string name, Outline outline, Vector2[] holes, params Patch[] patches)
    {
        (Name, Outline, Holes, this.patches) = (name, outline, holes, patches);
        Mesh = BuildMesh(outline, [.. holes.Select(hole => Outline.Circle(HoleRadius, 16).Moved(hole.X, hole.Y))]);
    }

    public string Name { get; }

    public Outline Outline { get; }

    public IReadOnlyList<Vector2> Holes { get; }

    public Mesh Mesh { get; }

    /// <summary>A strip with round ends, for holes in a row along x.</summary>
    public static PlateShape Bar(params Vector2[] holes) => Covering("Bar", holes);

    /// <summary>A sheet with round corners, for holes in its corners.</summary>
    public static PlateShape Panel(params Vector2[] holes) => Covering("Panel", holes);

    /// <summary>Two strips at a right angle: along x from the first hole to the second, then along y to the third.</summary>
    public static PlateShape Elbow(params Vector2[] holes)
    {
        var (start, bend, end) = (holes[0], holes[1], holes[2]);
        var (x, y) = (Vector2.Normalize(bend - start) * Margin, Vector2.Normalize(end - bend) * Margin);
        var outline = new Outline(start - x - y, bend + x - y, end + x + y, end - x + y, bend - x + y, start - x + y);
        return new("Elbow", outline.Rounded(Margin, CornerSteps), holes, Patch.Round([start, bend]), Patch.Round([bend, end]));
    }

    public void AddColliders(SceneObject plate)
    {
        foreach (var (center, size) in patches)
        {
            var core = size - new Vector2(2 * Margin);
            foreach (var box in new[] { size with { X = core.X }, size with { Y = core.Y } }.Where(box => box.X * box.Y > 0.01f))
                plate.Add(new BoxCollider { Center = new(center, 0), Size = new(box, Thickness) });

            foreach (var corner in Outline.Rectangle(1, 1).Points.Select(way => Vector2.Round(way * core * 100) / 100).Distinct())
                plate.Add(DiscAt(center + corner));
        }
    }

    public void AddShadows(SceneObject plate)
    {
        const float Spread = 0.06f;
        foreach (var (center, size) in patches)
        {
            var shadow = plate.AddChild("Shadow", new(center, Thickness / 2 + 0.005f));
            shadow.Transform.LocalRotation = PlateBoard.FacingPlayer;
            shadow.Add(new BlobShadow { Size = size + new Vector2(2 * Spread), Radius = Margin + Spread, Softness = 0.12f });
        }
    }

    private static Mesh BuildMesh(Outline outline, Outline[] holes)
    {
        var builder = new MeshBuilder { RoundingSteps = 3 }
            .At(Vector3.Forward * Thickness / 2, new(-90, 0, 0))
            .Wall(outline, Edge)
            .Face(outline.Grown(-EdgeWidth), FaceHeight, holes);
        foreach (var hole in holes)
            builder.Wall(hole, new(0, FaceHeight, Shade: 0.7f), new(0, 0, Shade: 0.45f));
        return builder.Build();
    }

    private static CylinderCollider DiscAt(Vector2 center) =>
        new() { Center = new(center, 0), Radius = Margin, Height = Thickness, Axis = ColliderAxis.Z };

    private static PlateShape Covering(string name, Vector2[] holes)
    {
        var patch = Patch.Round(holes);
        var outline = Outline.Rectangle(patch.Size.X, patch.Size.Y, Margin, CornerSteps).Moved(patch.Center.X, patch.Center.Y);
        return new(name, outline, holes, patch);
    }

    private readonly record struct Patch(Vector2 Center, Vector2 Size)
    {
        public static Patch Round(Vector2[] holes)
        {
            var (min, max) = (holes.Aggregate(Vector2.Min), holes.Aggregate(Vector2.Max));
            return new((min + max) / 2, max - min + new Vector2(2 * Margin));
        }
    }
}
