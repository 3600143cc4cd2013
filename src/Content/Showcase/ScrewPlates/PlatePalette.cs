/*
 * Prepares the pieces of the level creator so that they can be carried, coloured and edited. Each
 * plate entry is cut once from its hole positions, and that one shape gives both the template and
 * the button's picture. The screw stands apart from the list, with its own template and picture.
 * Every piece gets a HeldAtDepth on its outermost object, which sets its z while it is carried and
 * then removes itself.
 */
using Content.Art;
using Content.Showcase.Editing;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Templates;

namespace Content.Showcase.ScrewPlates;

/// <summary>What the level creator offers to place, each with the picture for its button.</summary>
internal static class PlatePalette
{
    /// <summary>From the board's units to those of a picture.</summary>
    private const float LargestScale = 0.7f;

    /// <summary>The placer turns things about their forward axis, which for a bare screw is not its shaft.</summary>
    public static ObjectTemplate Screw { get; } = new("Pin", static pin =>
    {
        // The depth belongs on the pin, not on the screw inside it, because HeldAtDepth compares
        // its own object with the one the placer has selected.
        pin.Add(new HeldAtDepth { Depth = PlateScrews.ScrewDepth });
        var screw = PlateScrews.Screw.Spawn(pin.Transform);
        screw.Add<ColorManager>();
        OptionsPopup.MakeEditable(screw);
    });

    public static Sprite ScrewPicture { get; } = new(
        new ShapeLayer(Shape.Circle(0.6f), Hue.Grey.Lip) { Offset = new(0, -0.08f) },
        new ShapeLayer(Shape.Circle(0.6f), Hue.Grey.Light, Hue.Grey.Main),
        new ShapeLayer(Shape.Box(0.76f, 0.16f, 0.05f).Around(4).Turn(45), Hue.Grey.Ink));

    /// <summary>
    /// Hole positions are in the plate's own frame, centred on its origin. The colour number is an
    /// index into the piece colours.
    /// </summary>
    public static IReadOnlyList<(string Name, ObjectTemplate Template, Sprite Picture)> Entries { get; } =
    [
        Entry("Short", PlateShape.Bar, color: 0, new(-0.5f, 0), new(0.5f, 0)),
        Entry("Bar", PlateShape.Bar, color: 1, new(-1, 0), new(1, 0)),
        Entry("Long", PlateShape.Bar, color: 3, new(-2, 0), new(0, 0), new(2, 0)),
        Entry("Elbow", PlateShape.Elbow, color: 4, new(-1, -1), new(1, -1), new(1, 1)),
        Entry("Panel", PlateShape.Panel, color: 5, new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)),
        Entry("Tile", PlateShape.Panel, color: 6, new(-0.5f, -0.5f), new(0.5f, 0.5f)),
        ("Hole", PlateScrews.Hole.With(MakeHoleEditable), new(
            new ShapeLayer(Shape.Circle(0.6f), Hue.Yellow.Main, Hue.Yellow.Lip),
            new ShapeLayer(Shape.Circle(0.42f), Theme.Cocoa))),
    ];

    private static void MakeHoleEditable(SceneObject hole)
    {
        hole.Add(new HeldAtDepth { Depth = PlateScrews.HoleDepth });
        hole.Add<ColorManager>();
        OptionsPopup.MakeEditable(hole).highlightColor = Hue.Green.Light;
    }

    private static (string, ObjectTemplate, Sprite) Entry(
        string name, Func<Vector2[], PlateShape> cut, int color, params Vector2[] holes)
    {
        var (shape, paint) = (cut(holes), Paints.Pieces[color]);
        var template = Plate.Of(shape, paint).With(plate =>
        {
            // With no depth set, the z follows from the sibling index of the plate's parent, so a
            // carried plate must have a parent.
            plate.Add<HeldAtDepth>();
            // The saved index is the one that chose the paint above, so the stored colour and the
            // visible one start out in step.
            plate.Add(new ColorManager { stackColors = PieceColors.Palette, savedColorIndex = color });
            OptionsPopup.MakeEditable(plate);
        });
        return (name, template, Picture(shape, paint));
    }

    private static Sprite Picture(PlateShape shape, Color color)
    {
        // The screw holes are cut out of the outline, so that the button shows through them.
        var figure = Shape.Polygon([.. shape.Outline.Points])
            - Shape.Union(shape.Holes.Select(static at => Shape.Circle(0.2f).Move(at.X, at.Y)));
        // Only the reach to the right is measured, which serves for figures centred on their
        // origin. A reach of 2.3 gives a scale of 0.4, while a reach of 1 would give 0.92 and is
        // held to 0.7, so that small plates still look smaller than long ones.
        figure = figure.Scale(Math.Min(LargestScale, 0.92f / figure.Max.X));
        return new(
            new ShapeLayer(figure, color.Darker(0.35f)) { Offset = new(0, -0.07f) },
            new ShapeLayer(figure, color.Lighter(0.15f), color));
    }
}
