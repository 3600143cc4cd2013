using Content.Showcase.Kit;

namespace Content.Showcase.Orlesk;

/// <summary>A level of Orlesk.</summary>
/// <param name="Bays">The slots of the front line.</param>
/// <param name="Seed">Decides how the cans are dealt to the belts.</param>
/// <param name="Boxes">
/// The middle line, then the bottom one: a colour letter for each column, a dot where there is no box.
/// </param>
internal sealed record OrleskLevel(string Hint, int Bays, int Belts, int Seed, string Boxes)
{
    public static IReadOnlyList<OrleskLevel> All { get; } =
    [
        new("Tap an open box. It takes cans of its colour from the ends of the belts.", Bays: 3, Belts: 3, Seed: 9, """
            B R Y
            Y B R
            """),
        new("Only a full box leaves its bay. Look at what is coming.", Bays: 3, Belts: 4, Seed: 53, """
            R G B Y G
            Y . R G B
            """),
        new("The colour you need may be waiting behind another box.", Bays: 4, Belts: 5, Seed: 462, """
            P B R G Y B
            Y O P B O R
            """),
    ];

    public string Middle => Layout.Marks(Boxes)[0];

    public string Bottom => Layout.Marks(Boxes)[1];
}
