using System.Runtime.CompilerServices;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>
/// A cell that holds a stack, or a pie. It pours into its neighbours when the queue gives it a turn, and removes its full runs.
/// </summary>
public sealed class CheckNeighbours : Component, IStackCell
{
    private const float ParticleLifetime = 1;
    private const float RespawnDelay = 1;
    private const int MergedStackSize = 4;

    public CheckNeighboursQueue? queueManager;
    public ShowcaseParent? showcaseParent;

    /// <summary>Pie mode: the cell holds one pie, whose slices are poured and matched.</summary>
    public bool isCheckingForSlices;

    /// <summary>When off, and without a highlight, only a forced check removes a full run.</summary>
    public bool canMatchStackOnThisGrid = true;
    public bool canHighlightThisGrid;
    public int maxCountOfStackChildren = 999;
    public int maxCountOfStackChildrenIfHasLockedSlots = 999;

    /// <summary>Slots left empty under the first piece.</summary>
    public int leaveEmptyStack;
    public Vector3 stackDirection = Vector3.Up;
    public float distanceOfStackedObjects = 0.104f;
    public HighlightMatchingStack? currentHighlighter;
    public SphereCaster? sphereCaster;

    /// <summary>The taker's top colour at the latest step of a pour that this cell ran.</summary>
    public Color thisColor;
    public Color latestMatchedColor;
    public ParabolicJump? latestJump;
    public float timeBetweenStackedObjectFly = 0.05f;
    public float timeBetweenChecks = 0.5f;
    public int countOfStacksNeededToMatch = 11;
    public float timeBetweenMatchingRemoves = 0.05f;
    public ObjectTemplate? matchParticlePrefab;
    public readonly SceneEvent OnRemovedMatchingStackElements = new();
    public ObjectTemplate? spawnNewElementPrefab;
    public Vector3 rotateNewElementAfterSpawn;

    /// <summary>The pieces of removed runs that stay in the cell, to be locked by <see cref="LockInStacks"/>.</summary>
    public List<LockInStack> lockableStack = [];
    public bool isMatching;

    private readonly RunRemoval runs;
    private readonly PieRemoval pies;

    /// <summary>The checks that wait out their delay before they ask the queue.</summary>
    private int pendingRequests;
    private Routine? turn;

    public CheckNeighbours() => (runs, pies) = (new(this), new(this));

    int IStackCell.MatchCount => countOfStacksNeededToMatch;

    /// <summary>Whether a neighbour check of this cell is requested, queued or running.</summary>
    public bool AwaitsCheck => pendingRequests > 0 || queueManager?.queue.Contains(this) == true;

    /// <summary>Whether the cell is about to have more room: a removal is due or running, or its pie is shrinking away.</summary>
    public bool IsClearing => isMatching || runs.IsUnderWay || Transform.LastChild?.Has<ScaleDownAndDestroy>() == true;

    /// <summary>
    /// The palette indices, from the bottom up, of the runs that have left the cell but are not yet scored. Until they are, a
    /// snapshot keeps them on top of the cell, so that a quit in between neither loses the run nor scores it twice.
    /// </summary>
    public IEnumerable<int> UnscoredRuns => runs.Unscored;

    /// <summary>Whether there is anything for the Vacuum to take; markers are not pieces.</summary>
    public bool HoldsPieces => Transform.LastChild is { } top && Stacks.IsPiece(top) && !Stacks.IsBlocked(Transform);

    internal bool IsTakingItsTurn => turn is { IsRunning: true };

    internal int Room => maxCountOfStackChildren - Transform.ChildCount;

    internal int RoomForSlices =>
        maxCountOfStackChildren - (Transform.ChildCount > 0 ? Transform.Children[0].AllBelow<ColorManager>().Count() : 0);

    private ActiveStackContainersRandomManualRespawn? Respawner =>
        FindAbove<ShowcaseParent>()?.FindBelow<ActiveStackContainersRandomManualRespawn>();

    public bool IsMatchingStacks() => Logged(isMatching);

    public bool CanGetMoreStack() => Logged(Room > 0);

    public bool AreColorsSimilar(Color first, Color second) => Logged(Stacks.AreAlike(first, second));

    /// <summary>White for a cell that is empty, marked or for sale.</summary>
    public Color GetTopChildColor(Transform parentToCheck) => Logged(Stacks.TopColor(parentToCheck));

    /// <summary>The first colour under the top run; white when there is none.</summary>
    public Color GetSecondFromTopChildColor(Transform parentToCheck) => Logged(Stacks.SecondColor(parentToCheck));

