using Content.Showcase.Kit;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Tests;

/// <summary>Plays Wendal: it tidies the trays as far as it can see, merges when that pays, and deals otherwise.</summary>
internal sealed class WendalPlayer(ShowcaseTable table)
{
    private readonly List<CheckNeighbours> trays = table.All<CheckNeighbours>();

    /// <summary>Each tray from its bottom card on, in the letters of the level layouts.</summary>
    public string[] Trays => [.. trays.Select(tray => string.Concat(tray.AllBelow<ColorManager>().Select(LetterOf)))];

    public WendalPlayer Tap(int tray) => Tap(trays[tray].Transform.LastChild ?? trays[tray].Transform);

    public WendalPlayer Press(string button) => Tap(table.Game.Find(button));

    public int? PressesLeft(string button) =>
        table.Game.Find(button).Require<PhysicalButton>() is { needValueToPress: true } counted ? counted.currentValue : null;

    public void Win()
    {
        for (var round = 0; round < 30 && !table.IsOver; round++)
        {
            var plan = RunPlanner.Plan(Trays);
            plan.ForEach(move => Tap(move.From).Tap(move.To));

            var full = Trays.Count(RunPlanner.IsFull);
            var needed = table.Counter.GetCurrentlyNeededToCollect() - table.Counter.GetCurrentlyCollected();
            if (full > 0 && (PressesLeft("MERGE") is not { } merges || needed - full < merges * 2 - 2 || full >= needed))
                Press("MERGE");
            else if (plan is [])
                Press("DEAL");
        }
    }

    private static char LetterOf(ColorManager card) => PieceColors.Letters[card.GetColorIndexFromColorStack()];

    private WendalPlayer Tap(Entity target)
    {
        table.TapAndSettle(target);
        return this;
    }
}
