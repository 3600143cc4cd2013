using Content.Showcase.Arrows;

namespace Content.Showcase.Feldane;

/// <summary>Each arrow is a cube, a star is a blade, and a number locks its cube until that many others have gone.</summary>
internal static class FeldaneLevels
{
    /// <summary>The cell is the width of one in the world.</summary>
    public static IReadOnlyList<(string Hint, int Moves, float Cell, ArrowLayout Layout)> All { get; } =
    [
        ("Tap a cube to send it along its arrow. Only a free way leads off the board.", 21, 1.5f, new("""
            .  >  >  v  .
            v  ^  <  v  <
            >  ^  >  v  >!
            .  ^  <  v  .
            """)),

        ("Cubes that face each other need a blade between them. Locks count down as cubes go.", 33, 1.3f, new("""
            .  v  v  v  v  <  .
            >  >  *  <  <  >  >3
            ^  v  ^  v  v  ^  ^
            >  >  ^  >  *  <  <
            .  <  ^  <6 ^  ^  .
            """)),

        ("Four cubes wait for each other in a ring. Spend a move to push one of them aside.", 50, 1.02f, new("""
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