    /// <summary>The counts that the top domino can still match; only -1 when there is no domino.</summary>
    public List<int> GetTopChildPoints(Transform parentToCheck) =>
        Logged(Stacks.PlayableTop(parentToCheck)?.Get<DominoPointsManager>()?.GetAllMatchablePoints() ?? [-1]);

    /// <summary>The slot of the newest child: callers re-parent their piece first.</summary>
    public Vector3 GetNextPosition()
    {
        var (step, count) = (stackDirection * distanceOfStackedObjects, Transform.ChildCount);
        return Logged(count >= 2
            ? Stacks.RestingPlace(Transform.Children[0]) + step * (count + leaveEmptyStack - 1)
            : Transform.Position + step * (count + leaveEmptyStack));
    }

    public bool CanGetMorePies() => Logged(RoomForSlices > 0);

    public bool HasSlices() => Logged(AllBelow<Slice>().Any());

    public Color[] GetSliceColors(Transform? parentToCheck) => Logged(Pies.Colors(parentToCheck).ToArray());

    public List<Color> GetSliceColorsList(Transform? parentToCheck) => Logged(Pies.Colors(parentToCheck));

    public Transform? GetSliceWithColor(Transform slicesHolder, Color color) => Logged(Pies.SliceWith(slicesHolder, color));

    /// <summary>Shows the first empty slot of a pie, and returns its slice.</summary>
    public Slice? GetEmptySlice(Transform slicesHolder) => Logged(Pies.ShowEmptySlice(slicesHolder));

    public bool IsThereActiveSlice(Transform slicesHolder) =>
        Logged(slicesHolder.Children.Any(static slot => slot.Owner.IsActiveInHierarchy));

    /// <summary>Asks the queue for a neighbour check or, when <paramref name="isQueued"/>, takes its turn.</summary>
    public void StartCheckNeighbourColorsCoroutine(float startDelay, bool isQueued)
    {
        var check = Run(CheckNeighbourColors(startDelay, isQueued));
        if (isQueued)
            turn = check;
    }

    public void StartCheckMatchingColorsInStack(bool isForcedCheck) => runs.Check(isForcedCheck);

    public void StartCheckMatchingSlicesInStack(bool isForcedCheck) => pies.Check(isForcedCheck);

    /// <summary>The hammer: removes and scores the whole stack, whatever its colours.</summary>
    public void StartRemovingAllPiecesInStack() => Run(runs.RemoveMatchingStackElements(0, 0, removeRegardlessOfColor: true));

    /// <summary>The Vacuum: removes the whole stack without scoring, and is spent only if there was one.</summary>
    public void PlayHammerPowerUp() => runs.Vacuum();

    public void TryToDisableHighlight()
    {
        Log.Info("Grid_TryToDisableHighlight");
        if (Transform.ChildCount < countOfStacksNeededToMatch)
            Highlight(false);
    }

    public void TryToSpawnMatchParticle(Vector3 positionToSpawn, Color particleColor)
    {
        var burst = matchParticlePrefab?.Spawn(positionToSpawn);
        burst?.FindBelow<Particles>()?.Color = particleColor;
        burst?.Destroy(ParticleLifetime);
    }

    public void IncreaseCollectedCount_Piece() => FindAbove<CollectedStacksCounter>()?.IncreaseCollectedPieces(1);

    public void IncreaseCollectedCount_Stack() => FindAbove<CollectedStacksCounter>()?.IncreaseCollectedStacks(1);

    /// <summary>Follows a removal with the next colour: a small stack from the cell's spawner, or else a single piece.</summary>
    public void SpawnNewFirstStackElement()
    {
        if (Respawner is not { } respawner)
        {
            SpawnMergedPiece();
            return;
        }

        Log.Info("Grid_SpawnNewFirstStackElement_V222");
        respawner.RespawnAtPosition(Transform, MergedStackSize, NextColor());
        CallAfter(RespawnDelay, TryToRespawnActiveStackContainers);
    }

    public void TryToRespawnActiveStackContainers() => Respawner?.TryToRespawn(0, 0);

    public void TryToUnlockNextColor() => Log.Info("Grid_TryToUnlockNextColor");

    public void LockInStacks()
    {
        Log.Info($"LOCKING_V0_{Name}");
        foreach (var piece in lockableStack.FindAll(static piece => piece.IsAlive))
        {
            Log.Info($"LOCKING_V1_{piece.Name}");
            piece.LockIn();
            piece.Transform.SetParent(Transform);
        }
    }

