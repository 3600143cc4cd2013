using Content.Showcase.Kit;

namespace Content.Showcase.Quenby;

/// <summary>A level of Quenby.</summary>
/// <param name="Pies">How many whole pies are to be served.</param>
/// <param name="Flavours">How many colours the random pies come in.</param>
/// <param name="ShortestRun">The fewest slices of one flavour side by side in a random pie.</param>
/// <param name="Tray">The first three pies, as a colour letter for each slice.</param>
/// <param name="Map">A word for each plate: a dot for an empty one, # for a teacup, or else its pie.</param>
internal sealed record QuenbyLevel(string Hint, int Pies, int Flavours, int ShortestRun, string Tray, string Map)
{
    public static IReadOnlyList<QuenbyLevel> All { get; } =
    [
        new("Drag a pie beside its flavour. Six equal slices make a whole pie.",
            Pies: 4, Flavours: 3, ShortestRun: 2, Tray: "BBY RRR YYB", """
            .     .     .     BBB
            .     RRR   .     .
            YY    .     .     .
            """),
        new("A mixed pie gives its slices away to its neighbours.",
            Pies: 7, Flavours: 4, ShortestRun: 2, Tray: "GGRR BYY RRB", """
            #     .     GGG   .     .
            .     RR    .     .     BBY
            .     .     .     .     #
            """),
        new("Plates are few. Empty a tin, and its plate is free again.",
            Pies: 10, Flavours: 5, ShortestRun: 2, Tray: "OOYY GGR YBB", """
            .     OOG   #     .     .
            .     .     .     YYR   .
            #     BB    .     .     #
            """),
    ];

    public string[][] Rows => Layout.Rows(Map);

    /// <summary>Kept, because every reload builds the level again.</summary>
    public Mesh Cloth => field ??= Tableware.Cloth(Rows[0].Length, Rows.Length);
}
