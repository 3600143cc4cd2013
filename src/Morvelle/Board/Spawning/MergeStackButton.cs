using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>Has every stack of the template remove its full run, where cells do not do that by themselves.</summary>
public sealed class MergeStackButton : Component
{
    public ShowcaseParent showcaseParent = null!;

    public void MergeStack()
    {
        if (showcaseParent.FindBelow<DealStackButton>() is { isDealing: true })
            return;
        foreach (var cell in showcaseParent.AllBelow<CheckNeighbours>().ToList())
            cell.StartCheckMatchingColorsInStack(isForcedCheck: true);
    }

    protected override void OnFirstFrame() => showcaseParent = FindAbove<ShowcaseParent>()!;
}
