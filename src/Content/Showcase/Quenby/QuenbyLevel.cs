namespace Content.Showcase.Quenby;

/// <param name="Pies">How many whole pies are to be served.</param>
/// <param name="Flavours">How many colours the random pies come in.</param>
/// <param name="ShortestRun">The fewest slices of one flavour side by side in a random pie.</param>
/// <param name="Tray">The first three pies, as a colour letter for each slice.</param>
/// <param name="Table">A word for each plate: a dot for an empty one, # for a teacup, or else its pie.</param>
internal sealed record QuenbyLevel(string Hint, int Pies, int Flavours, int ShortestRun, string Tray, string Table)
{
    /// <summary>The far row first.</summary>
    public string[][] Rows { get; } = Layout.Rows(Table);

    public Mesh Cloth => field ??= Tableware.Cloth(Rows[0].Length, Rows.Length);

    /// <summary>The word of the plate at a place, measured from the middle of the table.</summary>
    public string At(Vector3 place) =>
        Rows[Scalar.RoundToInt((Rows.Length - 1) / 2f - place.Z / Tableware.PlateSpacing)]
            [Scalar.RoundToInt((Rows[0].Length - 1) / 2f + place.X / Tableware.PlateSpacing)];
}
