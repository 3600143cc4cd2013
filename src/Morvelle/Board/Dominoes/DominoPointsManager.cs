using Morvelle.Levels;

namespace Morvelle.Board;

/// <summary>A domino: it shows its pips, says which counts it can still match, and closes the side that matched.</summary>
public sealed class DominoPointsManager : Component, IEditTool
{
    private const int MostPips = 6;

    /// <summary>How far a free domino, lying crosswise, moves up its line.</summary>
    private const float FreeShift = 0.35f;

    /// <summary>A free domino: it may go anywhere, and always offers both of its counts.</summary>
    public bool canJumpWithoutMatchingPoints;

    /// <summary>The pips' colour for each count, from 0 to 6.</summary>
    public List<Color> colorsBasedOnPointsCount = [];

    /// <summary>The pip figures of each side: child k shows k + 1 pips.</summary>
    public Transform? side1;
    public Transform? side2;
    public bool canSide1Match = true;
    public int side1Points;
    public bool canSide2Match = true;
    public int side2Points;

    /// <summary>Request: draw new pips.</summary>
    public bool randomizePoints;

    public List<int> GetAllMatchablePoints()
    {
        if (canJumpWithoutMatchingPoints)
            return [side1Points, side2Points];

        List<int> open = [];
        if (canSide1Match)
            open.Add(side1Points);
        if (canSide2Match)
            open.Add(side2Points);
        open.ForEach(static points => Log.Info($"Can Match With These Points: {points}"));
        return open;
    }

    /// <summary>Closes the side with that count. A double stays open on both sides, and is not counted.</summary>
    public void MarkSideWhichMatchedByPoints(int matchedPoints)
    {
        Log.Info($"Domino_Match_ Dominos Matched With Points {matchedPoints}");
        if (matchedPoints == side1Points && matchedPoints == side2Points)
            return;

        if (matchedPoints == side1Points)
        {
            Log.Info($"Domino_Match_ Next Domino Can Match With Points {side2Points}");
            canSide1Match = false;
        }
        else if (matchedPoints == side2Points)
        {
            Log.Info($"Domino_Match_ Next Domino Can Match With Points {side1Points}");
            canSide2Match = false;
        }
        OnDominoMatched();
    }

    public void OnDominoMatched()
    {
        if (!canSide1Match || !canSide2Match)
            FindAbove<CollectedStacksCounter>()?.IncreaseCollectedPieces(1);
    }

    /// <summary>On landing: turns the open side to the end of the line, or lays a free domino across it.</summary>
    public void RotateBasedOnMatchablePointsSide()
    {
        if (canJumpWithoutMatchingPoints)
        {
            Transform.TurnInWorld(new(0, 90, 0));
            Transform.Position += Vector3.Forward * FreeShift;
        }
        else if (canSide1Match)
        {
            Transform.TurnInWorld(new(0, 180, 0));
        }
    }

    public void SetPoints()
    {
        ShowFigure(side1, side1Points);
        ShowFigure(side2, side2Points);
        ColorizePoints();
    }

    public void ColorizePoints()
    {
        Colorize(side1, side1Points);
        Colorize(side2, side2Points);
    }

    void IEditTool.OnValidate() => SetPoints();

    void IEditTool.OnEditFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (!randomizePoints)
            return;

        randomizePoints = false;
        (side1Points, side2Points) = (Rng.Range(0, MostPips + 1), Rng.Range(0, MostPips + 1));
        SetPoints();
    }

    private static void ShowFigure(Transform? side, int points)
    {
        if (side is null)
            return;

        foreach (var figure in side.Children)
            figure.Owner.IsActive = figure.SiblingIndex + 1 == points;
    }

    private void Colorize(Transform? side, int points)
    {
        if (side is null || points >= colorsBasedOnPointsCount.Count)
            return;

        foreach (var pip in side.AllBelow<SpriteRenderer>())
            pip.Color = colorsBasedOnPointsCount[points];
    }
}
