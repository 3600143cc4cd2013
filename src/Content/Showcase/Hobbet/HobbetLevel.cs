using Content.Showcase.Kit;

namespace Content.Showcase.Hobbet;

/// <summary>A level of Hobbet.</summary>
/// <param name="Numbers">How many numbers are dealt at first.</param>
/// <param name="Goal">The number to make.</param>
/// <param name="Holders">
/// A line for each row, far one first, and a word for each holder, bottom chip first. "-" is a spare, which is not dealt to.
/// </param>
internal sealed record HobbetLevel(string Hint, int Numbers, int Goal, string Holders)
{
    public static IReadOnlyList<HobbetLevel> All { get; } =
    [
        new("A holder takes eight. Eight alike make the next number. DEAL skips the spares.", Numbers: 2, Goal: 4, Holders: """
            112   221   -
            11222 22222 -
            """),
        new("Each new number joins the deal. Keep the spares free for a way out.", Numbers: 3, Goal: 6, Holders: """
            33112 2233 11332 -
            2211  331  1223  -
            """),
        new("Make an 8. Merge the small numbers too, or they will take all the room.", Numbers: 5, Goal: 8, Holders: """
            55331 4422 1155 3344 -
            2254  5113 4432 2215 -
            """),
    ];

    public string[][] Rows => Layout.Rows(Holders);
}
