using Content.Showcase.Kit;

namespace Content.Showcase.Wendal2;

/// <summary>A level of Wendal 2.</summary>
/// <param name="Piles">
/// A line for each band of the table, far one first, and a word for each pile, face-up card first. In "B/GY/RB" the blue card
/// covers a green and a yellow one, and each of those one more.
/// </param>
internal sealed record Wendal2Level(string Hint, int Slots, string Piles)
{
    public static IReadOnlyList<Wendal2Level> All { get; } =
    [
        new("Tap a card to send it to a slot. Three of a kind clear.", Slots: 4, """
            R/B/Y R/Y/B R/B/Y B/Y/B Y/B/Y
            """),
        new("Keep a slot free: when all four are taken, the level is lost.", Slots: 4, """
            O/B/B Y/YG/YY G/R/B
            R/R/R R/R/G Y/B/B Y/B/O/O
            """),
        new("Finish the sets that you have begun before you open another.", Slots: 4, """
            G/PB/BO R/P/P/P O/Y/R/O Y/GR/YY
            B/B/B/O P/BP/RR G/GG/OY Y/R/O/G
            """),
    ];

    /// <summary>By band, then by pile, then by layer.</summary>
    public string[][][] Bands => [.. Layout.Rows(Piles).Select(band => Array.ConvertAll(band, pile => pile.Split('/')))];
}
