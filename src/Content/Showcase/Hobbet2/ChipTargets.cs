/*
 * Turns a string of merge digits into a tilted sign with an icon and a count for each colour.
 * AddTo counts the digits, sizes the plate to fit, and has TargetsDisplay fill the holder from the
 * Target template before its children are spaced out. Hobbet2Template binds the returned check to
 * the merge event of each cell.
 */
using Content.Art;
using Content.Showcase.Stacks;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Rules;
using Morvelle.Setup;
using static Morvelle.Levels.TargetsDisplay;

namespace Content.Showcase.Hobbet2;

/// <summary>The row of chips behind the table that says which merges a level asks for.</summary>
internal static class ChipTargets
{
    /// <summary>
    /// A target spans from -0.73 to 0.68, so this step leaves a gap of about 0.19 between
    /// neighbours.
    /// </summary>
    private const float TargetWidth = 1.6f;
    private const float CaptionWidth = 1.2f;

    private static readonly Sprite Plate = new(
        new BoxLayer(0.3f, Paints.Frame) { Offset = new(0, -0.06f) },
        new BoxLayer(0.3f, Color.White, Paints.Tray));

    private static readonly ObjectTemplate Target = new("Target", target =>
    {
        target.AddChild("Chip", new(-0.42f, 0, 0)).Add(new SpriteRenderer { Size = new(0.62f) });
        var tag = target.AddChild("Tag", new(0.3f, 0, 0));
        tag.Add(new SpriteRenderer { Sprite = Sprite.Pill, Size = new(0.76f, 0.44f), Color = Paints.Deck });
        tag.AddChild("Count").Add(new Text3D { Size = 0.32f, Color = Color.White, Box = new(0.56f, 0) });
        target.Add(new ScaleAnimation { magnitude = 0.5f, duration = 0.45f, multipliers = [1, -0.2f, 0] });
    });

    /// <param name="merges">The number that each wanted merge is made of.</param>
    public static WantedMergeCheck AddTo(SceneObject parent, Vector3 at, float pitch, string merges)
    {
        // "112" gives the first colour a count of 2 and the second a count of 1. Digits start at
        // 1, as '0' would index -1 and throw.
        var wanted = merges.CountBy(number => Paints.Pieces[number - '1'])
            .Select(merge => new TargetData { color = merge.Key, targetCount = merge.Value, currentCount = merge.Value })
            .ToList();
        var sign = parent.AddChild("Targets", at);
        sign.Transform.LocalRotation = Quaternion.Euler(pitch, 0, 0);
        var rowWidth = TargetWidth * wanted.Count;
        sign.Add(new SpriteRenderer { Sprite = Plate, Size = new(CaptionWidth + rowWidth + 0.3f, 0.86f) });
        // Caption and row are centred together: two targets make the row 3.2 wide, which puts the
        // caption at -1.6 and the holder at 0.6.
        sign.AddChild("Caption", new(-rowWidth / 2, 0, -0.01f))
            .Add(new Text3D { Text = "LEFT TO\nMERGE", Size = 0.23f, Color = Paints.Frame });

        var holder = sign.AddChild("Holder", new(CaptionWidth / 2, 0, -0.01f));
        // Colour is the key between targets and icons, so Pieces and Icons must keep the same
        // order.
        var display = sign.Add(new TargetsDisplay
        {
            targetCount = wanted.Count,
            targetsList = wanted,
            colorIconMappings =
                [.. Paints.Pieces.Zip(NumberedChip.Icons, (color, icon) => new ColorIconMapping { color = color, icon = icon })],
            targetUIPrefab = Target,
            targetsHolder = holder.Transform,
        });
        display.UpdateTargets();
        holder.Add(new SpaceChildrenEvenly { isCentered = true, distance = Vector3.Right * TargetWidth }).OrderChildren();
        return sign.Add<WantedMergeCheck>();
    }
}
