/*
 * Turns each design in ArrowPiecesLevel.All into a level with a move limit and a board of pieces.
 * A map spot with a heading becomes a piece in LongArrow.AddTo, and LongArrow.Wire then joins it
 * to the template's sounds and counter. The target is the map's arrow count, since each piece that
 * leaves counts one.
 */
using Content.Art;
using Content.Showcase.Arrows;
using Content.Showcase.Kit;

namespace Content.Showcase.ArrowPieces;

/// <summary>Long and short arrows on a mat. One with a free way leaves; a blocked one nudges what is in its way.</summary>
internal static class ArrowPiecesTemplate
{
    private static readonly Color Mat = Color.Hex(0x39406A);
    private static readonly Material StudPaint = Paints.Matte(Mat.Lighter(0.2f));

    private static readonly Mesh StudMesh =
        new MeshBuilder { RoundingSteps = 1 }.Cylinder(0.07f, 0.04f, 0.02f, sides: 10).Build();

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 68);
        foreach (var design in ArrowPiecesLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, ArrowPiecesLevel design)
    {
        var map = design.Map;
        var level = template.AddLevel(design.Hint, target: map.ArrowCount);
        template.AddMoves(level, design.Moves);

        var board = level.Root.AddChild("Board");
        // Everything on the board is placed in cells of one unit, and only this scale gives them
        // their width in the world.
        board.Transform.LocalScale = new(design.Cell);
        board.AddTable(map.Size.AsVector2() + new Vector2(0.5f), frame: Paints.Tray, deck: Mat);
        foreach (var spot in map.Spots)
        {
            board.AddChild("Stud", map.Flat(spot)).Add(new MeshRenderer(StudMesh, StudPaint));
            // Tail marks have no heading and get only a stud here; LongArrow counts them into the
            // length of their head's piece.
            if (spot.Heading is not { } heading)
                continue;

            var piece = LongArrow.AddTo(board, map, spot, heading);
            LongArrow.Wire(piece, template);
            if (spot.IsTaught)
                level.AddArrowHand(piece.Transform, piece.OnMove);
        }
    }
}
