using Content.Art;
using Content.Showcase.Arrows;

namespace Content.Showcase.ArrowPieces;

/// <summary>Chunky arrows of several lengths, and the studs of the mat that they lie on.</summary>
internal static class ArrowPiecesArt
{
    public const float Height = 0.36f;

    private const int LongestPiece = 3;

    private static readonly Mesh[] Pieces = [.. Enumerable.Range(1, LongestPiece).Select(BuildPiece)];

    public static Mesh Stud { get; } = new MeshBuilder { RoundingSteps = 1 }.Cylinder(0.07f, 0.04f, 0.02f, sides: 10).Build();

    /// <param name="cells">The piece's length.</param>
    public static Mesh Piece(int cells) => Pieces[cells - 1];

    private static Mesh BuildPiece(int cells)
    {
        var length = cells - 0.06f;
        var outline = ArrowArt.Arrow(length + 0.08f, shaft: 0.44f, headWidth: 1.04f, headLength: 0.6f)
            .Moved(0, 0.03f)
            .Rounded(0.12f, 4);
        var mesh = new MeshBuilder()
            .At(new(0, -Height / 2, 0))
            .Sweep(outline, new(0, 0, Shade: 0.7f), new(0, Height, 0.07f), new(-0.07f, Height));

        // A white line runs up the shaft into the head.
        var line = Outline.Rectangle(0.13f, length - 0.52f, 0.065f, 3).Moved(0, -0.06f);
        return mesh.Slot(1).Sweep(line, new(0, Height), new(-0.01f, Height + 0.015f)).Build();
    }
}
