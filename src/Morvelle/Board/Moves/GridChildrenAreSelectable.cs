using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>A cell that the player moves runs from and to: it knows its slots, lifts and drops, accepts and refuses.</summary>
public sealed class GridChildrenAreSelectable : Component, IPointerListener
{
    public bool onlyOneCanBeSelectedAtOnce;
    public Vector3 axisForStackingNextPos = Vector3.Up;

    /// <summary>Slots left empty under the first piece.</summary>
    public int leaveEmptyStack;
    public float distanceOfStackedObjects = 0.104f;

    /// <summary>The clip that the cell plays when it refuses a run.</summary>
    public string paymentFailedAnimName = "NoMatchGridRotate";
    public bool ifFailedThenSelectOtherStack;

    /// <summary>Raised when the cell turns down a run that was to be put on it, after its own answer has begun.</summary>
    public readonly SceneEvent OnRefused = new();

    /// <summary>Whether one more piece fits, counting only the slots that are open.</summary>
    public bool HasRoom => CanGetMoreStack(Has<LockedSlotsWithKey>());

    /// <summary>Slot 1 is the first piece's, unless <see cref="leaveEmptyStack"/> says otherwise.</summary>
    public Vector3 GetPos(int posIndex) => Transform.Position + axisForStackingNextPos * (distanceOfStackedObjects * posIndex);

    /// <summary>The slot of the newest child: callers re-parent their piece first.</summary>
    public Vector3 GetNextEmptyPos() => GetPos(Transform.ChildCount + leaveEmptyStack);

    /// <summary>White when the cell is empty or has a marker on top.</summary>
    public Color GetTopChildColor() => Transform.LastChild?.FindBelow<ColorManager>()?.GetColor() ?? Color.White;

    public bool CanGetMoreStack(bool areThereLockedSlots) =>
        Get<CheckNeighbours>() is not { } cell
        || Transform.ChildCount
            < (areThereLockedSlots ? cell.maxCountOfStackChildrenIfHasLockedSlots : cell.maxCountOfStackChildren);

    public bool IsLevitating() => AllBelow<SelectableAfterPlaced>().Any(static piece => piece.isLevitating);

    /// <summary>Lifts the top run, or drops what is lifted.</summary>
    public void LevitateChildren()
    {
        if (IsLevitating())
            DeLevitateChildren();
        else
            Toggle(TopRun());
    }

    /// <summary>Drops every lifted piece, and turns back those on their way up.</summary>
    public void DeLevitateChildren()
    {
        var hasDropped = false;
        foreach (var piece in AllBelow<SelectableAfterPlaced>())
            hasDropped |= piece.Drop();
        if (hasDropped)
            ReleaseHand();
    }

    /// <summary>The Hand: toggles the run of one colour around a piece, wherever it lies in the stack.</summary>
    public void LevitateSelectedColorChildren(ColorManager? colorManager)
    {
        if (colorManager is null || Transform.ChildCount == 0)
            return;

        // A piece lifted out of the air would come down there again.
        if (AllBelow<ParabolicJump>().Any(static jump => jump.isJumping))
        {
            ReleaseHand();
            return;
        }

        var (index, color) = (colorManager.Transform.SiblingIndex, colorManager.GetColor());
        Log.Info($"{index} - {color}");
        Toggle([.. RunFrom(index, +1, color), .. RunFrom(index - 1, -1, color)]);
    }

    /// <summary>Takes the template's lifted run if it fits here, and refuses it otherwise: a full stack takes none.</summary>
    public void TryToJump()
    {
        if (FindAbove<ShowcaseParent>() is not { } root || root.GetTempSelectedGridStack() is not { } source)
            return;

        var top = GetTopChildColor();
        var isAccepted = Transform.ChildCount == 0 || top.Matches(root.GetLevitatingColor());
        if (isAccepted && (HasRoom || Has<LockedSlotsWithKey>()))
            source.StartToJump(this);
        else if (!Has<LockedSlotsWithKey>())
            Refuse(source, withSound: true);
        else if (AllBelow<ColorManager>().Count() >= Require<CheckNeighbours>().maxCountOfStackChildren)
            Refuse(source, withSound: false);
        else if (Stacks.IsColor(top))
            Refuse(source, withSound: true);
        else
            source.StartToJump(this);
    }

