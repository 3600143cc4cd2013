/*
 * Check starts the removal of a pie that shows one colour, has enough slices and has none in
 * flight. It strips the colours at once, then leaves a routine on the cell to celebrate, collect
 * the slots one by one and discard the pie. The progress is kept on the cell, in isMatching, not
 * here.
 */
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>Serves one cell's pie once it is whole and of one colour.</summary>
internal sealed class PieRemoval(CheckNeighbours cell)
{
    private const float CelebrationTime = 0.4f;
    private const float TimeBetweenSlices = 0.05f;

    public void Check(bool isForced)
    {
        Log.Info("Grid_StartCheckMatchingSlicesInStack");
        // Ordering runs as its own routine, and this check doesn't wait for it.
        cell.FindBelow<SlicesOrderNextToEachOther>()?.TryToOrderSlices();
        if (Pies.Holder(cell.Transform) is not { } holder || Pies.Colors(holder) is not [var color])
            return;

        cell.Highlight(false);
        if (!(cell.canMatchStackOnThisGrid || isForced || cell.canHighlightThisGrid) || !IsWholeAndSettled())
            return;

        cell.TryToDisableHighlight();
        // Noted on the cell because the pie can't tell its colour once the components below are
        // gone.
        cell.latestMatchedColor = color;

        // Without colours the pie takes part in no further pour or check.
        foreach (var colors in cell.Transform.Children[0].AllBelow<ColorManager>(includeInactive: true).ToList())
            colors.RemoveNow();
        // A later Check finds no colour and returns early, so the removal can't start twice.
        cell.Run(RemoveMatchingStackElementsSlices(holder, 0));
    }

    /// <summary>
    /// A slice in flight is away from the local position that the others share, so the pie waits
    /// for it to land. Inactive slices are compared as well, but only active ones count towards the
    /// number needed.
    /// </summary>
    private bool IsWholeAndSettled()
    {
        var slices = cell.AllBelow<Slice>(includeInactive: true);
        return cell.AllBelow<Slice>().Count() >= cell.countOfStacksNeededToMatch
            && slices.FirstOrDefault() is { } first
            && slices.All(slice => slice.Transform.LocalPosition.Matches(first.Transform.LocalPosition));
    }

    private IEnumerator<Wait> RemoveMatchingStackElementsSlices(Transform slicesHolder, int lastIndex)
    {
        // While this is set, presses on the stack are refused and the ring doesn't spread its
        // remaining slots.
        cell.isMatching = true;
        Log.Info("Grid_RemoveMatchingStackElementsSlices");
        TryToSpawnCompletedEffect();
        cell.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Slices_Filled();
        yield return Wait.Seconds(CelebrationTime);

        cell.Highlight(false);
        // Copied, since slots are destroyed during the loop; reversed, so the ring's first slot
        // goes last. Six slots take 0.4 + 6 × 0.05 = 0.7 s.
        List<Transform> matching = [.. slicesHolder.Children.Skip(lastIndex).Reverse()];
        foreach (var slot in matching)
        {
            if (slot.IsAlive)
                Collect(slot, isLast: slot == matching[^1]);
            yield return Wait.Seconds(TimeBetweenSlices);
        }

        if (slicesHolder.IsAlive)
            Pies.Discard(cell.Transform);
        cell.isMatching = false;
        cell.FindAbove<IFreeSlotCheck>()?.CheckIfAnyTargetIsFree();
    }

    private void TryToSpawnCompletedEffect() =>
        cell.AllBelow<MatchCompletedEffectSpawner>().ToList().ForEach(static spawner => spawner.SpawnEffect());

    private void Collect(Transform slot, bool isLast)
    {
        cell.IncreaseCollectedCount_Piece();
        slot.Owner.Add<ScaleDownAndDestroy>();
        cell.RewardPiece();
        if (isLast)
            cell.OnRemovedMatchingStackElements.Raise();
    }
}
