using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>A cube that a tap sends along its arrow: off the board, or into another cube, from which it falls back.</summary>
public sealed class Block : Component, IPointerListener, IContactListener, IMovingPart, IMoveUnderWay
{
    public enum MoveDirection
    {
        Forward,
        Back,
        Up,
        Down,
        Right,
        Left,
    }

    public enum MovementState
    {
        None,
        MovingForward,
        Bouncing,
    }

    public const string ClearedClip = "MovableCubeCleared";
    public const string FailedClip = "MovableCubeFailed";

    private const float LookAhead = 10;
    private const float SecondsKeptAfterClearing = 3;

    public readonly SceneEvent OnThisCanBeCleared = new();
    public readonly SceneEvent OnHitAnotherBlock = new();

    /// <summary>Plays when a moving cube hits this one.</summary>
    public ClipPlayer? redErrorOutlineAnim;

    /// <summary>The arrow, in the cube's own axes.</summary>
    public MoveDirection movementDirection;

    public float moveDistance = 1;
    public float moveSpeed = 5;
    public float moveSpeedFastest = 10;
    public float reachFastMoveSpeedInSeconds = 1;

    /// <summary>The speed of bounces and of every retreat.</summary>
    public float bounceSpeed = 5;

    /// <summary>An object whose name contains this is a cube in the way.</summary>
    public string collidingObjectsName = "";

    /// <summary>Set during a forward move or a bounce, but not during a retreat.</summary>
    public bool isMoving;

    /// <summary>The world direction of the current move.</summary>
    public Vector3 moveDirection;

    public MovementState movementState;
    public float bounceAmount;

    /// <summary>How far ahead a bounce is passed on.</summary>
    public float rayCheckDistanceForNextBlockOnCollision;

    public MovesConstraint? movesConstraint;
    public PossibleGridPositions possibleGridPositions = null!;
    public GridMovementsController gridController = null!;
    public LockBlock? lockedBlock;
    public DragRotate? dragRotateObj;

    /// <summary>Every lock of the template.</summary>
    public List<LockBlock> lockedBlocks = [];

    public bool increasedCounter;

    /// <summary>A cleared cube ignores hits.</summary>
    public bool isCleared;

    /// <summary>The last free cell marker that the cube entered while moving.</summary>
    public Transform? latestCollidingPossiblePosition;

    private readonly TapGesture press = new();
    private Routine? retreat;

    public bool IsUnderWay => movementState == MovementState.MovingForward && !increasedCounter;

    internal CellClaim Cell => field ??= new(this);

    private BlockMotion Motion => field ??= new(this);

    private SoundsManagerForTemplate? Sounds => FindAbove<SoundsManagerForTemplate>();

    public bool IsMoving() => movementState != MovementState.None;

    public Vector3 GetDirectionVector(MoveDirection direction) => direction switch
    {
        MoveDirection.Back => -Transform.Forward,
        MoveDirection.Up => Transform.Up,
        MoveDirection.Down => -Transform.Up,
        MoveDirection.Right => Transform.Right,
        MoveDirection.Left => -Transform.Right,
        _ => Transform.Forward,
    };

    /// <summary>Counts the cube, unless it has been counted.</summary>
    public void IncreaseCollectedCount()
    {
        if (increasedCounter)
            return;
        increasedCounter = true;
        FindAbove<CollectedStacksCounter>()?.IncreaseCollectedPieces(1, Owner.Id);
    }

    public void DecreaseAvailableMoves(int count) => movesConstraint?.UpdateMoves(-count);

    /// <summary>A cube on its way back takes no bounce, which would leave it between two cells.</summary>
    public void Bounce(Vector3 direction)
    {
        if (!isMoving && retreat is not { IsRunning: true })
            Run(BounceOutAndBack(direction));
    }

    public void BounceAfterDelay(Vector3 direction, float delay)
    {
        if (!isMoving)
            Run(WaitAndBounce(direction, delay));
    }

    public void StartBounce(SceneObject collidedObject, Vector3 direction) => collidedObject.Get<Block>()?.Bounce(direction);

    public void UnParent() => Transform.SetParent(Transform.Parent?.Parent);

    public void PlayClearedAnimation()
    {
        Get<ClipPlayer>()?.Play(ClearedClip);
        Owner.Destroy(SecondsKeptAfterClearing);
    }

    public void PlayFailedAnimation() => Get<ClipPlayer>()?.Play(FailedClip);

    /// <summary>A move that follows switches the collider on again, so blades and exits still meet the cube.</summary>
    public void RemoveColliderAndSetNonClickable() => (Require<Collider>().Enabled, isCleared) = (false, true);

    public void FixCentralPivotFor3dRotatableObject() => dragRotateObj?.RepositionCentralPivot(Transform);

    public void ReduceLockedBlockCounter() => lockedBlocks.ForEach(static padlock => padlock.IfAlive?.ReduceLockedCounter());

    public void PlayTappedSoundEffect() => Sounds?.PlaySound_Block_Tapped();

