/*
 * Holds the levels in playing order, each built once with its board drawn as text. Layout splits a
 * row at its spaces, so padding only lines up the columns, and ChipLevel.Rows turns the drawing
 * round to put the near row first.
 */
namespace Content.Showcase.Hobbet2;

public static class ChipLevels
{
    /// <summary>
    /// The first map has 13 ones, enough for one of its two merges of ones, so the other needs new
    /// stacks.
    /// </summary>
    public static IReadOnlyList<ChipLevel> All { get; } =
    [
        new("Drag a stack beside an equal one. Ten chips merge into four of the next number.",
            Targets: "112", Numbers: 2, NewStacks: 3, ShortestRun: 3, """
            222    .      .      .      111
            .      .      11111  .      .
            .      .      .      .      .
            11111  .      .      .      2222
            """),
        new("Only the top chips pour. Uncover the numbers that you need.",
            Targets: "11223", Numbers: 3, NewStacks: 4, ShortestRun: 2, """
            3311   .      2233   .      1122
            .      .      .      .      .
            .      33222  .      22111  .
            111    .      333    .      2211
            """),
        new("Every merge brings new stacks. Gather them, or the table fills up.",
            Targets: "1223344", Numbers: 4, NewStacks: 5, ShortestRun: 2, """
            4433   .      1122   .
            .      33444  .      2211
            22333  .      4411   .
            .      11222  .      3344
            """),
    ];
}
