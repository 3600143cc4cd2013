using Content.Showcase.Arrows;

namespace Content.Showcase.Mirrow;

/// <summary>A level of Mirrow.</summary>
/// <param name="Cell">The width of one in the world.</param>
/// <param name="Map">
/// Layers from front to back. An o points at the player and an x away, like an arrow's tip and its feathers.
/// </param>
internal sealed record MirrowLevel(string Hint, float MovesPerCube, float Cell, ArrowLayout Map)
{
    public static IReadOnlyList<MirrowLevel> All { get; } =
    [
        new("Tap a cube whose way is free. Drag anywhere to turn the block.", MovesPerCube: 1.5f, Cell: 2.15f, new("""
            >  x  /  v <
            <! v  /  o ^
            """)),

        new("A cube flies out through its dot, and away from its cross.", MovesPerCube: 1.2f, Cell: 1.5f, new("""
            x v <  /  > o >  /  v o ^
            x v <  /  ^ o v  /  < ^ <
            x o <  /  > ^ v  /  > ^ x
            """)),

        new("A cube stops at the first cube in its way. Peel the ball from the outside in.", MovesPerCube: 1.25f, Cell: 1.25f, new("""
            . . . .  /  . v o .  /  . ^ < .  /  . . . .
            . v ^ .  /  v v o <  /  o v o v  /  . > x .
            . o < .  /  > > x >  /  > v x o  /  . o ^ .
            . > ^ .  /  v o o ^  /  x v x <  /  . o ^ .
            . . . .  /  . < < .  /  . o < .  /  . . . .
            """)),
    ];
}
