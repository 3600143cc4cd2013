/*
 * Builds an arrow piece from its head's spot in the map and binds what a tap does. AddTo finds the
 * length, picks the mesh for it and adds the components that Wire then requires. Every piece must
 * be wired before one is tapped, because a blocked piece calls on the RestingPlace that Wire gave
 * its blocker.
 */
using Content.Art;
using Content.Showcase.Arrows;
using Content.Showcase.Kit;
using Morvelle.Feedback;
using Morvelle.Puzzles.ArrowBlocks;

namespace Content.Showcase.ArrowPieces;

/// <summary>A chunky arrow that covers one to three cells.</summary>
internal static class LongArrow
{
    private const float Height = 0.36f;
    private const int Longest = 3;
    private const string PieceName = "Arrow";
    private const int PieceLayer = 1;

    /// <summary>Pieces lie as high as the table's rim, so that they slide over it.</summary>
    private const float PieceLevel = 0.12f + Height / 2;

    private static readonly Mesh[] Meshes = [.. Enumerable.Range(1, Longest).Select(BuildMesh)];
    private static readonly Clip Leave = ArrowArt.Vanish("Leave", 0.45f, 0.7f);

    private static readonly Clip Lunge = new Clip("Lunge").On(ArrowArt.Body)
        .Offset((0, default), (0.06f, Vector3.Forward * 0.22f, Ease.OutQuad), (0.24f, default));

    /// <summary>Adds the piece whose head is at a spot.</summary>
    public static MovableObject AddTo(SceneObject board, ArrowLayout map, Spot head, Heading heading)
    {
        var (way, length) = (heading.FlatWay, LengthOf(map, head, heading.FlatWay));
        // The piece's origin is its middle, not its head: with three cells it lies one cell behind
        // the head, with two half a cell.
        var piece = board.AddChild($"{PieceName} {head}", map.Flat(head, PieceLevel) - way * (length - 1) / 2);
        (piece.Layer, piece.Transform.LocalRotation) = (PieceLayer, Quaternion.Facing(way));
        piece.Add(new BoxCollider { Size = new(0.9f, Height, length - 0.1f) });
        piece.Add(new RayCaster { rayDirection = Vector3.Forward, rayLength = 12, showRayGizmo = true });
        piece.Add(new PositionAnimation { magnitude = 0.16f, duration = 0.32f, multipliers = [1, -0.5f, 0.25f, 0] });
        // A longer piece turns less, 10 for one cell but about 3.3 for three, so that its ends
        // swing about equally far.
        piece.Add(new RotationAnimation { magnitude = 10f / length, duration = 0.36f });
        piece.Add(new ClipPlayer { Clips = [Lunge, Leave] });

        var mesh = Meshes[length - 1];
        var body = piece.AddBody(mesh, heading.Color);
        body.AddStreak(heading.Color, 0.45f);
        // The offset takes off PieceLevel, 0.3, and so lays the shadow 0.05 above the board's
        // origin.
        body.Add(new BlobShadow { Size = new(0.7f, length - 0.1f), Softness = 0.14f, Offset = new(0, 0.05f - PieceLevel, 0) });
        body.AddAlarm(mesh);
        return piece.Add(new MovableObject { nameOfObjectWhichIsBlockingWay = PieceName, movementSpeed = 15 });
    }

    /// <summary>
    /// The move is spent before the way is tried, so a blocked tap costs one too.
    /// </summary>
    public static void Wire(MovableObject piece, Template template)
    {
        // The button plays the first clip, so every press makes the piece lunge.
        piece.Owner.Add<PhysicalButton>().OnButtonPressed
            .Bind(piece.Owner.Add<RestingPlace>(), static place => place.Return())
            .Bind(piece, static p => p.DecreaseAvailableMoves(1))
            .Bind(piece, static p => p.TryToMoveObject());
        // These need blockingObject to be set. The blocker's body has a player of its own, whose
        // one clip is the red blink, so Play needs no name.
        piece.OnWayIsBlocked
            .Bind(piece, static p => p.blockingObject!.Require<RestingPlace>().Brace(p.Transform.Forward))
            .Bind(piece, static p => p.blockingObject!.Transform.Child(ArrowArt.Body)!.Require<ClipPlayer>().Play())
            .Bind(piece, static p => p.PlayBlockedAnimationsOnBlockingObject())
            .Bind(template.Sounds, static sounds => sounds.PlaySound_Block_HitObstacle());
        // The collider goes first, so that a leaving piece no longer stands in another's way.
        piece.OnMove
            .Bind(piece.Require<Collider>(), static collider => collider.Enabled = false)
            .Bind(piece.FindBelow<Trail>()!, static streak => streak.Enabled = true)
            .Bind(piece.Require<ClipPlayer>(), static player => player.Play(Leave.Name))
            .Bind(piece, static p => p.MoveForwardConstantly())
            .Bind(template.Sounds, static sounds => sounds.PlaySound_Block_Cleared())
            .Bind(template.Counter, piece.Owner, static (counter, owner) => counter.IncreaseCollectedPieces(1, owner.Id));
    }

    private static Mesh BuildMesh(int cells)
    {
        // For one cell, 0.94 grows to 1.02 and moves 0.03 forward, so before rounding the outline
        // runs from -0.48 to 0.54.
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

    /// <summary>
    /// Steps back from the head while the next cell holds a tail mark that runs along its way. In
    /// the row "- &gt; - - &gt; ^!" the second &gt; passes two dashes, stops at the first &gt; and
    /// gets 3. A map may put at most two marks behind a head, as Meshes ends at three cells.
    /// </summary>
    private static int LengthOf(ArrowLayout map, Spot head, Vector3 way)
    {
        var (tail, length) = (way.X == 0 ? '|' : '-', 1);
        while (map.Spots.Any(spot => spot.Sign == tail && map.Flat(spot) == map.Flat(head) - way * length))
            length++;
        return length;
    }
}
