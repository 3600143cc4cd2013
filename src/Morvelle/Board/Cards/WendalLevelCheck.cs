/*
 * Recounts the cards below this object when updateCounter is set, in edit frames as in played
 * ones. UpdateCardCounts must run first, since UpdateMissingCardCounts reads the cardTypes it
 * leaves.
 */
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>A designer's aid: counts the cards below it, and lists the colours that do not come out in whole sets.</summary>
public sealed class WendalLevelCheck : Component, IEditTool
{
    public sealed record CardTypeCounter(StackColors.StackColor colorType, int count);

    public sealed record MissingCardsCounter(StackColors.StackColor colorType, int missingCount);

    public StackColors? stackColors;

    /// <summary>Request: count again.</summary>
    public bool updateCounter;
    public int countOfCardsTotal;
    public int stacksToBeCollected;
    public List<CardTypeCounter> cardTypes = [];
    public int cardsNeededToMatch = 3;
    public List<MissingCardsCounter> missingCardTypes = [];

    public void UpdateCardCounts()
    {
        // Without a palette each card becomes -1, yet still counts in the total.
        List<int> cards = [.. AllBelow<ColorManager>().Select(card => stackColors?.GetIndexOfColor(card.GetColor()) ?? -1)];
        var colors = Enum.GetValues<StackColors.StackColor>();
        cardTypes = [.. colors.Select(color => new CardTypeCounter(color, cards.Count(card => card == (int)color)))];
        countOfCardsTotal = cards.Count;
        // Colours are ignored here: 4 red and 5 blue make 3 sets of 3, though neither colour
        // divides evenly.
        stacksToBeCollected = cardsNeededToMatch > 0 ? countOfCardsTotal / cardsNeededToMatch : 0;
        Log.Info("Card counts updated.");
    }

    public void UpdateMissingCardCounts()
    {
        missingCardTypes = [];
        foreach (var (color, count) in cardTypes)
        {
            // With sets of 3, 7 cards leave 1 spare and lack 2; a count of 0 or 6 is not listed.
            if (cardsNeededToMatch > 0 && count % cardsNeededToMatch is var spare and > 0)
                missingCardTypes.Add(new(color, cardsNeededToMatch - spare));
        }
        Log.Info("Missing card counts updated.");
    }

    void IEditTool.OnEditFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (!updateCounter)
            return;

        // Cleared before counting, so one request gives one count.
        updateCounter = false;
        UpdateCardCounts();
        UpdateMissingCardCounts();
    }
}
