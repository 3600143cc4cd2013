/*
 * Turns a released tap into a jump to another cell. OnPointerReleased checks that the piece may
 * go, and TryToSend lists the template's cells with room, picks one by colour or by domino count,
 * and falls back on an empty cell. The piece then changes parent, starts its jump and raises
 * OnStartedToJump. If it is covered or finds no cell, the failure sound and OnFailedMatch answer
 * instead.
 */
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>With one tap, sends its piece to the template's first cell that matches it, or else to the first empty one.</summary>
public sealed class Clickable : Component, IPointerListener
{
    public enum MatchingColorTypes
    {
        Color,
        Points,
    }

    /// <summary>
    /// The order matters: IsFlipped uses the value as an index into the Euler angles, so X, Y and Z
    /// must stay 0, 1 and 2.
    /// </summary>
    public enum RotationAxis
    {
        X,
        Y,
        Z,
    }

    public MatchingColorTypes matchingByColorType;
    public bool canSelectOnlyIfTopChild = true;
    public bool canJumpToEmptyGrid = true;
    public bool canJumpOnlyIfFlipped;
    public RotationAxis rotationAxisLocally = RotationAxis.Y;

    /// <summary>In degrees, from 0 up to 360.</summary>
    public float requiredRotationValueLocally;
    public float flipRotationTolerance = 0.1f;
    public readonly SceneEvent OnStartedToJump = new();
    public readonly SceneEvent OnFailedMatch = new();
    public bool canClick = true;

    public void SetUnclickable() => canClick = false;

    /// <summary>Whether the piece is turned to the required angle; always, when none is required.</summary>
    public bool IsFlipped()
    {
        var angle = Transform.LocalRotation.EulerAngles[(int)rotationAxisLocally];
        // With 180 required and a tolerance of 0.1, an angle of 180.05 passes and 180.2 does not.
        if (canJumpOnlyIfFlipped && MathF.Abs(angle - requiredRotationValueLocally) > flipRotationTolerance)
        {
            Log.Info($"Clicked But Not Flipped.. Val1: {angle}_Val2: {requiredRotationValueLocally}");
            return false;
        }

        Log.Info("Flipped condition met or flipping not required.");
        return true;
    }

    public void OnPointerReleased()
    {
        Log.Info("Clicked..");
        // A piece not yet flipped or made unclickable ignores the tap silently, with no failure
        // sound or event.
        if (!IsFlipped() || !canClick)
            return;

        if ((canSelectOnlyIfTopChild && !Transform.IsLastChild) || !TryToSend())
        {
            FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Clickable_FailedMatch();
            OnFailedMatch.Raise();
        }
    }

    private bool TryToSend()
    {
        // Without the room test a quick fourth card would join a set of three, and leave two that can never be cleared.
        var cells = FindAbove<ShowcaseParent>()?.AllBelow<CheckNeighbours>().ToList() ?? [];
        cells.RemoveAll(static cell => !cell.CanGetMoreStack());
        var (match, points) =
            matchingByColorType == MatchingColorTypes.Color ? (MatchByColor(cells), null) : MatchByPoints(cells);
        // A match wins over an empty cell even if the empty one comes earlier in the list.
        if ((match ?? cells.Find(cell => canJumpToEmptyGrid && cell.Transform.ChildCount == 0)) is not { } target)
            return false;

        Transform.SetParent(target.Transform);
        Require<ParabolicJump>().SimpleJump(target.GetNextPosition(), isLocalPos: false);
        // Only a match by points carries a count; after a colour match or a jump to an empty cell
        // no side is closed.
        if (points is { } matched)
            Require<DominoPointsManager>().MarkSideWhichMatchedByPoints(matched);
        OnStartedToJump.Raise();
        return true;
    }

    private CheckNeighbours? MatchByColor(List<CheckNeighbours> cells)
    {
        var color = Require<ColorManager>().GetColor();
        var match = cells.Find(cell => cell.GetTopChildColor(cell.Transform).Matches(color));
        if (match is not null)
            Log.Info("Matched..");
        return match;
    }

    /// <summary>
    /// Returns the first cell that offers a usable count, together with that count. A domino of 2
    /// and 5, open on both sides, meets a cell offering 5: the result is 5, that side is closed,
    /// and only 2 stays open for the next domino.
    /// </summary>
    private (CheckNeighbours? Cell, int? Points) MatchByPoints(List<CheckNeighbours> cells)
    {
        var domino = Require<DominoPointsManager>();
        var open = domino.GetAllMatchablePoints();
        foreach (var cell in cells)
        {
            foreach (var offered in cell.GetTopChildPoints(cell.Transform))
            {
                // A free domino skips the comparison and takes the first count offered, whether or
                // not it bears it.
                if (!domino.canJumpWithoutMatchingPoints && !open.Contains(offered))
                    continue;

                Log.Info("Matched.. By Number Of Points");
                return (cell, offered);
            }
        }
        return default;
    }
}
