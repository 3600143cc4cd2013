using Content.Art;
using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Setup;

namespace Content.Showcase.Hobbet2;

/// <summary>The row of chips behind the table that says which merges a level asks for.</summary>
public static class ChipTargets
{
    private const float Scale = 1.15f;

    private static readonly Sprite Plate = new(
        new BoxLayer(0.3f, Paints.Frame) { Offset = new(0, -0.06f) },
        new BoxLayer(0.3f, Color.White, Paints.Tray));

    private static readonly Sprite[] ChipIcons = [.. Paints.Pieces.Select(Icon)];

    private static readonly ObjectTemplate Target = new("Target", target =>
    {
        target.AddChild("Chip", new(-0.36f, 0, 0)).Add(new SpriteRenderer { Size = new(0.62f) });
        target.AddChild("Count", new(0.3f, 0, 0)).Add(new Text3D { Size = 0.36f, Color = Paints.Deck, Box = new(0.62f, 0) });
    });

    /// <param name="merges">The number that each wanted merge is made of.</param>
    public static TargetsDisplay AddTo(SceneObject parent, Vector3 at, float pitch, string merges)
    {
        var wanted = merges.CountBy(number => PieceColors.Palette.colors[number - '1']).ToList();
        var sign = parent.AddChild("Targets", at);
        (sign.Transform.LocalRotation, sign.Transform.LocalScale) = (Quaternion.Euler(pitch, 0, 0), new(Scale));
        sign.Add(new SpriteRenderer { Sprite = Plate, Size = new(1.45f * wanted.Count + 0.2f, 0.8f) });

        var holder = sign.AddChild("Holder", Vector3.Back * 0.01f);
        var display = sign.Add(new TargetsDisplay
        {
            targetCount = wanted.Count,
            targetsList = [.. wanted.Select(merge => new TargetsDisplay.TargetData { color = merge.Key, targetCount = merge.Value, currentCount = merge.Value })],
            colorIconMappings = [.. Paints.Pieces.Zip(ChipIcons, (color, icon) => new TargetsDisplay.ColorIconMapping { color = color, icon = icon })],
            targetUIPrefab = Target,
            targetsHolder = holder.Transform,
        });
        display.UpdateTargets();
        holder.Add(new SpaceChildrenEvenly { isCentered = true, distance = Vector3.Right * 1.45f }).OrderChildren();
        return display;
    }

    /// <summary>Ticks a cell's merge off, and counts it towards the level if it was still wanted.</summary>
    public static void Report(TargetsDisplay display, CheckNeighbours cell)
    {
        if (!display.targetsList.Exists(target => target.currentCount > 0 && target.color.Matches(cell.latestMatchedColor)))
            return;

        display.DecreaseTargetCounter(cell.latestMatchedColor);
        cell.IncreaseCollectedCount_Stack();
    }

    private static Sprite Icon(Color color, int index) => new(
        new ShapeLayer(Shape.Circle(0.95f), color.Darker(0.35f)) { Offset = new(0, -0.08f) },
        new ShapeLayer(Shape.Circle(0.95f), color.Lighter(0.15f), color),
        new ShapeLayer(Shape.Box(0.2f, 0.28f, 0.04f).Move(0.82f, 0).Around(6), Paints.Tray),
        new ShapeLayer(Shape.Letter((char)('1' + index), 0.85f), Color.White) { Grow = 0.03f });
}
