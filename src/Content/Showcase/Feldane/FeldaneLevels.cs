using Content.Showcase.Arrows;

namespace Content.Showcase.Feldane;

/// <summary>Each arrow is a cube, a star is a blade, and a number locks its cube until that many others have gone.</summary>
internal static class FeldaneLevels
{
    /// <summary>The cell is the width of one in the world.</summary>
    public static IReadOnlyList<(string Hint, int Moves, float Cell, ArrowLayout Layout)> All { get; } =
    [
        ("Tap a cube whose arrow points along a free way.", 21, 1.5f, new("""
            .  >  >  v  .
            v  ^  <  v  <
            >  ^  >  v  >!
            .  ^  <  v  .
            """)),

        ("A blade clears a cube too. Locks count down as cubes go.", 33, 1.25f, new("""
            .  v  v  v  v  <  .
            >  >  *  <  <  >  >3
            ^  v  ^  v  v  ^  ^
            >  >  ^  >  *  <  <
            .  <  ^  <6 ^  ^  .
            """)),

        ("A blocked cube slides as far as it can. Use that on the four round the blade.", 50, 0.99f, new("""
            .  .  <5  <  v  <  v  .   .
            .  >  ^   ^  v9 ^  v  ^   .
            v  >  ^   >  .  v  >  >   >
            <  >  >   .  *  .  <  <   ^
            <  <  <   ^  .  <  >  >24 ^
            .  >  ^18 ^  ^  v  v  ^   .
            .  .  ^   >  v  v  >  .   .
            """)),
    ];
}
