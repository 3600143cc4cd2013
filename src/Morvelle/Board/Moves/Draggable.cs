using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>A stack, or a single piece, that the player carries over the board and drops on a free cell.</summary>
public sealed class Draggable : Component, IPointerListener
{
    /// <summary>The layer of the collider on which the pointer's place is found.</summary>
    public const int GroundLayer = 7;

    /// <summary>A smaller move, in world units, keeps the candidate cell.</summary>
    private const float LookAgainDistance = 0.02f;

    /// <summary>Added to the point on the ground; its height is not used.</summary>
    public Vector3 dragOffset;

    public bool cannotDragWhileCheckingNeighbours;
    public bool cannotDragWhileStackPieceIsJumping;
    public bool onlyCanDragIfHasChildren;
    public bool disableMeshRendererOnDrag;
    public bool destroyAfterDragFinished = true;

    /// <summary>Return empty after a drop, ready for the next drag: for a cell that carries its own stack.</summary>
    public bool snapBackToStartPosAfterDragFinished;

    public bool isSnappingToGrid;
    public bool startMovingAtMouseClick = true;
    public bool canPlaceAnywhere;
    public float movementSpeed = 5;
    public Vector3 originalPosition;

    /// <summary>From the object to the pointer at the press, in screen space.</summary>
    public Vector3 mousePosition;

    /// <summary>A glide is running, to a cell or back.</summary>
    public bool isMovingBack;

    public Camera mainCam = null!;
    public bool isHeightRelativeToStartPos = true;
    public float fixedHeight = 1;
    public SphereCaster sphereCaster = null!;

    /// <summary>The candidate: what a release would drop onto.</summary>
    public SceneObject? tempCollidingGrid;

    public Color gridHighlightedColor;
    public ObjectTemplate? gridHighlightPrefab;
    public SceneObject? tempGridHighlightObj;
    public Vector3 gridHighlightPlacementOffset;
    public bool canDrag = true;
    public ActiveStackContainersRespawn? tempSpawnerParent;
    public CheckNeighboursQueue? neighboursCheckingQueue;
    public IFreeSlotCheck? checkForMoreTargets;

    /// <summary>The candidate that was highlighted last.</summary>
    public SceneObject? latestCollidingGrid;

    private ShowcaseParent? root;
    private bool isCarried;

    /// <summary>The press that lifted the object was called off: the rest of it moves nothing.</summary>
    private bool isCalledOff;

    /// <summary>Whether the object is in the player's hand or gliding, and so not where its stack belongs.</summary>
    internal bool IsAway => isCarried || isMovingBack;

    /// <summary>Input goes to the template in view.</summary>
    private bool CanBeHandled =>
        canDrag && !isMovingBack && !isCalledOff && root?.IsInView != false
        && !(onlyCanDragIfHasChildren && Transform.ChildCount == 0)
        && !(cannotDragWhileCheckingNeighbours && neighboursCheckingQueue is { queue.Count: > 0 })
        && !(cannotDragWhileStackPieceIsJumping && root?.IsAnyStackJumping() == true);

    /// <summary>The candidate, if it is a cell and nothing has taken it since it was found.</summary>
    private CheckNeighbours? Destination =>
        tempCollidingGrid.IfAlive is { } cell && IsFree(cell) ? cell.Get<CheckNeighbours>() : null;

    public void OnPointerPressed()
    {
        isCalledOff = false;
        if (!CanBeHandled)
            return;
        mousePosition = new Vector3(Pointer.Position, 0) - GetMousePos();
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Selected();
        if (startMovingAtMouseClick)
            FollowCursor();
    }

    public void OnPointerDragged()
    {
        if (!CanBeHandled)
            return;
        ShowOwnMesh(false);
        FollowCursor();
    }

    public void OnPointerReleased()
    {
        if (!CanBeHandled)
            return;
        if (canPlaceAnywhere)
            MoveToPosition(Transform.Position + Vector3.Down * fixedHeight);
        else
            EndDrag();
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Moved();
        HighlightGrid(false);
    }

    /// <summary>Lets go silently: onto the candidate cell, or else back to the start.</summary>
    public void EndDrag()
    {
        if (!canDrag)
            return;
        if (Destination is not { } cell)
        {
            MoveBackToOriginalPosition();
            return;
        }
        cell.Get<ColorManager>()?.ResetColorToDefault();
        MoveToPosition(cell.GetNextPosition());
    }

    /// <summary>
    /// Takes the object out of the player's hand and puts it back where it was lifted, at once, with no drop: for a view that
    /// leaves its template in the middle of a drag. The rest of that press moves nothing.
    /// </summary>
    public void PutBack()
    {
        if (!isCarried)
            return;
        (isCarried, isCalledOff) = (false, true);
        HighlightGrid(false);
        (tempCollidingGrid, latestCollidingGrid) = (null, null);
        Transform.Position = originalPosition;
        ArriveBack();
    }

    public void FollowCursor()
    {
        isCarried = true;
        var point = PointOnGround() with { Y = isHeightRelativeToStartPos ? originalPosition.Y + fixedHeight : fixedHeight };
        if (Vector3.Distance(Transform.Position, point) > LookAgainDistance)
            LookForCell(point);
        Transform.Position = isSnappingToGrid && tempCollidingGrid is not null ? tempCollidingGrid.Transform.Position : point;
    }

    /// <summary>Marks the candidate as the one place that a drop would go to, or clears all marks.</summary>
    public void HighlightGrid(bool isOn)
    {
        if (root is null || isOn && Get<MeshRenderer>()?.Color.Matches(gridHighlightedColor) == true)
            return;
        foreach (var cell in root.AllBelow<CheckNeighbours>())
            cell.Get<ColorManager>()?.ResetColorToDefault();
        tempGridHighlightObj?.IsActive = false;
        if (isOn)
            MarkCandidate(root);
    }

