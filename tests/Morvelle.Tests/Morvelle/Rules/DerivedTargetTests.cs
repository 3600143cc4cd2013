/*
 * Gives each small stack table the pieces that level templates count, such as turning pieces and a
 * collected-stack counter, then checks that the root's name decides which rule yields the target.
 */
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Rules;

namespace Morvelle.Tests;

public sealed class DerivedTargetTests
{
    [Theory]
    [InlineData("#5 Scallin Nuts", 3, 2)]
    [InlineData("#5 Scallin Nuts", 0, 0)]
    [InlineData("#6 Vantry", 3, 1)]
    [InlineData("#7 Wendal 2", 2, 2)]
    [InlineData("#2 Wendal", 2, 0)]
    public void A_level_counts_its_own_target_by_the_rule_of_its_template(string template, int matchCount, int target)
    {
        using var table = new StackTable("AAAB BBA", arrange: t =>
        {
            (t.Root.Owner.Name, t.Cells[0].countOfStacksNeededToMatch) = (template, matchCount);
            // Each case gets the same extras, so only the template name and match count can change
            // the target.
            t.Piece(1, 0).Owner.Add<RotateAndMoveAround>();
            foreach (var piece in t.Cells[0].Transform.Children)
                piece.Owner.Add<RotationAnimation>();
            t.Root.Owner.AddChild("An earlier level").Transform.SetSiblingIndex(0);
            t.Queue.Owner.Add<RewriteCollectedStacksCounter>();
        });

        // The 999 stays in front in each case; the derived target follows it.
        Assert.Equal([999, target], table.Root.Require<CollectedStacksCounter>().needToCollect);
    }
}
