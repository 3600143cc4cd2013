using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>
/// Carries a piece to its slot along an arc, in a fixed time. The mover re-parents the piece first; the landing sets off all that
/// follows a move.
/// </summary>
public sealed class ParabolicJump : Component
{
    /// <summary>The level distance from which the arc is at its highest.</summary>
    private const float FullHeightDistance = 10;
    private const float FixedHeightTolerance = 0.1f;
    private const float NutJumpDuration = 0.15f;

    private static readonly Vector3 QuarterRoll = new(0, 0, 90);

    public bool canSpawnParabolicJumpEndPrefab = true;

    /// <summary>Moves straight at <see cref="simpleMovementSpeed"/>, without an arc and without turning.</summary>
    public bool simplyMovingWithoutJump;

    /// <summary>Travels and lands at the height to which the piece is lifted.</summary>
    public bool yMovementIsFixed;

    /// <summary>After landing, sinks into its slot like a dropped selection.</summary>
    public bool simulatingLevitateDownAtEnd;
    public float simpleMovementSpeed = 5;
    public float minJumpHeight = 1;
    public float maxJumpHeight = 4;
    public float jumpDuration = 0.4f;
    public Vector3 startPosition;
    public Vector3 previousPosition;
    public double startTime;
    public bool isJumping;
    public Vector3 currentTarget;
    public Quaternion currentRotationAtStart = Quaternion.Identity;
    public bool currentIsLocalPos;

    /// <summary>The stack that the piece left; the mover sets it.</summary>
    public Transform? parentAtStartOfJump;

    /// <summary>Euler degrees: the turn in flight from outside the board, also added at every landing.</summary>
    public Vector3 applyRotationOffsetAtDealing;

    /// <summary>Euler degrees: the turn in flight from cell to cell.</summary>
    public Vector3 applyRotationOffsetAtStackChanging;

    /// <summary>Euler degrees: unless zero, the local rotation that every landing ends with.</summary>
    public Vector3 localRotationForced;
    public Vector3 targetPositionOffset;
    public bool changeRotationAtFinishedJump;
    public Vector3 applyRotationAtFinishedJump;
    public readonly SceneEvent OnFinishedJump = new();

    /// <summary>Where the current jump ends, in the world.</summary>
    internal Vector3 Destination => ToWorld(currentTarget);

    /// <summary>The position in the space of the current jump.</summary>
    private Vector3 Place
    {
        get => currentIsLocalPos ? Transform.LocalPosition : Transform.Position;
        set => Transform.LocalPosition = currentIsLocalPos ? value : Transform.Parent?.ToLocal(value) ?? value;
    }

    public bool IsJumping() => isJumping;

    public Vector3 CalculateJumpArc(Vector3 start, Vector3 target, float height, float time) =>
        Vector3.Blend(start, target, time) + Vector3.Up * (float.SinPi(time) * height);

    /// <summary>Starts a jump from wherever the piece is, be it resting, lifted or already in the air.</summary>
    public void SimpleJump(Vector3 targetPos, bool isLocalPos)
    {
        FindAbove<ShowcaseParent>()?.RefreshProgressBars();
        Get<RotateAndMoveAround>()?.StopRotatingAndMoving();
        Get<RotateConstantly>()?.isRotating = false;
        Get<SelectableAfterPlaced>()?.Deselect();
        var settling = SteadyNewStack();
        Launch(isLocalPos ? targetPos : targetPos + settling, isLocalPos, canJump: !simplyMovingWithoutJump);
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_StartedToJump();
    }

    /// <summary>Slides straight to a point, silently, and lands there like a jump.</summary>
    public void SimpleMove(Vector3 targetPos, bool isLocalPos) => Launch(targetPos, isLocalPos, canJump: false);

    /// <summary>Lands now.</summary>
    public void FinishJumping()
    {
        StopRoutines();
        TakeLandingPose();
        if (Transform.IsLastChild)
            StartChecks();
        if (simulatingLevitateDownAtEnd)
            SinkIntoSlot();
        if (changeRotationAtFinishedJump)
            Transform.LocalRotation = Quaternion.Euler(applyRotationAtFinishedJump);

        isJumping = false;
        Log.Info("Finished Jumping....");
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Jumped();
        FindAbove<ShowcaseParent>()?.RefreshProgressBars();
        FindAbove<DominoPointsManager>()?.RotateBasedOnMatchablePointsSide();
        OnFinishedJump.Raise();
        Shell.Current?.SaveData();
        FindAbove<IFreeSlotCheck>()?.CheckIfAnyTargetIsFree();
    }

