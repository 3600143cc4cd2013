using static Content.Art.Paints;
using static Content.Showcase.ScrewPlates.PlateShape;

namespace Content.Showcase.ScrewPlates;

/// <summary>A level of Screw Plates.</summary>
internal sealed record ScrewPlatesLevel(string Hint, PlateLayout Map)
{
    public static IReadOnlyList<ScrewPlatesLevel> All { get; } =
    [
        // The upper plate swings down onto a screw, and each plate that goes frees its holes.
        new("Tap a screw, then a free hole. Make every plate fall.", new("""
            . . . . . . .
            . . 1 . 2 . .
            . . . . . . .
            . a . . . b .
            . . . . . . .
            . . c . d . .
            . . . . . . .
            """,
            new(Bar, "ab", Layer: 1, Red),
            new(Bar, "cd", Layer: 0, Blue))),

        // Each screw holds two plates. No plate has one in its very middle, where it would balance as if pinned.
        new("A hole under a plate is not free. Plan where each screw goes.", new("""
            . . 1 . 2 . .
            . a . . . b .
            . . . . . . .
            . . . e . . .
            . . . . . . .
            . . . . . . .
            c . . . . . d
            """,
            new(Bar, "ab", Layer: 0, Yellow),
            new(Bar, "cd", Layer: 0, Green),
            new(Bar, "aed", Layer: 1, Purple),
            new(Bar, "bec", Layer: 2, Orange))),

        // Wide plates cover holes as they swing, and land on the screws below.
        new("Finish one plate at a time, and keep a hole in hand.", new("""
            1 2 . a . 3 4
            . . . . . . .
            . b . . . c .
            . . d . e . .
            h . . . . . k
            . . g . f . .
            i . j . m . l
            """,
            new(Bar, "bc", Layer: 0, Orange),
            new(Bar, "ab", Layer: 1, Red),
            new(Bar, "ac", Layer: 2, Pink),
            new(Panel, "defg", Layer: 1, Yellow),
            new(Elbow, "jih", Layer: 0, Green),
            new(Elbow, "mlk", Layer: 0, Teal),
            new(Bar, "jm", Layer: 2, Blue))),
    ];
}
