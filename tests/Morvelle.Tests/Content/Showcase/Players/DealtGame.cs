using Morvelle.Board;

namespace Morvelle.Tests;

/// <summary>Patient taps in the templates in which a button deals pieces.</summary>
internal static class DealtGame
{
    extension(ShowcaseTable table)
    {
        /// <summary>Taps, unless the level is over, and waits for all that comes of it.</summary>
        public void TapAndSettle(Entity target)
        {
            if (!table.IsOver)
                table.Game.Tap(target).Frames(2).Until(() => IsAtRest(table));
        }
    }

    private static bool IsAtRest(ShowcaseTable table) =>
        !table.Root.IsAnyStackJumping()
        && !table.All<DealStackButton>()[0].isDealing
        && !table.All<CheckNeighbours>().Exists(cell => cell.IsClearing)
        && table.All<SelectableAfterPlaced>().TrueForAll(piece => piece.canLevitate);
}
