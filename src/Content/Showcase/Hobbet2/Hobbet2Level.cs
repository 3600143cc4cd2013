using Content.Showcase.Kit;

namespace Content.Showcase.Hobbet2;

/// <summary>A level of Hobbet 2. Chips are written by their numbers.</summary>
/// <param name="Targets">One digit for each merge that is asked for: "112" is two merges of ones and one of twos.</param>
/// <param name="Numbers">How many numbers new stacks begin with; merging the highest adds another.</param>
/// <param name="NewStacks">How many stacks follow a merge.</param>
/// <param name="Map">The board as it is seen: "." is a free cell, and digits are a stack, bottom chip first.</param>
internal sealed record Hobbet2Level(string Hint, string Targets, int Numbers, int NewStacks, int ShortestRun, string Map)
{
    public static IReadOnlyList<Hobbet2Level> All { get; } =
    [
        new("Drag equal stacks together. Ten chips make four of the next number.",
            Targets: "1122", Numbers: 2, NewStacks: 2, ShortestRun: 3, """
            222    .      .      .      111
            .      .      11111  .      .
            .      .      .      .      .
            11111  .      .      .      2222
            """),
        new("Only the top chips pour. MORE brings new stacks when you run short.",
            Targets: "112233", Numbers: 3, NewStacks: 2, ShortestRun: 2, """
            3311   .      .      .      1122
            .      .      2233   .      .
            .      33222  .      22111  .
            111    .      .      .      1133
            """),
        new("Every merge brings new stacks. Gather them, or the table fills up.",
            Targets: "11223344", Numbers: 4, NewStacks: 2, ShortestRun: 2, """
            4433   .      1122   .      33
            .      33444  .      2211   .
            22333  .      4411   .      .
            .      11222  .      .      3344
            """),
    ];

    public string[][] Rows => Layout.Rows(Map);
}
