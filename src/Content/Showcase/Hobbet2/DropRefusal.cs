using Content.Showcase.Kit;
using Morvelle.Board;
using Morvelle.Feedback;

namespace Content.Showcase.Hobbet2;

/// <summary>
/// Answers a stack that is let go over another stack with no free cell beside it. Only a free cell takes a stack, so it goes
/// back; the stack under it shakes, and a tag says why. Add it before the cell's dragging, so that it judges the drop that the
/// release finds.
/// </summary>
internal sealed class DropRefusal : Component, IPointerListener
{
    public const string NoRoom = "No free cell next to this stack";

    /// <summary>How far from the middle of a stack a drop still counts as being on it, as a share of the distance between cells.</summary>
    private const float Reach = 0.6f;

    public RefusalTag? tag;

    public void OnPointerReleased()
    {
        var drag = Require<Draggable>();
        if (!drag.canDrag || drag.isMovingBack || Transform.ChildCount == 0 || IsOverFreeCell(drag))
            return;
        if (StackUnder(drag) is not { } other)
            return;

        other.Owner.Get<ClipPlayer>()?.Play();
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Clickable_FailedMatch();
        tag?.Show(NoRoom, other.LastChild!.Position);
    }

    private static bool IsOverFreeCell(Draggable drag) => drag.tempCollidingGrid.IfAlive is { Transform.ChildCount: 0 };

    /// <summary>A stack of another cell right under the carried one; none while it is still over its own place.</summary>
    private Transform? StackUnder(Draggable drag)
    {
        var carried = Flat(Transform.Position);
        if (Vector2.Distance(carried, Flat(drag.originalPosition)) < ChipCells.Pitch * Reach)
            return null;
        return Transform.Parent?.Children
            .Where(cell => cell != Transform && cell.ChildCount > 0 && cell.Owner.Has<CheckNeighbours>())
            .FirstOrDefault(cell => Vector2.Distance(Flat(cell.Position), carried) < ChipCells.Pitch * Reach);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
