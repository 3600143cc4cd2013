/*
 * Moves cans through a line of slots, where a can's parent decides which slot it holds.
 * TryToJumpSameColoredFirstCanIntoBox hands a matching front can to a box and starts a step, which
 * closes the gaps, brings in the next pending colour and asks the box controller for another
 * check. OnFirstFrame has to fill pendingCanColors before a step can bring in cans. At edit time
 * the two flags rebuild and recolour the cans from selectedCanColors.
 */
using Morvelle.Templates;
using static Morvelle.Templates.StackColors;

namespace Morvelle.Puzzles.Bottles;

/// <summary>A row of can slots, its children, front first. When a can leaves, the rest step up and a new one enters.</summary>
public sealed class ConveyorBelt : Component, IEditTool
{
    private const float CanMoveDuration = 0.2f;

    /// <summary>In stripes per second, for each can that moves.</summary>
    private const float ScrollSpeed = 1.2f;

    public MeshRenderer? conveyorBeltMeshRenderer;
    public ObjectTemplate? canBottlePrefab;

    /// <summary>At edit time, rebuild the cans.</summary>
    public bool fillUpLineWithCans;

    /// <summary>At edit time, recolour the cans.</summary>
    public bool updateCanColors;

    /// <summary>Over the whole level.</summary>
    public int totalCans = 20;

    public StackColors? stackColors;

    /// <summary>The colour of each can of the level, front first.</summary>
    public List<StackColor> selectedCanColors = [];

    public List<Transform> canPositions = [];

    /// <summary>How many cans have been put on the belt so far.</summary>
    public int currentCanCount;

    public int cansAtStart;

    /// <summary>The colours still to enter, next first.</summary>
    public List<StackColor> pendingCanColors = [];

    public bool isMovingCans;

    /// <summary>
    /// Steps may overlap, so they are counted: when the first of two ends, 1 is left and
    /// isMovingCans stays true.
    /// </summary>
    private int runningSteps;

    public bool TryToJumpSameColoredFirstCanIntoBox(Color boxColor, Transform place)
    {
        // A can becomes a child of the place as its jump starts, so the place counts as taken
        // while the can is still in the air.
        if (place.ChildCount > 0)
            return false;

        var can = ReadSlots()[0].Occupant;
        var matches = can?.FindBelow<ColorManager>()?.GetColor().Matches(boxColor);
        if (matches == true && can!.Get<CanBottle>() is { } bottle)
        {
            // The jump has to come first: it takes the can out of the front slot, where the step
            // would otherwise drop it.
            bottle.JumpToTarget(place);
            StartConveyorBeltMovement();
            Log.Info("First can jumped into the box. Conveyor belt started.");
            return true;
        }

        if (matches == false)
            Log.Info("First can color does not match the box color.");
        Log.Warning("No can in the first position or color manager not found.");
        return false;
    }

    /// <summary>Starts a step. A can that is still in the front slot drops out of the game.</summary>
    public void StartConveyorBeltMovement() => Run(Step());

    public Color GetColorFromEnum(StackColor slot) => Slots.ColorOf(stackColors, slot);

    /// <summary>Gives a can the colour of the level's can of that number, if there is one.</summary>
    public void SetCanColor(Entity can, int index, bool isEditTime)
    {
        if (index >= 0 && index < selectedCanColors.Count)
            SetCanColor(can, selectedCanColors[index], isEditTime);
    }

    public void SetCanColor(Entity can, StackColor slot, bool isEditTime)
    {
        var paint = can.FindBelow<ColorManager>();
        if (isEditTime)
            paint?.ChangeColorInEditor(GetColorFromEnum(slot));
        else
            paint?.ChangeColor(GetColorFromEnum(slot));
    }

    void IEditTool.OnEditFrame()
    {
        if (fillUpLineWithCans)
            RebuildCans();
        if (fillUpLineWithCans || updateCanColors)
            RecolorCans();
        fillUpLineWithCans = updateCanColors = false;
    }

    protected override void OnFirstFrame()
    {
        ReadSlots();
        cansAtStart = AllBelow<CanBottle>().Count();
        // With 20 cans in the level and 6 on the belt, the first 6 colours are skipped and 14 wait
        // to enter.
        pendingCanColors = [.. ColorsOfAllCans().Skip(cansAtStart)];
    }

