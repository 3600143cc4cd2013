using Content.Art;
using Content.Widgets;
using Morvelle.Levels;

namespace Content.Showcase.Arrows;

/// <summary>The arrow puzzles' move limit: a tile that throbs over the last moves, and fails the level after them.</summary>
internal static class MovesCounter
{
    private const int FewMoves = 3;

    private static readonly Clip Ticking = new Clip("Ticking") { Loops = true }
        .Scale((0, 1), (0.12f, 1.25f, Ease.OutQuad), (0.6f, 1))
        .Value<Label>(static (l, heat) => l.Color = Color.Lerp(Color.White, Paints.Gold, heat), (0, 0), (0.12f, 1), (0.6f, 0));

    /// <summary>The middle of the tile, from the screen's top right corner.</summary>
    public static Vector2 Place => new(-82, -204);

    public static MovesConstraint AddMoves(this Template template, Level level, int moves)
    {
        template.FailureText = "You ran out of moves. A blocked arrow costs one too.";
        var corner = level.Screen.AddAnchored("Move Limit", Anchor.TopRight, Place);
        var number = corner.AddTile("Moves", "MOVES", $"{moves}", default, size: 120, Hue.Teal).Owner;
        number.Add(new ClipPlayer { Clips = [Ticking] });

        var limit = number.Add(new MovesConstraint
        {
            countOfMovesAtStart = moves,
            playTickingAnimAtMoves = FewMoves,
            textPrefix = "",
        });
        limit.OnOutOfMoves.Bind(template.Manager, static manager => manager.ActivateLevelFailedPanel());
        return limit;
    }
}
