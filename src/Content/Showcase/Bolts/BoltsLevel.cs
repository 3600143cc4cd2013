using Content.Showcase.Kit;

namespace Content.Showcase.Bolts;

/// <summary>A level of Bolts.</summary>
/// <param name="Map">
/// An arrow is a head, and points the way out. Behind it "-" or "|" is the shank, "o" or "8" a nut on it, and "+" a crossing.
/// </param>
internal sealed record BoltsLevel(string Hint, string Map)
{
    private const string Heads = "<>^v";

    private readonly string[] rows = Layout.Marks(Map);

    public static IReadOnlyList<BoltsLevel> All { get; } =
    [
        new("Tap a nut to run it off its bolt, then tap the bare bolt to slide it out.", """
            . . . ^ . . .
            < o - + - - -
            . . . 8 . . .
            - o - + - - >
            . . . | . . .
            """),
        new("A bolt needs a free way ahead, and its nuts a free way to the tip.", """
            . ^ . . . 8 . .
            < + - o - + - -
            . | . . . | . ^
            - + o o > | . 8
            . 8 . . . v . |
            - o - o - - > .
            """),
        new("Only one bolt can go first. Find it, and the knot comes undone.", """
            . 8 - o o - > ^ . .
            . | . . ^ . . 8 . ^
            - + o - + o > | . 8
            . | . . 8 . . 8 . 8
            . v < - + - - + o |
            . . . . | . . | . |
            - o - - + > . o - >
            """),
    ];

    /// <summary>In cells.</summary>
    public Vector2 Size => new(rows[0].Length, rows.Length);

    /// <summary>Those that lie across, then the upright ones, each in the reading order of their heads.</summary>
    public List<PlacedBolt> Bolts =>
    [
        ..
        from row in rows.Index()
        from cell in row.Item.Index()
        where Heads.Contains(cell.Item)
        let bolt = Trace(new(cell.Index, row.Index))
        orderby bolt.IsUpright
        select bolt,
    ];

    private char At(Vector2 cell) => rows.ElementAtOrDefault((int)cell.Y)?.ElementAtOrDefault((int)cell.X) ?? default;

    private PlacedBolt Trace(Vector2 head)
    {
        var (back, marks) = At(head) switch
        {
            '<' => (Vector2.UnitX, "o-+"),
            '>' => (-Vector2.UnitX, "o-+"),
            '^' => (Vector2.UnitY, "8|+"),
            _ => (-Vector2.UnitY, "8|+"),
        };
        var shank = Enumerable.Range(1, int.MaxValue).TakeWhile(i => marks.Contains(At(head + back * i))).ToList();
        int[] nuts = [.. shank.Where(i => At(head + back * i) == marks[0])];
        var middle = head + back * shank.Count / 2 - (Size - Vector2.One) / 2;

        // The map's rows run downwards.
        return new(new(middle.X, -middle.Y), new(-back.X, back.Y), shank.Count + 1, nuts);
    }
}
