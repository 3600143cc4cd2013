using Content.Art;
using Content.Showcase.Arrows;
using Morvelle.Feedback;
using Morvelle.Puzzles.ArrowBlocks;

namespace Content.Showcase.ArrowPieces;

/// <summary>Long and short arrows on a mat. One with a free way leaves; a blocked one nudges what is in its way.</summary>
public static class ArrowPiecesTemplate
{
    private const string PieceName = "Arrow";
    private const int PieceLayer = 1;

    /// <summary>Pieces lie as high as the table's rim, so that they slide over it.</summary>
    private const float PieceLevel = 0.12f + ArrowPiecesArt.Height / 2;

    private static readonly Color Mat = Color.Hex(0x39406A);
    private static readonly Material StudPaint = Paints.Matte(Mat.Lighter(0.2f));
    private static readonly Clip Leave = ArrowArt.Vanish("Leave", 0.45f, 0.7f);

    private static readonly Clip Lunge = new Clip("Lunge").On(ArrowArt.Body)
        .Offset((0, default), (0.06f, Vector3.Forward * 0.22f, Ease.OutQuad), (0.24f, default));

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
        board.Transform.LocalScale = new(design.Cell);
        board.AddTable(map.Size.AsVector2() + new Vector2(0.5f), frame: Paints.Tray, deck: Mat);
        foreach (var spot in map.Spots)
        {
            board.AddChild("Stud", map.Flat(spot)).Add(new MeshRenderer(ArrowPiecesArt.Stud, StudPaint));
            if (spot.Heading is not { } heading)
                continue;

            var piece = AddPiece(board, map, spot, heading);
            Wire(piece, template);
            if (spot.IsTaught)
                level.AddArrowHand(piece.Transform, piece.OnMove);
        }
    }

    private static int LengthOf(ArrowLayout map, Spot head, Vector3 way)
    {
        var (tail, length) = (way.X == 0 ? '|' : '-', 1);
        while (map.Spots.Any(spot => spot.Sign == tail && map.Flat(spot) == map.Flat(head) - way * length))
            length++;
        return length;
    }

    private static MovableObject AddPiece(SceneObject board, ArrowLayout map, Spot head, Heading heading)
    {
        var (way, length) = (heading.FlatWay, LengthOf(map, head, heading.FlatWay));
        var piece = board.AddChild($"{PieceName} {head}", map.Flat(head, PieceLevel) - way * (length - 1) / 2);
        (piece.Layer, piece.Transform.LocalRotation) = (PieceLayer, Quaternion.Facing(way));
        piece.Add(new BoxCollider { Size = new(0.9f, ArrowPiecesArt.Height, length - 0.1f) });
        piece.Add(new RayCaster { rayDirection = Vector3.Forward, rayLength = 12, showRayGizmo = true });
        piece.Add(new PositionAnimation { magnitude = 0.16f, duration = 0.32f, multipliers = [1, -0.5f, 0.25f, 0] });
        piece.Add(new RotationAnimation { magnitude = 10f / length, duration = 0.36f });
        piece.Add(new ClipPlayer { Clips = [Lunge, Leave] });

        var mesh = ArrowPiecesArt.Piece(length);
        var body = piece.AddBody(mesh, heading.Color);
        body.AddStreak(heading.Color, 0.45f);
        body.Add(new BlobShadow { Size = new(0.7f, length - 0.1f), Softness = 0.14f, Offset = new(0, 0.05f - PieceLevel, 0) });
        body.AddAlarm(mesh);
        return piece.Add(new MovableObject { nameOfObjectWhichIsBlockingWay = PieceName, movementSpeed = 15 });
    }

    private static void Wire(MovableObject piece, Template template)
    {
        // The button plays the first clip, so every press makes the piece lunge.
        piece.Owner.Add<PhysicalButton>().OnButtonPressed
            .Bind(piece.Owner.Add<RestingPlace>(), static place => place.Return())
            .Bind(piece, static p => p.DecreaseAvailableMoves(1))
            .Bind(piece, static p => p.TryToMoveObject());
        piece.OnWayIsBlocked
            .Bind(piece, static p => p.blockingObject!.Require<RestingPlace>().Brace(p.Transform.Forward))
            .Bind(piece, static p => p.blockingObject!.Transform.Child(ArrowArt.Body)!.Require<ClipPlayer>().Play())
            .Bind(piece, static p => p.PlayBlockedAnimationsOnBlockingObject())
            .Bind(template.Sounds, static sounds => sounds.PlaySound_Block_HitObstacle());
        piece.OnMove
            .Bind(piece.Require<Collider>(), static collider => collider.Enabled = false)
            .Bind(piece.FindBelow<Trail>()!, static streak => streak.Enabled = true)
            .Bind(piece.Require<ClipPlayer>(), static player => player.Play(Leave.Name))
            .Bind(piece, static p => p.MoveForwardConstantly())
            .Bind(template.Sounds, static sounds => sounds.PlaySound_Block_Cleared())
            .Bind(template.Counter, piece.Owner, static (counter, owner) => counter.IncreaseCollectedPieces(1, owner.Id));
    }
}
