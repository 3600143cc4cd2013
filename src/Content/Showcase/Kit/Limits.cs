using Content.Art;
using Content.Widgets;
using Morvelle.Levels;

namespace Content.Showcase.Kit;

/// <summary>Tiles that count a level's moves or tries down.</summary>
public static class Limits
{
    private static readonly Clip Ticking = new Clip("Ticking") { Loops = true }
        .Scale((0, 1), (0.12f, 1.25f, Ease.OutQuad), (0.6f, 1))
        .Value<Label>(static (l, heat) => l.Color = Color.Lerp(Color.White, Paints.Gold, heat), (0, 0), (0.12f, 1), (0.6f, 0));

    /// <summary>The middle of the tile, from the screen's top right corner.</summary>
    public static Vector2 Place => new(-82, -204);

    /// <summary>Adds a tile that throbs over the last <paramref name="few"/>, and fails the level after them.</summary>
    public static MovesConstraint AddLimit(this Template template, Level level, string heading, int count, int few)
    {
        var corner = level.Screen.AddAnchored("Limit", Anchor.TopRight, Place);
        var number = corner.AddTile("Count", heading, $"{count}", default, size: 120, Hue.Teal).Owner;
        number.Add(new ClipPlayer { Clips = [Ticking] });

        var limit = number.Add(
            new MovesConstraint { countOfMovesAtStart = count, playTickingAnimAtMoves = few, textPrefix = "" });
        limit.OnOutOfMoves.Bind(template.Manager, static manager => manager.ActivateLevelFailedPanel());
        return limit;
    }
}
