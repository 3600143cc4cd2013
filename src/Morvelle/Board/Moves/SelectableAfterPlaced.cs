using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>A piece that can be pressed and lifted. It is resting, rising, lifted or sinking.</summary>
public sealed class SelectableAfterPlaced : Component, IPointerListener
{
    private const float ArrivalDistance = 0.05f;

    /// <summary>Passed as a levitation target, this makes the piece toggle between resting and lifted.</summary>
    public static readonly Vector3 NoTarget = new(444, 444, 444);

    /// <summary>Lifted or sinking: it flips when a move ends.</summary>
    public bool isLevitating;
    public float levitatingSpeed = 10;
    public bool canSelectAtStart = true;
    public bool canSelect = true;
    public bool isLevitatingToWorldPosition;

    /// <summary>Added to the world position.</summary>
    public Vector3 levitateAmountLocalOffset = Vector3.Up;

    /// <summary>A coordinate of exactly 0 keeps the piece's own.</summary>
    public Vector3 levitateAmountRealWorldPosition = Vector3.Up;
    public Vector3 positionBeforeLevitating;

    /// <summary>False while the piece rises or sinks; requests are ignored meanwhile.</summary>
    public bool canLevitate = true;

    /// <summary>The piece's first child is its outline.</summary>
    public bool outlineWhileSelected = true;

    /// <summary>Rising, lifted or sinking.</summary>
    public bool IsOffItsSlot => isLevitating || !canLevitate;

    private bool IsSinking => isLevitating && !canLevitate;

    public bool IsLevitating() => isLevitating;

    public void SetLevitating(bool newValue) => isLevitating = newValue;

    /// <summary>Lifts a resting piece or drops a lifted one, to the usual point for <see cref="NoTarget"/>.</summary>
    public void ChangeLevitation(Vector3 targetEndPos)
    {
        if (!canLevitate)
            return;

        canLevitate = false;
        Run(Move(targetEndPos));
    }

    /// <summary>The point to which a piece at <paramref name="startPos"/> is lifted.</summary>
    public Vector3 CalculateLevitationTargetPos(Vector3 targetPos, Vector3 startPos) => isLevitatingToWorldPosition
        ? Vector3.ConditionalSelect(Vector3.Equals(targetPos, Vector3.Zero), startPos, targetPos)
        : startPos + levitateAmountLocalOffset;

    public void SetOutline(bool activating)
    {
        if (outlineWhileSelected && Transform.ChildCount > 0)
            Transform.Children[0].Owner.IsActive = activating;
    }

    /// <summary>The Hand: lifts the run around this piece, wherever it lies in its stack.</summary>
    public void SelectCoinsForFreeMovePowerUp() =>
        FindAbove<GridChildrenAreSelectable>()?.LevitateSelectedColorChildren(Get<ColorManager>());

    public void OnPointerPressed()
    {
        if (canSelect && FindAbove<GridChildrenAreSelectable>() is { } stack)
            StackPress.OnPiece(stack);
    }

    /// <summary>Sends a lifted or rising piece back down.</summary>
    /// <returns>False when it was resting or sinking already.</returns>
    internal bool Drop()
    {
        if (!IsOffItsSlot || IsSinking)
            return false;

        StopRoutines();
        (isLevitating, canLevitate) = (true, true);
        ChangeLevitation(NoTarget);
        return true;
    }

    /// <summary>Ends the selection where the piece is, for a jump to take over.</summary>
    internal void Deselect()
    {
        StopRoutines();
        (isLevitating, canLevitate) = (false, true);
        SetOutline(false);
    }

    /// <summary>Ends the selection, and puts the piece back in its slot at once.</summary>
    internal void Seat()
    {
        if (!IsOffItsSlot)
            return;

        Get<RotateAndMoveAround>()?.StopRotatingAndMoving();
        Deselect();
        Arrive(positionBeforeLevitating, isLifted: false);
    }

    protected override void OnFirstFrame() => canSelect = canSelectAtStart;

    private IEnumerator<Wait> Move(Vector3 target)
    {
        Log.Info("STARTING TO LEVITATE");
        var isRising = !isLevitating;
        var targetPos = isRising ? BeginRise(target) : BeginDrop(target);
        SetOutline(isRising);
        if (Get<RotateConstantly>() is { } spinner)
            (spinner.rotatingDifferentDirection, spinner.isRotating) = (!isRising, true);

        while (Vector3.Distance(Transform.Position, targetPos) > ArrivalDistance)
        {
            yield return Wait.EndOfFrame;
            Transform.Position = Vector3.MoveTowards(Transform.Position, targetPos, levitatingSpeed * Time.Delta);
        }
        Arrive(targetPos, isRising);
    }

    private Vector3 BeginRise(Vector3 target)
    {
        positionBeforeLevitating = Transform.Position;
        return target.Matches(NoTarget)
            ? CalculateLevitationTargetPos(levitateAmountRealWorldPosition, Transform.Position)
            : target;
    }

    private Vector3 BeginDrop(Vector3 target)
    {
        Get<RotateAndMoveAround>()?.StopRotatingAndMoving();
        if (!target.Matches(NoTarget))
            positionBeforeLevitating = target;
        return positionBeforeLevitating;
    }

    private void Arrive(Vector3 position, bool isLifted)
    {
        Get<RotateConstantly>()?.isRotating = false;
        Transform.Position = position;
        if (isLifted)
            Get<RotateAndMoveAround>()?.StartToRotateAndMove();
        else
            Transform.LocalRotation = Quaternion.Euler(Get<ParabolicJump>()?.localRotationForced ?? Vector3.Zero);
        (isLevitating, canLevitate) = (isLifted, true);
    }
}
