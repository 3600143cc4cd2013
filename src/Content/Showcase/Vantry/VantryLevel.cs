namespace Content.Showcase.Vantry;

/// <summary>A level of Vantry.</summary>
/// <param name="Pegs">A word for each peg, its rings from the bottom up; a dot is an empty peg.</param>
internal sealed record VantryLevel(string Hint, string Pegs)
{
    public static IReadOnlyList<VantryLevel> All { get; } =
    [
        new("Tap a peg to lift its top rings, then tap where they should go.", "BRRB RBBR ."),
        new("Rings land only on their own colour, or on an empty peg.", "BRYG GYBB RGRY   YBGR . ."),
        new("Keep a peg free for as long as you can.", "PBYR GOPB YRGO BPOY   RGBP OYRG . ."),
    ];
}