    /// <summary>Jumps to a slot of the new parent; the stack that was left gets a neighbour check on landing.</summary>
    internal void JumpFrom(Transform stack, Vector3 slot)
    {
        parentAtStartOfJump = stack;
        SimpleJump(slot, isLocalPos: false);
    }

    /// <summary>Drops the stack's selection, which under a newcomer would no longer be its top run.</summary>
    /// <returns>How far the cell moved because it stopped shaking; its slots have moved along.</returns>
    private Vector3 SteadyNewStack()
    {
        if (Transform.Parent?.Get<GridChildrenAreSelectable>() is not { } stack)
            return Vector3.Zero;

        var before = stack.Transform.Position;
        stack.Steady();
        return stack.Transform.Position - before;
    }

    private void Launch(Vector3 target, bool isLocalPos, bool canJump)
    {
        // A piece that is redirected in the air still lands the way it lay before it took off.
        if (!isJumping)
            currentRotationAtStart = Transform.Rotation;

        StopRoutines();
        (isJumping, currentIsLocalPos, startTime) = (true, isLocalPos, Time.Now);
        startPosition = previousPosition = Place;
        currentTarget = target + targetPositionOffset;
        if (yMovementIsFixed)
            currentTarget.Y = Get<SelectableAfterPlaced>()?.levitateAmountRealWorldPosition.Y ?? 0;

        parentAtStartOfJump.IfAlive?.Get<CheckNeighbours>()?.TryToDisableHighlight();
        Run(JumpToTarget(canJump));
    }

    private IEnumerator<Wait> JumpToTarget(bool canJump)
    {
        var (jumpHeight, realWorldFixedPosOnY) = (ArcHeight(currentTarget - startPosition), currentTarget.Y);
        while (yMovementIsFixed && MathF.Abs(Transform.Position.Y - realWorldFixedPosOnY) > FixedHeightTolerance)
        {
            SlideTowards(Transform.Position with { Y = realWorldFixedPosOnY });
            yield return Wait.Frame;
        }

        if (Name.Contains("Grid_Nut2", StringComparison.Ordinal))
            jumpDuration = NutJumpDuration;

        var turn = TurnInFlight();
        while ((float)(Time.Now - startTime) is var elapsed && elapsed < jumpDuration)
        {
            if (canJump)
                FlyTo(CalculateJumpArc(startPosition, currentTarget, jumpHeight, elapsed / jumpDuration), turn);
            else
                SlideTowards(Destination);
            yield return Wait.Frame;
        }
        FinishJumping();
    }

    private float ArcHeight(Vector3 leap) => Math.Max(
        Scalar.Blend(minJumpHeight, maxJumpHeight, (leap with { Y = 0 }).Length() / FullHeightDistance), MathF.Abs(leap.Y) / 2);

    private Quaternion TurnInFlight()
    {
        var leftACell = parentAtStartOfJump.IfAlive?.Has<OccupiedGrid>() == true;
        var offset = leftACell ? applyRotationOffsetAtStackChanging : applyRotationOffsetAtDealing;
        return Quaternion.Euler(offset.IsNegligible ? QuarterRoll : offset);
    }

    private void FlyTo(Vector3 point, Quaternion turn)
    {
        Place = point;
        if (!point.Matches(previousPosition))
            Transform.Rotation = Quaternion.Facing(ToWorld(previousPosition) - ToWorld(point)) * turn;
        previousPosition = point;
    }

    private void SlideTowards(Vector3 point) =>
        Transform.Position = Vector3.MoveTowards(Transform.Position, point, simpleMovementSpeed * Time.Delta);

    private Vector3 ToWorld(Vector3 point) => currentIsLocalPos && Transform.Parent is { } parent ? parent.ToWorld(point) : point;

    private void TakeLandingPose()
    {
        Place = currentTarget;
        if (localRotationForced.IsNegligible)
            Transform.Rotation = currentRotationAtStart * Quaternion.Euler(applyRotationOffsetAtDealing);
        else
            Transform.LocalRotation = Quaternion.Euler(localRotationForced);
    }

    private void StartChecks()
    {
        var reached = Transform.Parent?.FindAbove<CheckNeighbours>();
        reached?.StartCheckMatchingColorsInStack(isForcedCheck: false);
        parentAtStartOfJump.IfAlive?.FindAbove<CheckNeighbours>()?.RequestCheck();
        reached?.RequestCheck();
    }

    private void SinkIntoSlot()
    {
        if (Get<SelectableAfterPlaced>() is not { } selectable || FindAbove<GridChildrenAreSelectable>() is not { } stack)
            return;

        selectable.isLevitating = true;
        selectable.ChangeLevitation(stack.GetPos(Transform.SiblingIndex + 1) + targetPositionOffset);
    }
}