    public void OnPointerPressed() => press.Begin();

    public void OnPointerDragged() => press.Follow();

    public void OnPointerReleased() => press.Follow();

    public void OnPointerClicked()
    {
        var hasTurnedAssembly = dragRotateObj is not null && press.HasWandered;
        if (hasTurnedAssembly || isMoving || lockedBlock is { isLocked: true })
            return;

        DecreaseAvailableMoves(1);
        moveDirection = GetDirectionVector(movementDirection);
        if (CubeAhead(moveDirection, LookAhead) is not { } ahead || ahead.Parent != Transform.Parent)
        {
            OnThisCanBeCleared.Raise();
            IncreaseCollectedCount();
        }
        retreat?.Stop();
        Run(MoveForward());
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!isMoving)
            return;
        if (PossibleGridPositions.IsMarker(other))
            RecordMarker(other.Transform);
        if (other.Name.Contains(collidingObjectsName) && !isCleared && movementState == MovementState.MovingForward)
            Hit(other.Owner);
    }

    public IEnumerator<Wait> MoveForward()
    {
        // Switching the collider off and on makes it enter afresh whatever it already touches, such as its own marker.
        var collider = Require<Collider>();
        collider.Enabled = false;
        Enter(MovementState.MovingForward);
        collider.Enabled = true;

        yield return Wait.For(Motion.Dash(Transform.Position + moveDirection * moveDistance));
        yield return Wait.For(MoveToGridPosition(moveSpeed));
        Enter(MovementState.None);
    }

    /// <summary>Settles on the closest grid point or, when that belongs to another cube, on its own cell.</summary>
    public IEnumerator<Wait> MoveToGridPosition(float speed)
    {
        Cell.TryTake(gridController.GetClosestGridPoint(Transform.Position));
        return Motion.Settle(() => Cell.Position, speed);
    }

    public IEnumerator<Wait> MoveToPossibleTransform(Transform target) => Motion.Settle(() => target.Position, bounceSpeed);

    public IEnumerator<Wait> MoveBackAfterCollision()
    {
        var target = Transform.Position - moveDirection * bounceAmount * 2;
        yield return Wait.For(Motion.Approach(() => target, bounceSpeed));
        yield return Wait.For(MoveToGridPosition(bounceSpeed));
    }

    protected override void OnFirstFrame()
    {
        Entity root = FindAbove<ShowcaseParent>()?.Owner ?? Owner;
        movesConstraint = root.FindBelow<MovesConstraint>();
        possibleGridPositions = root.FindBelow<PossibleGridPositions>()!;
        gridController = root.FindBelow<GridMovementsController>()!;
        lockedBlocks = root.AllBelow<LockBlock>().ToList();
        (lockedBlock, dragRotateObj) = (Get<LockBlock>(), FindAbove<DragRotate>(needed: false));
        Cell.TakeWhereItStands();
    }

    private void Enter(MovementState state) => (movementState, isMoving) = (state, state != MovementState.None);

    /// <summary>The first thing that a ray meets, when that is a cube.</summary>
    private Transform? CubeAhead(Vector3 direction, float reach) =>
        Physics.Raycast(new(Transform.Position, direction), out var hit, reach) && hit.Owner.Name.Contains(collidingObjectsName)
            ? hit.Transform
            : null;

    private void RecordMarker(Transform marker)
    {
        var near = Physics.OverlapBox(marker.Position, Transform.WorldScale / 4);
        if (near.Exists(collider => collider.Owner != Owner && collider.Get<Block>() is { isMoving: false }))
            return;
        latestCollidingPossiblePosition = marker;
        Cell.TryTake(marker);
    }

    private void Hit(SceneObject other)
    {
        OnHitAnotherBlock.Raise();
        Sounds?.PlaySound_Block_HitObstacle();
        other.Get<Block>()?.redErrorOutlineAnim?.Play();
        StopRoutines();

        // The cube's own marker is the last free one that it entered, unless another cube is coming back to that.
        var hasMarkerBehind = possibleGridPositions.FindPossiblePosition(Transform.Position, moveDirection) is not null;
        retreat = Run(hasMarkerBehind && latestCollidingPossiblePosition is not null && Cell.Marker is { } marker
            ? MoveToPossibleTransform(marker)
            : MoveBackAfterCollision());
        StartBounce(other, moveDirection);
        Enter(MovementState.None);
    }

    private IEnumerator<Wait> WaitAndBounce(Vector3 direction, float delay)
    {
        yield return Wait.Seconds(delay);
        Bounce(direction);
    }

    private IEnumerator<Wait> BounceOutAndBack(Vector3 direction)
    {
        Enter(MovementState.Bouncing);
        var offset = direction * bounceAmount;
        CubeAhead(direction, rayCheckDistanceForNextBlockOnCollision)?.Get<Block>()
            ?.BounceAfterDelay(direction, offset.Length() / bounceSpeed);
        yield return Wait.For(Motion.Jostle(offset));
        Enter(MovementState.None);
    }
}
