/*
 * Moves boxes between three lines of slots and has the front line matched against the conveyor
 * belts. A tap on a middle box reparents it to a free front slot and starts its hop, while the
 * bottom box of the same column moves into the gap. When the hop ends, the slot is released and a
 * matching pass is requested; one routine serves such requests in turn. SetUpSlots has to fill the
 * slot lists before taps or layouts can use them, so both the first frame and the edit-time
 * rebuild begin with it.
 */
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Puzzles.Bottles;

/// <summary>
/// Three lines of boxes. A tap sends a box of the middle line to the front (top) line, where the belts fill it, and the box
/// behind it moves up.
/// </summary>
public sealed class BoxJumpController : Component, IEditTool
{
    /// <summary>The children of each holder are the slots of its line.</summary>
    public Transform topLineHolder = null!, middleLineHolder = null!, bottomLineHolder = null!;

    public float jumpHeight = 2;
    public float jumpDuration = 1;
    public string jumpToMiddleLineAnimName = "BoxJump_ToMiddle";

    /// <summary>Its first frame is the pose of a box that waits in the middle line.</summary>
    public string jumpToFrontLineAnimName = "BoxJump_ToFront";

    /// <summary>At edit time, rebuild the boxes from the two layouts.</summary>
    public bool updateBoxes;

    public List<LineBox> middleLineBoxPresence = [];
    public List<LineBox> bottomLineBoxPresence = [];
    public ObjectTemplate? boxPrefab;
    public StackColors? stackColors;
    /// <summary>
    /// Copied from the holders' children in order, so an index here equals the slot's sibling
    /// index, and the same index in the middle and bottom lists means the same column.
    /// </summary>
    public List<Transform> topLineSlots = [], middleLineSlots = [], bottomLineSlots = [];
    /// <summary>
    /// Runs parallel to topLineSlots; an entry is true while a box is in the air towards that slot.
    /// </summary>
    public List<bool> reservedTopSlots = [];

    /// <summary>From left to right.</summary>
    public List<ConveyorBelt> sortedConveyorBelts = [];

    /// <summary>
    /// Raised as a hop to the front begins and lowered as it lands, so it can exceed 1 when taps
    /// follow quickly.
    /// </summary>
    public int countOfCurrentlyJumpingBoxesToFirstLine;

    /// <summary>Matching passes that were asked for and have not begun.</summary>
    public int pendingChecks;

    /// <summary>
    /// Keeps a second matching routine from starting beside the first.
    /// </summary>
    public bool isCheckingConveyorBelts;

    public bool IsAnyBoxJumpingToFirstRow() => countOfCurrentlyJumpingBoxesToFirstLine > 0;

    public bool IsSlotReserved(int index) => reservedTopSlots[index];

    public void ReserveSlot(int index) => reservedTopSlots[index] = true;

    public void ReleaseSlot(int index) => reservedTopSlots[index] = false;

    public Color GetColorFromEnum(StackColor slot) => Slots.ColorOf(stackColors, slot);

    /// <summary>Asks for one more pass that offers every front box to every belt.</summary>
    public void CheckForSameColoredCansInFirstRowsBoxes()
    {
        // Counted even while a routine runs, since its loop picks the request up: two boxes
        // landing during one pass lead to two more passes, one after the other.
        pendingChecks++;
        if (!isCheckingConveyorBelts)
            Run(ServePendingChecks());
    }

    void IEditTool.OnEditFrame()
    {
        if (!updateBoxes)
            return;

        // The layouts are placed into the slot lists, so these are refreshed first; clearing the
        // flag at the end makes the rebuild happen once per request.
        SetUpSlots();
        LayOut(middleLineSlots, middleLineBoxPresence);
        LayOut(bottomLineSlots, bottomLineBoxPresence);
        updateBoxes = false;
    }

