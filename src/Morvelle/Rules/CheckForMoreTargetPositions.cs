using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Rules;

/// <summary>Fails the level once no place below it is free and nothing is moving that could free one.</summary>
public sealed class CheckForMoreTargetPositions : Component, IFreeSlotCheck
{
    private const float CheckDelay = 0.3f;
    private const float RetryDelay = 0.25f;

    public List<Transform> allTargetPositionsInChildren = [];
    public List<Transform> freeTargetPositionsInChildren = [];
    public ShowcaseParent? showcaseParent;

    private FreeSlotRule? rule;

    public void CheckIfAnyTargetIsFree() => CallAfter(CheckDelay, RealCheck);

    public void RealCheck()
    {
        // A check that outlives its level must not fail the next one.
        if (rule is null || !Owner.IsActiveInHierarchy)
            return;

        GatherPlaces();
        freeTargetPositionsInChildren = allTargetPositionsInChildren.FindAll(place => place.ChildCount == 0);
        if (freeTargetPositionsInChildren.Count > 0)
            return;

        if (rule.IsInMotion(this))
            CallAfter(RetryDelay, RealCheck);
        else if (FindAbove<LevelManager>() is { IsCleared: false } manager)
            manager.ActivateLevelFailedPanel();
    }

    protected override void OnFirstFrame()
    {
        showcaseParent = FindAbove<ShowcaseParent>();
        rule = showcaseParent is null ? null : FreeSlotRule.For(showcaseParent);
        GatherPlaces();
        CheckIfAnyTargetIsFree();
    }

    /// <summary>Repeated for every check, because a cell can be bought during play.</summary>
    private void GatherPlaces() => allTargetPositionsInChildren = [.. rule?.FindPlaces(this) ?? []];
}
