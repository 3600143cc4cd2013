using Content.Showcase.Kit;

namespace Content.Showcase.Wendal;

/// <summary>A level of Wendal.</summary>
/// <param name="Sets">How many full trays have to be merged.</param>
/// <param name="Colors">How many colours are dealt.</param>
/// <param name="Trays">
/// A line for each row, far one first, and a word for each tray, bottom card first. "-" is a spare tray, which the deal leaves
/// alone, and "*" a golden spare, which merges by itself.
/// </param>
/// <param name="Deals">How often the button can be pressed; null for no limit.</param>
/// <param name="Merges">The same; the level is lost when the last merge does not clear it.</param>
internal sealed record WendalLevel(string Hint, int Sets, int Colors, string Trays, int? Deals = null, int? Merges = null)
{
    public static IReadOnlyList<WendalLevel> All { get; } =
    [
        new("Fill a tray with one colour, then press MERGE. DEAL never fills the blue spare.", Sets: 3, Colors: 2, """
            RRRBBB BBBBB RRR -
            """),
        new("The golden tray merges by itself. Deals are counted now.", Sets: 5, Colors: 3, Deals: 6, Trays: """
            BBYYR RRBB  YYRRB -
            YBBR  RYYB  BRRYY *
            """),
        new("Only five merges: fill several trays before you press.", Sets: 7, Colors: 4, Deals: 8, Merges: 5, Trays: """
            GGBBR  RRYYG YYGGB BBRRY -
            RGGYB  BYYRG GRRBY YBBGR -
            """),
    ];

    public string[][] Rows => Layout.Rows(Trays);
}
