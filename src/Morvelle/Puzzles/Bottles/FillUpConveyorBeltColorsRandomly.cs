/*
 * Counts the cans that the boxes of the middle and bottom lines need, colour by colour, and splits
 * them at random among the belts below. Setting spawnBottlesRandomly runs it once: CountCans
 * builds the stock, then Deal draws each belt's share from it and sets that belt's
 * fillUpLineWithCans. The belts spawn the cans themselves, in their own edit frames.
 */
using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Puzzles.Bottles;

/// <summary>At edit time, deals the belts below it exactly the cans that fill the boxes of the layout.</summary>
public sealed class FillUpConveyorBeltColorsRandomly : Component, IEditTool
{
    public bool spawnBottlesRandomly;
    public int countOfBottlesPerBox = 4;
    public BoxJumpController? boxJumpController;

    void IEditTool.OnEditFrame()
    {
        if (!spawnBottlesRandomly)
            return;

        spawnBottlesRandomly = false;
        boxJumpController = FindAbove<ShowcaseParent>()?.FindBelow<BoxJumpController>();
        if (boxJumpController is null)
            Log.Error("BoxJumpController not found!");
        else
            Deal(CountCans(boxJumpController), AllBelow<ConveyorBelt>().ToList());
    }

    private static void Deal(OrderedDictionary<StackColor, int> stock, List<ConveyorBelt> belts)
    {
        var sum = stock.Values.Sum();
        foreach (var (index, belt) in belts.Index())
        {
            // The first belts take the remainder: 16 cans on 3 belts give 6, 5 and 5. The shares
            // add up to the stock, so Draw finds a colour left each time.
            belt.totalCans = sum / belts.Count + (index < sum % belts.Count ? 1 : 0);
            var drawn = Enumerable.Range(0, belt.totalCans).Select(_ => Draw(stock)).ToList();
            // Scarce colours tend to run out early in the draw, so without this shuffle the
            // plentiful ones could bunch at the end.
            belt.selectedCanColors = [.. drawn.OrderBy(static _ => Rng.Value)];
            belt.fillUpLineWithCans = true;
        }
        LogDeal([.. belts.SelectMany(belt => belt.selectedCanColors)]);
    }

    /// <summary>Every colour that is left is equally likely, however many cans of it there are.</summary>
    private static StackColor Draw(OrderedDictionary<StackColor, int> stock)
    {
        var color = Rng.Pick([.. stock.Keys.Where(candidate => stock[candidate] > 0)]);
        stock[color]--;
        return color;
    }

    private static void LogDeal(List<StackColor> cans)
    {
        var shares = cans.CountBy(color => color).Select(share => $"{share.Value} {share.Key.ToString().ToLowerInvariant()}");
        Log.Info($"{$"Spawned {cans.Count} bottles in total. {string.Join(", ", shares)}".TrimEnd()}");
    }

    private OrderedDictionary<StackColor, int> CountCans(BoxJumpController lines)
    {
        OrderedDictionary<StackColor, int> stock = [];
        // Two boxes of one colour and one of another, at 4 cans each, give 8 and 4.
        foreach (var entry in lines.middleLineBoxPresence.Concat(lines.bottomLineBoxPresence).Where(entry => entry.hasBox))
            stock[entry.boxColor] = stock.GetValueOrDefault(entry.boxColor) + countOfBottlesPerBox;
        return stock;
    }
}
