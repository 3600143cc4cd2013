using Content.Showcase.Arrows;

namespace Content.Showcase.Feldane;

/// <summary>A level of Feldane.</summary>
/// <param name="Cell">The width of one in the world.</param>
/// <param name="Map">
/// Each arrow is a cube, a star is a blade, and a number locks its cube until that many others have gone.
/// </param>
internal sealed record FeldaneLevel(string Hint, int Moves, float Cell, ArrowLayout Map)
{
    public static IReadOnlyList<FeldaneLevel> All { get; } =
    [
        new("Tap a cube whose arrow points along a free way.", Moves: 21, Cell: 1.5f, new("""
            .  >  >  v  .
            v  ^  <  v  <
            >  ^  >  v  >!
            .  ^  <  v  .
            """)),

        new("A blade clears a cube too. Locks count down as cubes go.", Moves: 33, Cell: 1.25f, new("""
            .  v  v  v  v  <  .
            >  >  *  <  <  >  >3
            ^  v  ^  v  v  ^  ^
            >  >  ^  >  *  <  <
            .  <  ^  <6 ^  ^  .
            """)),

        new("A blocked cube slides as far as it can. Use that on the four round the blade.", Moves: 50, Cell: 0.99f, new("""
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
