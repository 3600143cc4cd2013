using Content.Art;
using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Templates;

namespace Content.Showcase.Tamsel;

/// <summary>The cells of a hexagon board, and the boulder that blocks one.</summary>
internal static class HexCells
{
    /// <summary>From corner to corner.</summary>
    public const float Width = 1.42f;

    /// <summary>How far a cell reaches down.</summary>
    public const float Height = 0.34f;

    public const int MatchCount = 10;

    public const float Radius = Width / 2;

    private static readonly Mesh BoulderMesh = BuildBoulder();

    private static readonly ObjectTemplate Boulder = new("Occupied", boulder =>
    {
        boulder.Add(new MeshRenderer(BoulderMesh, Paints.Matte(Color.White)));
        boulder.Add(new BlobShadow { Size = new(1.1f), Offset = new(0.05f, 0.01f, -0.05f), Softness = 0.12f });
    });

    public static Mesh CellMesh { get; } = BuildCell(static grow => HexTiles.Hexagon(Radius + grow));

    /// <param name="north">A far point that the prices keep facing, so that they stay upright on a board that turns.</param>
    public static ObjectTemplate Cell(Transform? north) => new("Cell", cell =>
    {
        cell.Layer = StackParts.CellLayer;
        cell.Add(new MeshRenderer(CellMesh, Paints.Matte(Paints.TrayFloor.Darker(0.1f)), Paints.Matte(Color.White)));
        cell.Add<ColorManager>();
        cell.Add(new CylinderCollider { Radius = Radius * 0.8f, Height = 0.1f, Center = Vector3.Down * 0.04f });
        cell.Add(new SphereCaster { sphereRadius = Width * 0.65f });
        cell.Add(new OccupiedGrid { occupiedGridPrefab = Boulder, lockedGridPrefab = CellLid.Of(north) });
        cell.Add(new CheckNeighbours
        {
            distanceOfStackedObjects = HexTiles.Spacing,
            countOfStacksNeededToMatch = MatchCount,
            timeBetweenChecks = 0.42f,
            matchParticlePrefab = Bursts.Stars,
        });
    });

    /// <summary>
    /// A floor that lights up, in a rim. The wooden feet of neighbouring cells merge into one slab of any shape.
    /// </summary>
    /// <param name="grown">The cell's outline, grown by a distance.</param>
    public static Mesh BuildCell(Func<float, Outline> grown)
    {
        const float Rim = 0.05f, Deck = -0.03f;
        var outline = grown(-0.02f);
        return new MeshBuilder()
            .Sweep(outline, new(-0.075f, 0, Shade: 0.78f), new(-0.17f, 0))
            .Slot(1)
            .Tint(Paints.Tray)
            .Wall(outline, new(0, Deck, Shade: 0.75f), new(0, Rim, 0.03f), new(-0.06f, Rim, 0.025f), new(-0.075f, 0, Shade: 0.8f))
            .Tint(Paints.Frame)
            .Sweep(grown(0.15f), new(0, -Height, Shade: 0.7f), new(0, Deck, 0.07f), new(-0.1f, Deck))
            .Build();
    }

    private static Mesh BuildBoulder() => new MeshBuilder { RoundingSteps = 1 }
        .Tint(Hue.Grey.Main)
        .At(new(-0.06f, 0, 0.06f), new(0, 20, 0), new(1, 1, 0.9f))
        .Sweep(Outline.Regular(7, 0.47f), new(-0.04f, 0, Shade: 0.6f), new(0, 0.2f), new(-0.1f, 0.42f), new(-0.26f, 0.52f))
        .Tint(Hue.Grey.Light)
        .At(new(0.3f, 0, -0.24f), new(0, 50, 0))
        .Sweep(Outline.Regular(5, 0.25f), new(-0.02f, 0, Shade: 0.6f), new(0, 0.12f), new(-0.1f, 0.26f))
        .At(new(-0.3f, 0, -0.36f))
        .Sweep(Outline.Regular(5, 0.14f), new(0, 0, Shade: 0.6f), new(0, 0.06f), new(-0.06f, 0.13f))
        .Build();
}
