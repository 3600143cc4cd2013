namespace Content.Showcase.Bolts;

/// <summary>One bolt of a level, in cells from the middle of the board.</summary>
/// <param name="NutCells">Counted from the head.</param>
internal sealed record PlacedBolt(Vector2 Middle, Vector2 Heading, int Cells, int[] NutCells)
{
    public bool IsUpright => Heading.X == 0;
}