    /// <summary>The nearest object that holds nothing; of equally near ones, the first.</summary>
    public static SceneObject? FindClosestObject(Vector3 point, SceneObject[] objects) => Nearest(point, objects.Where(IsFree));

    /// <summary>The nearest object, whatever it holds.</summary>
    public static SceneObject? FindClosestObject(Transform target, SceneObject[] objects) => Nearest(target.Position, objects);

    /// <summary>Where the object is on the screen, with its depth.</summary>
    public Vector3 GetMousePos() => mainCam.View.ToScreen(Transform.Position);

    /// <summary>Glides to a world position, and there hands the pieces to the candidate cell.</summary>
    public void MoveToPosition(Vector3 position) => Run(Glide(position, Arrive));

    public void MoveBackToOriginalPosition() => Run(Glide(originalPosition, ArriveBack));

    protected override void OnFirstFrame()
    {
        originalPosition = Transform.Position;
        mainCam = Camera.Main!;
        sphereCaster = Require<SphereCaster>();
        root = FindAbove<ShowcaseParent>();
        tempSpawnerParent = FindAbove<ActiveStackContainersRespawn>(needed: !snapBackToStartPosAfterDragFinished);
        neighboursCheckingQueue = root?.FindBelow<CheckNeighboursQueue>();
        checkForMoreTargets = FindAbove<IFreeSlotCheck>(needed: false);
        tempGridHighlightObj = gridHighlightPrefab?.Spawn();
        tempGridHighlightObj?.IsActive = false;
    }

    protected override void OnFrame()
    {
        if (Pointer.WasReleased())
            HighlightGrid(false);

        // Let go while the board was busy: the stack must not be left in the air.
        if (isCarried && !Pointer.IsHeld() && CanBeHandled)
            EndDrag();
    }

    protected override void OnDestroyed() => tempGridHighlightObj?.Destroy();

    private static bool IsFree(SceneObject place) => place.Transform.ChildCount == 0 && !place.Has<UnlockableGrid>();

    private static SceneObject? Nearest(Vector3 point, IEnumerable<SceneObject> objects) =>
        objects.MinBy(candidate => Vector3.Distance(point, candidate.Transform.Position));

    private Vector3 PointOnGround()
    {
        if (Physics.Raycast(mainCam.ScreenRay(Pointer.Position), out var hit, mask: LayerMask.Of(GroundLayer)))
            return hit.Point + dragOffset;
        var grabbed = new Vector3(Pointer.Position, 0) - mousePosition;
        return mainCam.ScreenToWorld(grabbed.AsVector2(), depth: grabbed.Z);
    }

    private void LookForCell(Vector3 point)
    {
        if (sphereCaster.CastSphere(point) is [_, ..] hits)
        {
            tempCollidingGrid = FindClosestObject(point, hits);
            if (tempCollidingGrid != latestCollidingGrid)
                HighlightGrid(tempCollidingGrid is not null);
            latestCollidingGrid = tempCollidingGrid;
        }
        else if (tempCollidingGrid?.Has<CheckNeighbours>() == true)
        {
            tempCollidingGrid.Get<ColorManager>()?.ResetColorToDefault();
            tempCollidingGrid = null;
        }
    }

    private void MarkCandidate(ShowcaseParent template)
    {
        foreach (var other in template.AllBelow<Draggable>())
            other.tempGridHighlightObj?.IsActive = false;
        if (tempCollidingGrid is not { } candidate)
            return;
        if (candidate.Has<CheckNeighbours>())
            candidate.Get<ColorManager>()?.ChangeColor(gridHighlightedColor);
        tempGridHighlightObj?.Transform.Position = candidate.Transform.Position + gridHighlightPlacementOffset;
        tempGridHighlightObj?.IsActive = true;
    }

    private IEnumerator<Wait> Glide(Vector3 target, Action then)
    {
        (isCarried, isMovingBack) = (false, true);

        // Followed apart from the transform, whose rounding under a parent could keep the glide from ever arriving.
        for (var position = Transform.Position; !position.Matches(target);)
        {
            Transform.Position = position = Vector3.MoveTowards(position, target, movementSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        isMovingBack = false;
        then();
    }

    private void Arrive()
    {
        if (Destination is { } cell)
            HandOver(cell);
        else if (!canPlaceAnywhere && tempCollidingGrid is not null)
            MoveBackToOriginalPosition();
        ShowOwnMesh(true);
        checkForMoreTargets?.CheckIfAnyTargetIsFree();
    }

    private void ArriveBack()
    {
        ShowOwnMesh(true);

        // A cell that carries its own stack took no part in pours while it was away.
        Get<CheckNeighbours>()?.RequestCheck();
    }

    private void HandOver(CheckNeighbours cell)
    {
        canDrag = false;
        var isSinglePiece = Transform.ChildCount == 0 && Has<ColorManager>();
        foreach (var piece in isSinglePiece ? [Transform] : Transform.Children.ToList())
            piece.SetParent(cell.Transform);
        cell.RequestCheck();
        if (isSinglePiece)
            return;

        if (!snapBackToStartPosAfterDragFinished)
            Transform.SetParent(null);
        tempSpawnerParent?.TryToRespawn();
        if (destroyAfterDragFinished)
            Owner.Destroy();
        if (snapBackToStartPosAfterDragFinished)
            (canDrag, Transform.Position, tempCollidingGrid, latestCollidingGrid) = (true, originalPosition, null, null);
    }

    private void ShowOwnMesh(bool isShown)
    {
        if (disableMeshRendererOnDrag)
            Get<MeshRenderer>()?.Enabled = isShown;
    }
}
