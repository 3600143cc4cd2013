using Content.Showcase.Kit;

namespace Content.Showcase.Arrows;

/// <summary>A level as rows of signs between blanks. Layers stand side by side, front first, parted by a slash.</summary>
internal sealed class ArrowLayout
{
    public ArrowLayout(string text)
    {
        Spots =
        [
            .. from row in text.Split('\n').Index()
               from layer in row.Item.Split('/').Index()
               from column in Layout.Words(layer.Item.Trim()).Index()
               select new Spot(column.Index, row.Index, layer.Index, column.Item),
        ];
        Size = new(Spots.Max(spot => spot.Column) + 1, Spots.Max(spot => spot.Row) + 1, Spots.Max(spot => spot.Layer) + 1);
    }

    public IReadOnlyList<Spot> Spots { get; }

    /// <summary>Columns, rows and layers.</summary>
    public Vector3 Size { get; }

    public int ArrowCount => Spots.Count(spot => spot.Heading is not null);

    /// <summary>Where a spot lies when the layout stands upright round the origin, one unit to a cell.</summary>
    public Vector3 Upright(Spot spot) =>
        (new Vector3(spot.Column, spot.Row, spot.Layer) - (Size - Vector3.One) / 2) * new Vector3(1, -1, 1);

    /// <summary>Where it lies when the layout is laid on a table.</summary>
    public Vector3 Flat(Spot spot, float height = 0) => new(Upright(spot).X, height, Upright(spot).Y);
}
