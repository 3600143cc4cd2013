using Content.Showcase.Kit;

namespace Content.Showcase.Dominoes;

/// <summary>A level of Dominoes. "3|5" is a domino, and "3*5" a golden one, which goes anywhere.</summary>
/// <param name="Lines">The domino that begins each line, far line first; its right side is open.</param>
/// <param name="Hand">A line for each row of the hand. The lines have room for exactly these.</param>
internal sealed record DominoesLevel(string Hint, string Lines, string Hand)
{
    public static IReadOnlyList<DominoesLevel> All { get; } =
    [
        new("Tap a domino that matches the open end of the line.", Lines: "1|3", Hand: """
            3|5 2|6 4|1 5|2 6|4
            """),
        new("A domino takes the first line that fits. A golden one fits anywhere.", Lines: "5|3 0|2", Hand: """
            5|5 3|2 6|3 6|5 3|3
            1*5 2|1 0|5 5|2 3|0
            """),
        new("Play doubles while you can, and keep the golden ones for a dead end.", Lines: "4|2 6|4 2|5", Hand: """
            1|1 2|2 2|6 5|4 6|3
            3*1 2|0 4|1 0|3 1|0
            6|6 6|1 4|0 6|0 2*3
            """),
    ];

    public string[] Starters => Layout.Words(Lines);

    public string[][] Rows => Layout.Rows(Hand);
}
