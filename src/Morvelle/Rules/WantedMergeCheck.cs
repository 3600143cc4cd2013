using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;

namespace Morvelle.Rules;

/// <summary>Counts a merge towards the level only while the display beside it still asks for that colour.</summary>
public sealed class WantedMergeCheck : Component
{
    /// <summary>To be called after each merge, with the cell that made it.</summary>
    public void Check(CheckNeighbours cell)
    {
        var display = Require<TargetsDisplay>();
        var index = display.targetsList.FindIndex(target => target.color.Matches(cell.latestMatchedColor));
        if (index < 0 || display.targetsList[index].currentCount == 0)
            return;

        display.DecreaseTargetCounter(cell.latestMatchedColor);
        display.targetUIInstances[index].Get<ScaleAnimation>()?.Scale();
        cell.IncreaseCollectedCount_Stack();
    }
}
