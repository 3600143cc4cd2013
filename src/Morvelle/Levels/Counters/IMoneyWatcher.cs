namespace Morvelle.Levels;

/// <summary>Something that follows its template's money. The board's buyable cell, <c>UnlockableGrid</c>, answers it.</summary>
public interface IMoneyWatcher
{
    void SubscribeForMoneyManager(CollectedPiecesCounter counter);
}
