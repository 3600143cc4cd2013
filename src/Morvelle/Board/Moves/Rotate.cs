/*
 * Each frame picks one of two modes: while a drag that began on the board lasts, the board follows
 * the pointer sideways, and otherwise it eases towards targetRotation. A release ends the drag and
 * sets that target through SnapRotation. The target outlives a pause, so easing that stops for a
 * flying piece or a returning stack resumes later.
 */
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>Lets a sideways drag over a board turn it about the vertical; let go, the board eases to the nearest step.</summary>
public sealed class Rotate : Component
{
    /// <summary>The share of the remaining turn that is made per second.</summary>
    private const float EasingRate = 10;

    /// <summary>
    /// Turning this off lifts both the ban during flights and the demand for a CheckNeighboursQueue
    /// below the root.
    /// </summary>
    public bool onlyRotateIfGameIsStill = true;
    public bool onlyRotateIfGameIsInFocus = true;

    /// <summary>Degrees per screen width.</summary>
    public float dragSpeed = 2;

    public float snapRotationDegreeOnY = 60;
    public float screen_width;
    public bool isDragging;
    public float lastXPosition;
    public Quaternion targetRotation = Quaternion.Identity;
    public ShowcaseParent showcaseParent = null!;
    public Camera mainCam = null!;

    /// <summary>A piece flies, and a stack glides, to a fixed point of the world: its cell must not be turned away.</summary>
    private bool MustKeepStill =>
        onlyRotateIfGameIsStill
        && (showcaseParent.IsAnyStackJumping() || showcaseParent.AllBelow<Draggable>().Any(static stack => stack.isMovingBack));

    private bool MayBeDragged =>
        (!onlyRotateIfGameIsInFocus || showcaseParent.IsInView)
        && (!onlyRotateIfGameIsStill || showcaseParent.AllBelow<CheckNeighboursQueue>().Any())
        && !MustKeepStill;

    public void SnapRotation()
    {
        // With steps of 60, an angle of 100 gives 1.67, so 2 steps and a target of 120.
        var steps = Scalar.RoundToInt(Transform.Rotation.EulerAngles.Y / snapRotationDegreeOnY);
        targetRotation = Quaternion.Euler(0, steps * snapRotationDegreeOnY, 0);
    }

    protected override void OnFirstFrame()
    {
        screen_width = Screen.Size.X;
        // Starting at the present pose keeps the board from easing anywhere before the first
        // release.
        targetRotation = Transform.Rotation;
        showcaseParent = FindAbove<ShowcaseParent>()!;
        mainCam = Camera.Main!;
    }

    protected override void OnFrame()
    {
        // This skips easing too, but a release still gets through, since the pointer is then no
        // longer held.
        if (Pointer.IsHeld() && !MayBeDragged)
            return;
        if (Pointer.WasPressed() && !Pointer.IsOverUi && IsLevelWithBoard(Pointer.Position.Y))
            (isDragging, lastXPosition, screen_width) = (true, Pointer.Position.X, Screen.Size.X);
        if (Pointer.WasReleased())
        {
            isDragging = false;
            SnapRotation();
        }
        if (isDragging)
            FollowPointer();
        else
            Ease();
    }

    private bool IsLevelWithBoard(float screenY)
    {
        var heights = Transform.Children.Select(cell => mainCam.WorldToScreen(cell.Position).Y).ToList();
        // The press must fall strictly between the lowest and highest child on screen, so a board
        // with fewer than two children can't be grabbed.
        return heights.Exists(y => y < screenY) && heights.Exists(y => y > screenY);
    }

    private void FollowPointer()
    {
        Transform.TurnInWorld(new(0, (Pointer.Position.X - lastXPosition) * dragSpeed / screen_width, 0));
        // Moving the mark along makes each frame add only its own movement.
        lastXPosition = Pointer.Position.X;
    }

    private void Ease()
    {
        var remaining = Quaternion.Angle(Transform.Rotation, targetRotation);
        if (remaining == 0 || MustKeepStill)
            return;
        // A frame of 0.02 s makes 0.2 of the remaining turn; from 0.1 s upwards the clamp lands it
        // on the target.
        var eased = Quaternion.Slerp(Transform.Rotation, targetRotation, Scalar.Clamp01(Time.Delta * EasingRate));
        // Taking the target exactly lets the test above end the easing.
        Transform.Rotation = Quaternion.Angle(eased, targetRotation) == 0 ? targetRotation : eased;
    }
}