    /// <summary>Slides every piece that has strayed back into its slot.</summary>
    public void CheckIfChildrenAreAtCorrectPosition()
    {
        Log.Info("_POS_Checking..");
        if (Get<GridChildrenAreSelectable>() is not { } slots)
            return;

        foreach (var child in Transform.Children)
        {
            Log.Info($"_POS_Checking Child: {child.SiblingIndex}");
            if (!Stacks.IsPiece(child))
                continue;

            Log.Info($"_POS_Actual Child With ColorManager: {child.SiblingIndex}");
            if (slots.GetPos(child.SiblingIndex + 1) is var slot && !child.Position.Matches(slot))
                child.FindBelow<ParabolicJump>()?.SimpleMove(slot, isLocalPos: false);
        }
    }

    /// <summary>Takes the cell out of play: it can be neither pressed nor found by its neighbours.</summary>
    public void DisableThis()
    {
        Get<Collider>()?.Enabled = false;
        Enabled = false;
    }

    internal void RequestCheck() => StartCheckNeighbourColorsCoroutine(0, isQueued: false);

    /// <returns>Whether the cell has a highlight to switch.</returns>
    internal bool Highlight(bool on)
    {
        if (!canHighlightThisGrid || currentHighlighter.IfAlive is not { } highlighter)
            return false;

        highlighter.Highlight(on);
        return true;
    }

    /// <summary>Pays the template's money for one removed piece or slice, and sounds it.</summary>
    internal void RewardPiece()
    {
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Match();
        FindAbove<ShowcaseParent>()?.FindBelow<CollectedPiecesCounter>()?.IncreaseCollectedCounter(1, true);
    }

    protected override void OnFirstFrame()
    {
        sphereCaster = Get<SphereCaster>();
        currentHighlighter = Get<HighlightMatchingStack>();
        showcaseParent = FindAbove<ShowcaseParent>();
        queueManager = showcaseParent?.FindBelow<CheckNeighboursQueue>(needed: sphereCaster is not null);
        Log.Info("CALLED ON START");
    }

    protected override void OnDisabled()
    {
        queueManager.IfAlive?.RemoveFromQueue(this);
        if (Owner.IsActiveInHierarchy)
            return;

        // The routines have stopped with the object, so none of them will clear up.
        pendingRequests = 0;
        runs.Abandon();
    }

    protected override void OnDestroyed() => queueManager.IfAlive?.RemoveFromQueue(this);

    private static T Logged<T>(T answer, [CallerMemberName] string query = "")
    {
        Log.Info($"Grid_{query}");
        return answer;
    }

    private IEnumerator<Wait> CheckNeighbourColors(float delay, bool isQueued)
    {
        pendingRequests++;
        yield return Wait.Seconds(delay);
        pendingRequests--;
        Log.Info("Grid_CheckNeighbourColors");
        if (!isQueued)
        {
            queueManager.IfAlive?.AddToQueue(this);
            yield break;
        }

        foreach (var hit in sphereCaster?.CastSphere(Transform.Position) ?? [])
            yield return Wait.For(CheckIfTopColorsMatch(hit));
        queueManager.IfAlive?.RemoveFromQueue(this);
    }

    private IEnumerator<Wait> CheckIfTopColorsMatch(SceneObject hit)
    {
        Log.Info("Grid_CheckIfTopColorsMatch");
        Pour pour = isCheckingForSlices ? new PiePour(this) : new StackPour(this);
        return pour.With(hit.Transform);
    }

    private Color NextColor() => FindAbove<UnlockedColors>()?.GetNextColor(latestMatchedColor) ?? latestMatchedColor;

    private void SpawnMergedPiece()
    {
        Log.Info("Grid_SpawnNewFirstStackElement");
        if (spawnNewElementPrefab?.Spawn(Transform.Position) is not { } piece)
            return;

        Get<GridChildrenAreSelectable>()?.Steady();
        piece.Transform.SetParent(Transform);
        piece.Transform.Turn(rotateNewElementAfterSpawn);
        piece.Transform.Position = Stacks.SlotOfNewest(Transform, distanceOfStackedObjects)
            + (piece.Get<ParabolicJump>()?.targetPositionOffset ?? default);

        var (colors, next) = (piece.Require<ColorManager>(), NextColor());
        colors.ChangeColor(next);
        colors.SetUpNumberInStackBasedOnColor(next);
    }
}
