using Content.Art;
using Content.Showcase.Kit;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Setup;

namespace Content.Showcase.Dominoes;

/// <summary>The dominoes of a hand are tapped onto lines, each to an open end with its count, until every line is full.</summary>
internal static class DominoesTemplate
{
    private const int Misses = 3;
    private const float LineSpacing = 1.52f;
    private const float RowSpacing = 0.98f;
    private const float ColumnSpacing = 1.68f;
    private const float Margin = 0.3f;

    /// <summary>A free domino moves this far up the table on landing, so it is aimed short by as much.</summary>
    private const float FreeShift = 0.35f;

    private static readonly Color Felt = Color.Hex(0x24457E);

    public static void Build(Template template)
    {
        template.View.Aim(pitch: 66, target: new(0, 0, -0.1f), distance: 45);
        template.FailureText = "Three taps found no line to join. Try another order.";
        foreach (var design in DominoesLevel.All)
            AddLevel(template, design);
    }

    private static void AddLevel(Template template, DominoesLevel design)
    {
        var (starters, rows) = (design.Starters, design.Rows);
        var level = template.AddLevel(design.Hint, target: rows.Sum(row => row.Length));
        var misses = template.AddLimit(level, "TRIES", Misses, few: 1);

        var places = 1 + rows.Sum(row => row.Length) / starters.Length;
        var (linesDepth, handDepth) = (starters.Length * LineSpacing, rows.Length * RowSpacing + Margin);
        var size = new Vector2(places * Domino.Length + 2 * Margin + 0.2f, linesDepth + handDepth + 2.8f * Margin);
        level.AddFittedTable(size, Felt);

        var top = size.Y / 2 - Margin / 2;
        foreach (var (index, starter) in starters.Index())
            DominoLine.AddTo(level.Root, starter, places, z: top - (index + 0.5f) * LineSpacing);

        var hand = level.Root.AddChild("Hand", new(0, 0.06f, top - linesDepth - Margin - handDepth / 2));
        level.Root.AddTable(new(size.X - 3 * Margin, handDepth), hand.Transform.LocalPosition, frame: Paints.Tray);
        foreach (var (row, words) in rows.Index())
        {
            var z = -Layout.FromMiddle(row, rows.Length) * RowSpacing;
            foreach (var (column, word) in words.Index())
            {
                var x = Layout.FromMiddle(column, words.Length) * ColumnSpacing;
                MakePlayable(Domino.AddTo(hand, word, new(x, 0, z)), misses, level.Root);
            }
        }

        Scatter(hand);

        if (level.IsFirst)
            level.AddTapLesson(hand.Transform.Child("3|5")!, hand.Transform.Child("5|2")!);
    }

    /// <summary>Nobody lays a hand out with a ruler.</summary>
    private static void Scatter(SceneObject hand)
    {
        Vector3 shift = new(0.03f, 0, 0.04f), twist = new(0, 3.5f, 0);
        hand.Add(
            new RandomizeChildrenPosition { randomizePosition = true, minPositionOffset = -shift, maxPositionOffset = shift });
        hand.Add(
            new RandomizeChildrenRotation { randomizeRotation = true, minRotationOffset = -twist, maxRotationOffset = twist });
    }

    private static void MakePlayable(DominoPointsManager domino, MovesConstraint misses, SceneObject level)
    {
        var (piece, isFree) = (domino.Owner, domino.canJumpWithoutMatchingPoints);

        // The forced rotation is a whole turn, since none would mean "as it took off", which may be in the middle of a shake.
        var jump = piece.Add(new ParabolicJump
        {
            jumpDuration = 0.34f,
            maxJumpHeight = 2.5f,
            applyRotationOffsetAtDealing = new(0, 90, 0),
            localRotationForced = new(0, 360, 0),
            targetPositionOffset = isFree ? Vector3.Back * FreeShift : default,
        });

        jump.OnFinishedJump.Bind(piece, static p => DominoLine.MoveOpenEndOn(p.FindAbove<CheckNeighbours>()!));
        var shake = piece.Add(new RotationAnimation { magnitude = 10, duration = 0.3f });
        var tap = piece.Add(new Clickable
        {
            matchingByColorType = Clickable.MatchingColorTypes.Points,
            canSelectOnlyIfTopChild = false,
            canJumpToEmptyGrid = false,
        });
        tap.OnStartedToJump.Bind(tap, static t => t.SetUnclickable()).Bind(shake, static s => s.StopRoutines());
        // A tap on a domino that still blinks from its miss is the same mistake, made in haste: it answers again, for free.
        // So the cost is judged first, before the blink starts over.
        tap.OnFailedMatch
            .Bind(misses, piece, static (m, p) =>
            {
                if (!p.Require<ClipPlayer>().IsPlaying)
                    m.UpdateMoves(-1);
            })
            .Bind(shake, static s => s.Shake())
            .Bind(piece, static p => p.Require<ClipPlayer>().Play())
            .Bind(level, DominoLine.ShowMisses);

        // A domino is counted once a side is closed. The target is the whole hand, so those that close none are helped along.
        domino.canSide1Match = !isFree;
        if (domino.side1Points == domino.side2Points)
            tap.OnStartedToJump.Bind(piece, static p => p.FindAbove<CollectedStacksCounter>()!.IncreaseCollectedPieces(1));
    }
}
