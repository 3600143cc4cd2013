using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>
/// Reads a pie. It is its cell's first child; its own first child holds the slots, each with one slice, and a slot that is
/// inactive is an empty place.
/// </summary>
internal static class Pies
{
    /// <summary>The holder of the slots; none when the cell has no pie, or one that is empty or finished.</summary>
    public static Transform? Holder(Transform cell) =>
        cell.Children is [var pie, ..] && pie.Children is [var holder, ..] && Stacks.IsPiece(pie) ? holder : null;

    /// <summary>The distinct colours, in the order they first appear.</summary>
    public static List<Color> Colors(Transform? holder) =>
        holder is null ? [] : [.. holder.AllBelow<ColorManager>().Select(static slice => slice.GetColor()).Distinct()];

    public static int Count(Transform holder, Color color) =>
        holder.AllBelow<ColorManager>().Count(slice => Stacks.AreAlike(slice.GetColor(), color));

    public static Transform? SliceWith(Transform holder, Color color) =>
        holder.AllBelow<ColorManager>().FirstOrDefault(slice => Stacks.AreAlike(slice.GetColor(), color))?.Transform;

    public static Slice? ShowEmptySlice(Transform holder)
    {
        var empty = holder.AllBelow<Slice>(includeInactive: true).FirstOrDefault(static s => !s.Owner.IsActiveInHierarchy);
        empty?.Transform.Parent?.Owner.IsActive = true;
        return empty;
    }

    /// <summary>Lets the cell's pie shrink away.</summary>
    public static void Discard(Transform cell)
    {
        if (cell.Children is [var pie, ..] && !pie.Has<ScaleDownAndDestroy>())
            pie.Owner.Add<ScaleDownAndDestroy>();
    }
}
