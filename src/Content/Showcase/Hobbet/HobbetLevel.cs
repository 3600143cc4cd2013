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
        new("Make the locked 3 and 4: eight alike become the next number. DEAL skips the spares.", Numbers: 2, Goal: 4, Holders: """
            112   221   -
            11222 22222 -
            """),
        new("Make the locked 4, 5 and 6. Each new number joins the deal. Keep the spares free.", Numbers: 3, Goal: 6, Holders: """
            33112 2233 11332 -
            2211  331  1223  -
            """),
        new("Make the locked 5 and 6. Merge the small numbers too, or they take all the room.", Numbers: 4, Goal: 6, Holders: """
            44331 4422 1144 3322 -
            2234  4113 4432 2211 -
            """),
    ];

    public string[][] Rows => Layout.Rows(Holders);
}