    protected override void OnAfterFrame()
    {
        if (Keyboard.WasReleased(Key.J))
            StartConveyorBeltMovement();
    }

    private List<Transform> ReadSlots() => canPositions = [.. Transform.Children];

    /// <summary>
    /// Pads the chosen colours with Blue and cuts the result to totalCans: for 5 cans, 3 colours
    /// give those 3 and 2 Blue, and 7 colours give the first 5.
    /// </summary>
    private IEnumerable<StackColor> ColorsOfAllCans() =>
        selectedCanColors.Concat(Enumerable.Repeat(StackColor.Blue, totalCans)).Take(totalCans);

    /// <summary>
    /// Needs one slot, and two while colours are pending, since the spacing is measured between the
    /// first two. With none pending it does not wait for the glides, and the box check follows at
    /// once.
    /// </summary>
    private IEnumerator<Wait> Step()
    {
        var slots = ReadSlots();
        isMovingCans = ++runningSteps > 0;
        DropFrontCan(slots[0]);
        CloseGaps(slots);
        if (pendingCanColors.Count > 0)
            yield return Wait.For(BringInCan(slots[^1], spacing: Vector3.Distance(slots[0].Position, slots[1].Position)));

        FindAbove<ShowcaseParent>()?.FindBelow<BoxJumpController>()?.CheckForSameColoredCansInFirstRowsBoxes();
        isMovingCans = --runningSteps > 0;
    }

    private static void DropFrontCan(Transform front)
    {
        if (front.Occupant is not { } can)
        {
            Log.Warning("No can to unparent in the first position.");
            return;
        }

        can.SetParent(null);
        Log.Info("Unparented first can.");
    }

    private void CloseGaps(List<Transform> slots)
    {
        // Goes front to back, so that a can leaving slot 2 has emptied it before the can in slot 3
        // is looked at.
        for (var k = 1; k < slots.Count; k++)
        {
            if (slots[k].Occupant is not { } can || slots[k - 1].ChildCount > 0)
                continue;
            Run(MoveCan(can, slots[k - 1]));
            Log.Info($"Moved can from position {k} to position {k - 1}");
        }
    }

    private IEnumerator<Wait> BringInCan(Transform last, float spacing)
    {
        var color = pendingCanColors[0];
        // Taken off before the first wait, so that an overlapping step brings in the next colour
        // and not this one again.
        pendingCanColors.RemoveAt(0);
        var can = canBottlePrefab!.Spawn(last.Position + Vector3.Forward * spacing, parent: last);
        SetCanColor(can, color, isEditTime: false);
        yield return Wait.For(MoveCan(can.Transform, last));
        currentCanCount++;
        Log.Info($"Spawned and moved new can to last position with color {color}.");
    }

    private IEnumerator<Wait> MoveCan(Transform can, Transform slot)
    {
        // Hop.To moves the can only while the slot is its parent. The glide is stepped by hand to
        // scroll the stripes along with it: five cans moving together scroll 5 * 1.2 = 6 stripes
        // per second.
        can.SetParent(slot);
        for (var glide = Hop.To(slot, can, CanMoveDuration); glide.MoveNext();)
        {
            if (conveyorBeltMeshRenderer is { Material: { } surface } belt)
                belt.Material = surface with { StripeOffset = surface.StripeOffset - ScrollSpeed * Time.Delta };
            yield return glide.Current;
        }
    }

    private void RebuildCans()
    {
        ReadSlots().ForEach(static slot => slot.Occupant?.Owner.DestroyNow());
        selectedCanColors = [.. ColorsOfAllCans()];
        // With 6 slots, 20 cans fill all 6, while 4 cans fill the front 4 and leave the rest
        // empty.
        currentCanCount = Math.Min(canPositions.Count, totalCans);
        foreach (var slot in canPositions.Take(currentCanCount))
            canBottlePrefab?.Spawn(slot.Position, parent: slot);
    }

    private void RecolorCans()
    {
        foreach (var slot in ReadSlots())
        {
            if (slot.Occupant is { } can)
                SetCanColor(can, slot.SiblingIndex, isEditTime: true);
        }
    }
}
