using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Rules;

/// <summary>
/// Fails the level when nothing can be dealt to the holders below it, no piece can be moved between them, and none of them
/// can be merged.
/// </summary>
public sealed class JamCheck : Component, IFreeSlotCheck
{
    /// <summary>Longer than a chip's jump, so that only the last landing of a move or a deal is judged.</summary>
    private const float Delay = 0.6f;

    /// <summary>The button that deals, where its presses are counted; without one the deal never runs out.</summary>
    public PhysicalButton? dealButton;

    /// <summary>The button that merges full holders, where they do not merge by themselves.</summary>
    public PhysicalButton? mergeButton;

    public void CheckIfAnyTargetIsFree()
    {
        CancelCalls(Judge);
        CallAfter(Delay, Judge);
    }

    private static bool IsSpent(PhysicalButton? button) => button is { needValueToPress: true, currentValue: <= 0 };

    private static Color TopOf(CheckNeighbours holder) => holder.GetTopChildColor(holder.Transform);

    private bool MayGetPieces(CheckNeighbours holder, List<CheckNeighbours> others) =>
        holder.Get<OccupiedGrid>() is { canDealToThisGrid: true } && !IsSpent(dealButton)
        || holder.Transform.ChildCount == 0
        || others.Exists(other => other != holder && TopOf(other).Matches(TopOf(holder)));

    private bool MayBeMerged(CheckNeighbours holder) =>
        mergeButton is not null && !IsSpent(mergeButton)
        && Stacks.TopRunLength(holder.Transform) >= holder.countOfStacksNeededToMatch;

    private void Judge()
    {
        // What is still under way is judged once it is over.
        if (FindAbove<ShowcaseParent>() is { } root
            && (root.IsAnyStackJumping() || root.FindBelow<DealStackButton>() is { isDealing: true }
                || root.FindBelow<DealGuard>() is { IsUnderWay: true }))
        {
            CheckIfAnyTargetIsFree();
            return;
        }

        var holders = AllBelow<CheckNeighbours>().ToList();
        var canGoOn = holders.Exists(holder =>
            holder.IsClearing || MayBeMerged(holder) || holder.CanGetMoreStack() && MayGetPieces(holder, holders));
        if (!canGoOn && Owner.IsActiveInHierarchy)
            FindAbove<LevelManager>()?.ActivateLevelFailedPanel();
    }
}
