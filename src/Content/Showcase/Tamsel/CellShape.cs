using Content.Art;
using Morvelle.Board;

namespace Content.Showcase.Tamsel;

/// <summary>A form of cell that the level creator offers.</summary>
/// <param name="Spacing">Between the columns and the rows of a lattice in which such cells just touch.</param>
internal sealed record CellShape(string Name, Mesh Mesh, Vector2 Spacing)
{
    private const float Side = 1.28f;
    private const float LongSide = 1.48f;

    /// <summary>In the order of <see cref="GridTypes.GridType"/>.</summary>
    public static IReadOnlyList<CellShape> All { get; } =
    [
        Box("Square", new(Side)),
        new("Hexagon", HexCells.CellMesh, HexCells.Width * new Vector2(0.866f, 0.75f)),
        Box("Rectangle", new(Side, LongSide)),
        new("Round", HexCells.BuildCell(static grow => Outline.Circle(HexCells.Width / 2 + grow, sides: 24)),
            new(HexCells.Width)),
    ];

    private static CellShape Box(string name, Vector2 size) =>
        new(name, HexCells.BuildCell(grow => Outline.Rectangle(size.X + 2 * grow, size.Y + 2 * grow, cornerRadius: 0.22f)), size);
}
