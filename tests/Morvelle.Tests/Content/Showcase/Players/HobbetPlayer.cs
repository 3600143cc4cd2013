using Morvelle.Board;
using Morvelle.Feedback;

namespace Morvelle.Tests;

/// <summary>Plays Hobbet: it tidies the holders as far as it can see, and deals when that leads no further.</summary>
internal sealed class HobbetPlayer(ShowcaseTable table)
{
    private readonly List<CheckNeighbours> holders = table.All<CheckNeighbours>();

    /// <summary>The numbers on each holder's chips, from the bottom up.</summary>
    public string[] Holders =>
        [.. holders.Select(holder => string.Concat(holder.AllBelow<Text3D>().Select(number => number.Text)))];

    public HobbetPlayer Tap(int holder) => Tap(holders[holder]);

    public HobbetPlayer Deal() => Tap(table.All<PhysicalButton>()[0]);

    public void Win()
    {
        for (var round = 0; round < 80 && !table.IsOver; round++)
        {
            var (plan, money) = (RunPlanner.Plan(Holders), table.Money);
            if (plan is [])
                Deal();

            // A merge, which pays, leaves a chip that the plan knows nothing of.
            foreach (var (from, to) in plan.TakeWhile(_ => table.Money == money))
                Tap(from).Tap(to);
        }
    }

    private HobbetPlayer Tap(Entity target)
    {
        table.TapAndSettle(target);
        return this;
    }
}
