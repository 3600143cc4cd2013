namespace CoinGame;

/// <summary>The way onto the board that restored and shuffled coins share.</summary>
internal static class FlightFromDeal
{
    /// <summary>Puts a coin on top of a stack and lets it jump there from the deal control.</summary>
    /// <returns>Where it will land.</returns>
    public static Vector3 Send(Transform coin, GridChildrenAreSelectable cell)
    {
        coin.SetParent(cell.Transform);
        if (cell.FindAbove<ShowcaseParent>()?.FindBelow<DealStackButton>() is { } dealer)
            coin.Position = dealer.Transform.Position;

        var slot = cell.GetNextEmptyPos();
        coin.Require<ParabolicJump>().SimpleJump(slot, isLocalPos: false);
        return slot;
    }
}