    /// <summary>The Hand: takes the lifted pieces whatever their colour.</summary>
    public void TryToJumpForFreeMove() => FindAbove<ShowcaseParent>()?.GetTempSelectedGridStack()?.StartToJumpForFreeMove(this);

    public void StartToJump(GridChildrenAreSelectable targetGrid)
    {
        StopRoutines();
        Run(new RunMove(this, targetGrid).Jump());
    }

    public void StartToJumpForFreeMove(GridChildrenAreSelectable targetGrid)
    {
        StopRoutines();
        Run(new RunMove(this, targetGrid).JumpForFreeMove());
    }

    /// <summary>Closes the gaps: every piece jumps to the slot of its place in the stack.</summary>
    public void ReAssignPosition()
    {
        foreach (var child in Transform.Children)
            child.FindBelow<ParabolicJump>()?.SimpleJump(GetPos(child.SiblingIndex + leaveEmptyStack + 1), isLocalPos: false);
    }

    public void OnPointerPressed() => StackPress.OnCell(this);

    /// <summary>The pieces of exactly the top colour, top first.</summary>
    internal List<Transform> TopRun() => RunFrom(Transform.ChildCount - 1, -1, GetTopChildColor());

    /// <summary>Readies the stack for pieces to come or go: its selection drops and its shaking ends.</summary>
    internal void Steady()
    {
        StopShaking();
        DeLevitateChildren();
    }

    protected override void OnFirstFrame() =>
        ifFailedThenSelectOtherStack = FindAbove<ShowcaseParent>()?.ifFailedThenSelectOtherStack ?? false;

    /// <summary>An armed Hand whose pieces are down again must be free to pick others.</summary>
    private static void ReleaseHand()
    {
        if (Shell.Current is { ArmedPowerUp: PowerUpType.Hand } shell)
            shell.CancelHandSelection();
    }

    private List<Transform> RunFrom(int index, int step, Color color)
    {
        List<Transform> run = [];
        for (; index >= 0 && index < Transform.ChildCount; index += step)
        {
            var child = Transform.Children[index];
            if (child.FindBelow<ColorManager>()?.GetColor().Matches(color) != true)
                break;

            run.Add(child);
        }
        return run;
    }

    private void Toggle(List<Transform> run)
    {
        StopShaking();
        foreach (var piece in onlyOneCanBeSelectedAtOnce ? run.Take(1) : run)
            piece.FindBelow<SelectableAfterPlaced>()?.ChangeLevitation(SelectableAfterPlaced.NoTarget);
    }

    /// <summary>The Hand refused by a full stack: its pieces stay lifted, for a stack with room.</summary>
    internal void RefuseFreeMove()
    {
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Clickable_FailedMatch();
        Shake();
        OnRefused.Raise();
    }

    private void Refuse(GridChildrenAreSelectable source, bool withSound)
    {
        if (withSound)
            FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Clickable_FailedMatch();

        source.LevitateChildren();
        if (ifFailedThenSelectOtherStack)
            LevitateChildren();
        else
            Shake();
        OnRefused.Raise();
    }

    private void Shake()
    {
        if (!AllBelow<SelectableAfterPlaced>().Any(static piece => piece.IsOffItsSlot))
            Get<ClipPlayer>()?.Play(paymentFailedAnimName);
    }

    /// <summary>The refusal shakes the pieces with the cell, so none may leave or reach its slot meanwhile.</summary>
    private void StopShaking()
    {
        if (Get<ClipPlayer>() is { } player && player.Playing == paymentFailedAnimName)
            player.ShowFirstFrame(paymentFailedAnimName);
    }
}
