/*
 * Makes the plate template, whose components hold the rules for gathering and serving slices,
 * along with the cup that can occupy it and the cloth below. QuenbyTemplate generates plates
 * PlateSpacing apart and sets OccupiedGrid on those that get a cup. The reach of a plate's
 * neighbour check and the size of the cloth's checks both follow from that spacing, so they change
 * with it.
 */
using Content.Art;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Templates;

namespace Content.Showcase.Quenby;

/// <summary>The plates that pies are put on, the teacup that takes a plate out of play, and the cloth under them.</summary>
internal static class Tableware
{
    /// <summary>
    /// A plate is 1.84 across, which leaves 0.12 between neighbours.
    /// </summary>
    public const float PlateSpacing = 1.96f;

    /// <summary>From the cloth up to where a pie stands.</summary>
    public const float PlateHeight = 0.06f;

    private const float PlateRadius = 0.92f;
    private const float WellRadius = 0.68f;

    private static readonly Color Porcelain = Color.Hex(0xFFFEFA);
    private static readonly Color Glaze = Color.Hex(0x35C4C0);

    /// <summary>The part that lights up under a drag, then the porcelain.</summary>
    private static readonly Mesh PlateMesh = new MeshBuilder { RoundingSteps = 1 }
        .Lathe(28, new(PlateRadius, -0.02f, Shade: 0.7f), new(PlateRadius, 0.05f, 0.03f), new(PlateRadius - 0.12f, 0.04f))
        .Slot(1)
        .Lathe(
            28,
            new(PlateRadius - 0.12f, 0.04f),
            new(WellRadius, 0.03f),
            new(WellRadius - 0.06f, 0, Shade: 0.86f),
            new(0.4f, 0),
            new(0, 0))
        .Build();

    /// <summary>
    /// Tint and At stay in force until the next call, so At(default) is needed after the handle to
    /// bring the rim and the drink back to the middle. The colours are in the mesh, which is why
    /// the cup's material is white.
    /// </summary>
    private static readonly Mesh CupMesh = new MeshBuilder()
        .Tint(Glaze)
        .Lathe(20, new(0.26f, 0, Shade: 0.6f), new(0.24f, 0.06f, Shade: 0.6f), new(0.48f, 0.18f, 0.2f), new(0.52f, 0.56f))
        .At(new(0.56f, 0.33f, -0.06f), new(90, 8, 0))
        .Torus(0.16f, 0.05f, sides: 12, tubeSides: 6)
        .At(default)
        .Tint(Porcelain)
        .Lathe(20, new(0.52f, 0.56f), new(0.49f, 0.61f, 0.03f), new(0.44f, 0.46f, Shade: 0.85f))
        .Tint(Paints.Deck)
        .Lathe(20, new(0.44f, 0.46f, Shade: 0.75f), new(0, 0.46f))
        .Build();

    private static readonly ObjectTemplate Teacup = new("Occupied", static cup =>
    {
        cup.Add(new MeshRenderer(CupMesh, Paints.Plastic(Color.White)));
        cup.Add(new BlobShadow { Size = new(0.9f), Softness = 0.14f, Offset = new(0.05f, 0.01f, -0.06f) });
    });

    public static ObjectTemplate Plate { get; } = new("Plate", static plate =>
    {
        plate.Layer = StackParts.CellLayer;
        plate.Add(new MeshRenderer(PlateMesh, Paints.Plastic(Glaze), Paints.Matte(Porcelain)));
        // The plate's origin is PlateHeight above the cloth, so this offset puts the shadow just
        // 0.01 over the cloth. At zero it would float at the level of the pie.
        plate.Add(new BlobShadow
        {
            Size = new(2 * PlateRadius),
            Softness = 0.08f,
            Offset = new(0.03f, 0.01f - PlateHeight, -0.05f),
        });
        plate.Add<ColorManager>();
        plate.Add(new CylinderCollider { Radius = 0.6f, Height = 0.1f });
        // The radius is 1.568. The collider of a plate next door begins 1.96 - 0.6 = 1.36 away,
        // within reach, but that of a diagonal one begins about 2.77 - 0.6 = 2.17 away, out of
        // reach.
        plate.Add(new SphereCaster { sphereRadius = PlateSpacing * 0.8f });
        plate.Add(new OccupiedGrid { occupiedGridPrefab = Teacup });
        // The limit and the match are both a whole pie, so a plate that is full of one flavour is
        // ready to serve.
        var cell = plate.Add(new CheckNeighbours
        {
            isCheckingForSlices = true,
            maxCountOfStackChildren = Bakery.SlicesInPie,
            countOfStacksNeededToMatch = Bakery.SlicesInPie,
            timeBetweenStackedObjectFly = 0.09f,
            timeBetweenChecks = 0.36f,
        });
        // Serving a pie is what moves the level's count towards its target.
        cell.OnRemovedMatchingStackElements.Bind(cell, static served => served.IncreaseCollectedCount_Stack());
    });

    /// <summary>A gingham cloth, four checks to a plate each way and half a check of hem.</summary>
    public static Mesh Cloth(int columns, int rows)
    {
        const float Check = PlateSpacing / 4;
        Color[] weave = [Color.Hex(0xFFF4EC), Color.Hex(0xFFC9C9), Color.Hex(0xFF9AA4)];
        // Four columns give 17 checks: sixteen under the plates and half of one over at each side.
        // The count is odd, so one check lies exactly in the middle.
        var (across, deep) = (4 * columns + 1, 4 * rows + 1);
        var builder = new MeshBuilder();
        for (var x = 0; x < across; x++)
        {
            for (var z = 0; z < deep; z++)
            {
                // Whole-number halving is meant here: with 17 across, x - 8 runs from -8 to 8,
                // which centres the cloth on its origin.
                var check = Outline.Rectangle(Check, Check).Moved((x - across / 2) * Check, (z - deep / 2) * Check);
                // Even rows and columns cross in the darkest colour, at index 2. One odd gives
                // index 1, and two odd give 0, the palest.
                builder.Tint(weave[2 - x % 2 - z % 2]).Face(check, 0.004f);
            }
        }
        return builder.Build();
    }
}
