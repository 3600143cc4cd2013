using Morvelle.Templates;

namespace Morvelle.Puzzles.Bottles;

/// <summary>One front slot's share of a matching pass.</summary>
internal static class MatchingPass
{
    private const float TimeBetweenCans = 0.05f;

    /// <summary>Offers the slot's box, if it has one, to each belt in turn; each may send one can.</summary>
    public static IEnumerator<Wait> Offer(Transform slot, List<ConveyorBelt> belts)
    {
        var box = slot.Occupant;
        if (box?.Get<BoxSpacesForCans>() is not { } spaces || box.Get<ColorManager>() is not { } paint)
            yield break;

        var (color, place) = (paint.GetColor(), spaces.GetNextEmptyCanPos());
        if (place is null)
        {
            Log.Info("No more empty positions in the box.");
            yield break;
        }

        // The box may leave while the pass waits, and would take any can sent after it along.
        foreach (var belt in belts.TakeWhile(_ => box.Parent == slot))
        {
            if (belt.TryToJumpSameColoredFirstCanIntoBox(color, place))
            {
                spaces.SetCanPosOccupied(place);
                if ((place = spaces.GetNextEmptyCanPos()) is null)
                    yield break;
                yield return Wait.Seconds(TimeBetweenCans);
            }
            yield return Wait.Frame;
        }
    }
}
