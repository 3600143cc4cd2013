using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>Sends the giver's slices to the taker, colour by colour, for every colour that both pies show.</summary>
internal sealed class PiePour(CheckNeighbours checker) : Pour(checker)
{
    /// <summary>A colour that was begun goes first: another one could take the room that it needs.</summary>
    private Color? latest;

    protected override bool IsMixed(Transform cell) => Checker.GetSliceColors(Pies.Holder(cell)).Length >= 2;

    protected override Outcome Step(Transform giver, Transform taker, bool isFirst)
    {
        if (Pies.Holder(giver) is not { } startGridSlicesHolder || Pies.Holder(taker) is not { } targetGridSlicesHolder)
            return Outcome.Over;

        var (giverRoom, takerRoom) = (RoomOn(giver), RoomOn(taker));
        var takerColors = Checker.GetSliceColorsList(targetGridSlicesHolder);
        var shared = Checker.GetSliceColorsList(startGridSlicesHolder).Intersect(takerColors);
        foreach (var color in shared.OrderBy(color => color != latest))
        {
            var (given, held) = (Pies.Count(startGridSlicesHolder, color), Pies.Count(targetGridSlicesHolder, color));
            if (takerRoom > 0 && !WouldNeverSettle(takerColors.Count >= 2, (given, giverRoom), (held, takerRoom)))
                return Send(color, startGridSlicesHolder, targetGridSlicesHolder);
        }
        return Outcome.Over;
    }

    private static int RoomOn(Transform cell) => cell.Get<CheckNeighbours>()?.RoomForSlices ?? 0;

    /// <summary>No slice changes pies: the giver hides one, and the taker shows one in its colour and pose.</summary>
    private Outcome Send(Color color, Transform from, Transform to)
    {
        if (Checker.GetSliceWithColor(from, color) is not { } source || Checker.GetEmptySlice(to) is not { } slice)
            return Outcome.Over;

        Log.Info("Has At Least One Match.");
        latest = color;
        slice.Get<ColorManager>()?.ChangeColor(color);
        slice.MoveSlice(source, source.Position, source.Rotation);
        return Outcome.Moved;
    }
}
