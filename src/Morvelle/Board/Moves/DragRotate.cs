/*
 * Turns pointer movement into world rotation each frame, while coroutines handle recentring and
 * zoom. The first frame stores the start position, to which each later glide returns, and
 * schedules the first recentring. RepositionCentralPivot is called again when parts leave, so that
 * the assembly keeps turning about what is left. Zoom steps change a level, from which the target
 * scale is computed.
 */
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>
/// Lets a drag anywhere tumble a 3D assembly, zooms it in steps, and keeps its pivot amid the parts that remain.
/// </summary>
public sealed class DragRotate : Component
{
    private const float FirstRecentringDelay = 0.2f;
    private const float ZoomDuration = 0.5f;
    private const float ScalePerZoomLevel = 0.1f;

    public string includeObjectsWithNameIntoPivotCalculation = "BigCube";
    public float pivotAdjustingDuration = 0.65f;
    public Vector3 lastMousePosition;

    /// <summary>Degrees per pixel and second of frame time.</summary>
    public float rotationSpeed = 9;

    public bool isDragging;
    public Vector3 startPosition;
    public Vector3 latestCentralPivot;
    public float minZoomLevel = -3;
    public float maxZoomLevel = 3;
    public float zoomStep = 1;
    public float zoomLevel;

    /// <summary>
    /// Moves the pivot to the middle of the remaining parts, then glides that middle to where the assembly began.
    /// </summary>
    /// <param name="leaving">A part that no longer turns with the assembly.</param>
    public void RepositionCentralPivot(Transform? leaving = null)
    {
        // A direct child is handed to the assembly's own parent before the parts are listed, so it
        // neither counts for the middle nor gets shifted.
        if (leaving?.Parent == Transform)
            leaving.SetParent(Transform.Parent);
        var parts = Transform.Children.Where(CountsForPivot).ToList();
        if (parts.Count == 0)
        {
            Log.Warning("No valid children found for pivot calculation.");
            return;
        }
        latestCentralPivot = parts.Aggregate(Vector3.Zero, (sum, part) => sum + part.Position) / parts.Count;
        // Moving the parent carries the children along, so each is moved back by the same amount.
        // With the pivot at 0 and parts at 1 and 3, the middle is 2 and the shift -2: the parts go
        // to 3 and 5, then return to 1 and 3. Children that did not count for the middle need the
        // shift too.
        var shift = Transform.Position - latestCentralPivot;
        Transform.Position = latestCentralPivot;
        foreach (var child in Transform.Children)
            child.Position += shift;
        Run(SmoothMoveToStartPosition());
    }

    public void RepositionAtStart()
    {
        // The call comes after a delay, in which the assembly may have been switched off.
        if (Owner.IsActiveInHierarchy)
            RepositionCentralPivot();
    }

    /// <summary>Stops following the pointer until the next press.</summary>
    public void LetGo() => isDragging = false;

    public void ZoomIn()
    {
        if (zoomLevel >= maxZoomLevel)
            return;
        zoomLevel += zoomStep;
        UpdateScale();
    }

    public void ZoomOut()
    {
        if (zoomLevel <= minZoomLevel)
            return;
        zoomLevel -= zoomStep;
        UpdateScale();
    }

    protected override void OnFirstFrame()
    {
        startPosition = Transform.Position;
        rotationSpeed = Application.Platform switch
        {
            Platform.Web => 28,
            Platform.Android => 5.5f,
            _ => rotationSpeed,
        };
        CallAfter(FirstRecentringDelay, RepositionAtStart);
    }

    protected override void OnFrame() => HandleMouseInput();

    private void HandleMouseInput()
    {
        var pointer = new Vector3(Pointer.Position, 0);
        // Storing the pointer at the press makes the first movement zero, so the assembly does not
        // jump. Without a ShowcaseParent the drag is allowed.
        if (Pointer.WasPressed())
            (lastMousePosition, isDragging) = (pointer, FindAbove<ShowcaseParent>()?.IsInView != false);
        else if (!Pointer.IsHeld())
            isDragging = false;
        if (!isDragging)
            return;
        RotateObject(pointer - lastMousePosition);
        lastMousePosition = pointer;
    }

    private void RotateObject(Vector3 pointerDelta)
    {
        // Dragging 10 pixels to the right at speed 9 with a frame of 0.02 seconds gives 1.8
        // degrees, applied negatively about the world's Y axis. Vertical movement turns about X.
        var degrees = pointerDelta * rotationSpeed * Time.Delta;
        Transform.TurnInWorld(new(degrees.Y, -degrees.X, 0));
    }

    /// <summary>
    /// A part without IMovingPart counts as still.
    /// </summary>
    private bool CountsForPivot(Transform part) =>
        part.Name.Contains(includeObjectsWithNameIntoPivotCalculation) && part.Get<IMovingPart>()?.IsMoving() != true;

    /// <summary>
    /// The scale comes from the level, not from the current scale, so interrupted zooms do not add
    /// up: level 2 gives 1.2, level -3 gives 0.7.
    /// </summary>
    private void UpdateScale() => Run(SmoothScaleToTarget(new(1 + ScalePerZoomLevel * zoomLevel)));

    private IEnumerator<Wait> SmoothMoveToStartPosition() =>
        Blend(Transform.Position, startPosition, pivotAdjustingDuration, position => Transform.Position = position);

    private IEnumerator<Wait> SmoothScaleToTarget(Vector3 targetScale) =>
        Blend(Transform.LocalScale, targetScale, ZoomDuration, scale => Transform.LocalScale = scale);

    private static IEnumerator<Wait> Blend(Vector3 from, Vector3 to, float duration, Action<Vector3> apply)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            apply(Vector3.Blend(from, to, elapsed / duration));
            yield return Wait.Frame;
        }
        // Frame times rarely add up to the exact duration, so the end value is set outright. A
        // duration of zero skips the loop, and its division, and lands here at once.
        apply(to);
    }
}
