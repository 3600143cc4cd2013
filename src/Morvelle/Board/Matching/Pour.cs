namespace Morvelle.Board;

/// <summary>A checking cell meets a neighbour: one of the two gives, a piece at a time, while their colours agree.</summary>
internal abstract class Pour(CheckNeighbours checker)
{
    protected enum Outcome
    {
        Over,
        Moved,
        TakerIsFull,
    }

    protected CheckNeighbours Checker => checker;

    public IEnumerator<Wait> With(Transform neighbour)
    {
        if (IsBeingDragged(checker) || IsBeingDragged(neighbour))
            yield break;

        var (startGrid, targetGrid) = CheckerGives(neighbour) ? (checker.Transform, neighbour) : (neighbour, checker.Transform);
        var hasAtLeastOneMatch = false;
        while (Step(startGrid, targetGrid, isFirst: !hasAtLeastOneMatch) is var outcome and not Outcome.Over)
        {
            hasAtLeastOneMatch |= outcome == Outcome.Moved;
            yield return Wait.Seconds(checker.timeBetweenStackedObjectFly);
            if (outcome == Outcome.TakerIsFull)
                break;
        }

        if (hasAtLeastOneMatch)
            yield return Wait.Seconds(checker.timeBetweenChecks);
    }

    /// <summary>
    /// Whether the taker would only pour the same pieces back: it gives in its turn because it holds a second colour, and neither
    /// side can ever hold the whole of the shared one.
    /// </summary>
    protected static bool WouldNeverSettle(bool takerIsMixed, (int Pieces, int Room) giver, (int Pieces, int Room) taker) =>
        takerIsMixed && taker.Room < giver.Pieces && giver.Room < taker.Pieces;

    /// <summary>Whether a cell holds two colours or more, which makes it the giver.</summary>
    protected abstract bool IsMixed(Transform cell);

    /// <summary>Moves one piece. Both sides are read afresh, as anything may have happened since the last step.</summary>
    protected abstract Outcome Step(Transform giver, Transform taker, bool isFirst);

    private static bool IsBeingDragged(Entity cell) => cell.Get<Draggable>() is { IsAway: true };

    private bool CheckerGives(Transform neighbour)
    {
        if (IsMixed(checker.Transform))
        {
            Log.Info("DECIDE_1 HAS MORE COLORS");
            return true;
        }

        var neighbourIsMixed = IsMixed(neighbour);
        if (checker.isCheckingForSlices)
            Log.Info(neighbourIsMixed ? "DECIDE_2 HAS MORE COLORS" : "DECIDE_NONE HAS MORE COLORS");
        return !neighbourIsMixed && Rng.Range(0, 2) == 1;
    }
}
