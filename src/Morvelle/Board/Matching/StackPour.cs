namespace Morvelle.Board;

/// <summary>Pours the giver's top pieces onto the taker while the two tops are alike.</summary>
internal sealed class StackPour(CheckNeighbours checker) : Pour(checker)
{
    protected override bool IsMixed(Transform cell) => Stacks.IsColor(Checker.GetSecondFromTopChildColor(cell));

    protected override Outcome Step(Transform giver, Transform taker, bool isFirst)
    {
        if (giver.LastChild is not { } piece)
            return Outcome.Over;

        var (giverTop, takerTop) = (Checker.GetTopChildColor(giver), Checker.GetTopChildColor(taker));
        Checker.thisColor = takerTop;
        Log.Info($"Colors: {takerTop}___{giverTop}");
        if (!Stacks.IsColor(takerTop) || !Stacks.IsColor(giverTop) || !Checker.AreColorsSimilar(giverTop, takerTop))
            return Outcome.Over;
        if (isFirst && (AwaitsRemoval(giver) || WouldNeverSettle(IsMixed(taker), Measure(giver), Measure(taker))))
            return Outcome.Over;

        // Whether or not a piece goes, the giver's lifted run comes down as a whole: half a selection could never be put back.
        giver.Get<GridChildrenAreSelectable>()?.Steady();
        if (taker.Get<CheckNeighbours>()?.CanGetMoreStack() != true)
            return Outcome.TakerIsFull;

        Log.Info("Has At Least One Match.");
        taker.Get<GridChildrenAreSelectable>()?.Steady();
        piece.SetParent(taker);
        piece.Get<ParabolicJump>()?.JumpFrom(giver, Stacks.SlotOfNewest(taker, Checker.distanceOfStackedObjects));
        return Outcome.Moved;
    }

    /// <summary>Poured out while it glows, a full run would fill the neighbour, glow there, and be poured back.</summary>
    private static bool AwaitsRemoval(Transform cell) =>
        cell.Get<CheckNeighbours>() is { IsClearing: true } stack
        && Stacks.TopRunLength(cell) >= stack.countOfStacksNeededToMatch;

    private static (int Pieces, int Room) Measure(Transform cell) =>
        (Stacks.TopRunLength(cell), cell.Get<CheckNeighbours>()?.Room ?? 0);
}
