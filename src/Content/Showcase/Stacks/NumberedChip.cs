using Content.Art;
using Content.Showcase.Kit;

namespace Content.Showcase.Stacks;

/// <summary>A gaming chip with cream notches round its edge, which shows the number of its colour.</summary>
internal static class NumberedChip
{
    public const float Radius = 0.55f;

    /// <summary>From one chip of a stack to the next.</summary>
    public const float Spacing = 0.125f;

    private const float Thickness = 0.112f;
    private const int Notches = 6;

    /// <summary>Its top face is at its origin. Slot 0 takes the colour, and slot 1 is the notches.</summary>
    public static Mesh Mesh { get; } = Build();

    /// <summary>Each number as a flat picture.</summary>
    public static IReadOnlyList<Sprite> Icons { get; } = [.. Paints.Pieces.Select(Icon)];

    public static void AddTo(SceneObject piece, int paletteIndex = 0)
    {
        piece.AddColoredMesh(Mesh, paletteIndex, withSymbol: false, trim: Paints.Plastic(Paints.Tray));

        piece.AddFlatChild("Number", Vector3.Up * 0.002f).Add(new Text3D
        {
            Text = $"{paletteIndex + 1}",
            Size = 0.6f,
            Weight = 0.03f,
            ShadowColor = Color.Black.WithAlpha(0.35f),
        });
    }

    private static Mesh Build()
    {
        var builder = new MeshBuilder { RoundingSteps = 1 }
            .Lathe(
                24,
                new(0, -Thickness),
                new(Radius, -Thickness, 0.03f, 0.6f),
                new(Radius, 0.008f, 0.035f),
                new(0.38f, 0.008f),
                new(0.36f, -0.004f, Shade: 0.7f),
                new(0.33f, -0.004f, Shade: 0.92f),
                new(0, -0.004f, Shade: 0.92f))
            .Slot(1);
        var notch = Outline.Rectangle(0.125f, 0.13f).Moved(Radius - 0.06f, 0);
        for (var i = 0; i < Notches; i++)
            builder.At(default, new(0, 360f * i / Notches, 0)).Sweep(notch, new(0, -Thickness / 3), new(0, 0.011f));
        return builder.Build();
    }

    private static Sprite Icon(Color color, int index) => new(
        new ShapeLayer(Shape.Circle(0.95f), color.Darker(0.35f)) { Offset = new(0, -0.08f) },
        new ShapeLayer(Shape.Circle(0.95f), color.Lighter(0.15f), color),
        new ShapeLayer(Shape.Box(0.2f, 0.28f, 0.04f).Move(0.82f, 0).Around(6), Paints.Tray),
        new ShapeLayer(Shape.Letter((char)('1' + index), 0.85f), Color.White) { Grow = 0.03f });
}
