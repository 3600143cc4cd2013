using Morvelle.Board;
using Morvelle.Levels;

namespace Morvelle.Rules;

/// <summary>Fails the level when nothing can be dealt to the holders below it, and no chip can be moved between them.</summary>
public sealed class JamCheck : Component, IFreeSlotCheck
{
    /// <summary>Longer than a chip's jump, so that only the last landing of a move or a deal is judged.</summary>
    private const float Delay = 0.6f;

    public void CheckIfAnyTargetIsFree()
    {
        CancelCalls(Judge);
        CallAfter(Delay, Judge);
    }

    private static bool MayGetChips(CheckNeighbours holder, List<CheckNeighbours> others) =>
        holder.Require<OccupiedGrid>().canDealToThisGrid
        || holder.Transform.ChildCount == 0
        || others.Exists(other => other != holder && TopOf(other).Matches(TopOf(holder)));

    private static Color TopOf(CheckNeighbours holder) => holder.GetTopChildColor(holder.Transform);

    private void Judge()
    {
        var holders = AllBelow<CheckNeighbours>().ToList();
        var canGoOn = holders.Exists(holder => holder.IsClearing || holder.CanGetMoreStack() && MayGetChips(holder, holders));
        if (!canGoOn && Owner.IsActiveInHierarchy)
            FindAbove<LevelManager>()?.ActivateLevelFailedPanel();
    }
}