    protected override void OnFirstFrame()
    {
        SetUpSlots();
        var belts = FindAbove<ShowcaseParent>()!.AllBelow<ConveyorBelt>();
        sortedConveyorBelts = [.. belts.OrderBy(belt => belt.Transform.Position.X)];
        Log.Info("Conveyor belts sorted from left to right based on X position.");
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed() && !Pointer.IsOverUi && FindTappedObject() is { } tapped && FindColumnOf(tapped) is { } column)
            SendToFront(tapped, column);
    }

    /// <summary>Routines stop with their object, so the matching routine could not say that it has ended.</summary>
    protected override void OnDisabled() => isCheckingConveyorBelts &= Owner.IsActiveInHierarchy;

    private static Transform? FindTappedObject()
    {
        if (Camera.Main is not { } camera)
        {
            Log.Warning("Main camera not found. Make sure there is a camera tagged as MainCamera in the scene.");
            return null;
        }

        Log.Info($"Ray created from screen point: {Pointer.Position}");
        if (!Physics.Raycast(camera.ScreenRay(Pointer.Position), out var hit))
            return null;

        Log.Info("Raycast successful, hit registered.");
        Log.Info($"Hit object: {hit.Owner.Name} at position: {hit.Point}");
        return hit.Transform;
    }

    private int? FindColumnOf(Transform middleBox)
    {
        foreach (var (index, slot) in middleLineSlots.Index())
        {
            Log.Info($"Checking if clicked box is in middle line at index: {index}");
            // Compares the hit transform with the occupant itself, so a hit on some other object,
            // even a child of the box, yields no column.
            if (slot.Occupant == middleBox)
                return index;
        }
        return null;
    }

    private void SendToFront(Transform box, int column)
    {
        // Takes the first front slot that is both childless and unreserved; if there is none, the
        // tap does nothing.
        if (topLineSlots.Find(slot => slot.ChildCount == 0 && !IsSlotReserved(slot.SiblingIndex)) is not { } front)
            return;

        Log.Info($"Starting jump for box: {box.Name} from middle line to top line");
        // Reparenting before the hop gives the front slot a child at once, so a second tap during
        // the flight picks another slot. The reservation then tells a box still in the air from
        // one that has landed.
        box.SetParent(front);
        ReserveSlot(front.SiblingIndex);
        OnMovementStarted_ToTopLine(box);
        Run(JumpToFront(box, front));

        // The bottom line may be shorter than the middle one, or its slot empty; then nothing
        // moves up and the middle slot stays vacant.
        if (bottomLineSlots.ElementAtOrDefault(column)?.Occupant is { } next)
            MoveUp(next, middleLineSlots[column]);
    }

    private void MoveUp(Transform box, Transform slot)
    {
        Log.Info($"Starting jump for box: {box.Name} from bottom line to middle line");
        box.SetParent(slot);
        Run(Hop.To(slot, box, jumpDuration, jumpHeight));
        box.FindBelow<AnimationPlayer>()?.PlayAnimation(jumpToMiddleLineAnimName);
    }

    private IEnumerator<Wait> JumpToFront(Transform box, Transform slot)
    {
        yield return Wait.For(Hop.To(slot, box, jumpDuration, jumpHeight));
        // Released before the landing is announced, so that a check started from there finds the
        // slot no longer reserved.
        ReleaseSlot(slot.SiblingIndex);
        OnMoved_ToTopLine();
    }

    private void OnMovementStarted_ToTopLine(Transform box)
    {
        countOfCurrentlyJumpingBoxesToFirstLine++;
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Orlesk_BoxJump();
        box.FindBelow<AnimationPlayer>()?.PlayAnimation(jumpToFrontLineAnimName);
    }

    private void OnMoved_ToTopLine()
    {
        countOfCurrentlyJumpingBoxesToFirstLine--;
        CheckForSameColoredCansInFirstRowsBoxes();
        FindAbove<IFreeSlotCheck>()?.CheckIfAnyTargetIsFree();
    }

    private IEnumerator<Wait> ServePendingChecks()
    {
        isCheckingConveyorBelts = true;
        while (pendingChecks > 0)
        {
            // Taken off before the pass starts, so a request made halfway through still earns a
            // full pass, which also revisits the slots already offered.
            pendingChecks--;
            foreach (var slot in topLineSlots)
                yield return Wait.For(MatchingPass.Offer(slot, sortedConveyorBelts));
        }
        isCheckingConveyorBelts = false;
    }

    private void SetUpSlots()
    {
        (topLineSlots, middleLineSlots, bottomLineSlots) =
            ([.. topLineHolder.Children], [.. middleLineHolder.Children], [.. bottomLineHolder.Children]);
        // Gives one entry per top slot and forgets earlier reservations.
        reservedTopSlots = topLineSlots.ConvertAll(static _ => false);
        foreach (var slot in middleLineSlots)
        {
            if (slot.Occupant is { } box)
                ShowWaiting(box);
        }
    }

    private void ShowWaiting(Transform box)
    {
        if (box.FindBelow<ClipPlayer>() is not { } player)
        {
            Log.Warning("Animation component is missing.");
        }
        else if (player.Playing != jumpToFrontLineAnimName)
        {
            // Skipped when that clip is already the one playing, so it is not set back to its
            // start.
            player.ShowFirstFrame(jumpToFrontLineAnimName);
            Log.Info($"Displayed the first frame of animation: {jumpToFrontLineAnimName}");
        }
    }

    private void LayOut(List<Transform> slots, List<LineBox> layout)
    {
        // Every slot is emptied first, including those that the layout has no entry for.
        slots.ForEach(static slot => slot.Occupant?.Owner.DestroyNow());
        // Zip stops at the shorter list: with five slots and three entries, the last two slots
        // stay empty.
        foreach (var (slot, entry) in slots.Zip(layout))
        {
            // The box is spawned before the colours are checked, so without stackColors it still
            // stands in its slot, in the prefab's own colours.
            if (!entry.hasBox || boxPrefab?.Spawn(slot.Position, parent: slot) is not { } box || stackColors is null)
                continue;
            foreach (var part in box.AllBelow<ColorManager>())
                part.ChangeColorInEditor(GetColorFromEnum(entry.boxColor));
        }
    }
}
