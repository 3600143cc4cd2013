namespace Quorrel.Ads;

/// <summary>How far a list of the data file has been loaded. A load goes on where the last one stopped.</summary>
internal sealed class EntryCounter
{
    public int Index { get; private set; }

    public void Advance() => Index++;

    /// <summary>Moves past the games that the player already has; null at the end of the list.</summary>
    public PromotedGame? NextWanted(IReadOnlyList<PromotedGame> games)
    {
        while (Index < games.Count && IsOwned(games[Index].bundleID))
            Advance();
        return games.ElementAtOrDefault(Index);
    }

    private static bool IsOwned(string id) => id == Application.Identifier || CrossPromotionManager.IsAppInstalled(id);
}
