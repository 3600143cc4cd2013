using Content.Showcase.Arrows;

namespace Content.Showcase.Mirrow;

/// <summary>Layers from front to back. An o points at the player and an x away, like an arrow's tip and its feathers.</summary>
internal static class MirrowLevels
{
    /// <summary>The cell is the width of one in the world.</summary>
    public static IReadOnlyList<(string Hint, float MovesPerCube, float Cell, ArrowLayout Layout)> All { get; } =
    [
        ("Tap a cube whose way is free. Drag anywhere to turn the block.", 1.5f, 2.15f, new("""
            >  x  /  v <
            <! v  /  o ^
            """)),

        ("A cube flies out through its dot, and away from its cross.", 1.2f, 1.5f, new("""
            x v <  /  > o >  /  v o ^
            x v <  /  ^ o v  /  < ^ <
            x o <  /  > ^ v  /  > ^ x
            """)),

        ("Peel the ball from the outside in, and zoom for a closer look.", 1.1f, 1.25f, new("""
            . . . .  /  . v o .  /  . ^ < .  /  . . . .
            . v ^ .  /  v v o <  /  o v o v  /  . > x .
            . o < .  /  > > x >  /  > v x o  /  . o ^ .
            . > ^ .  /  v o o ^  /  x v x <  /  . o ^ .
            . . . .  /  . < < .  /  . o < .  /  . . . .
            """)),
    ];
}
