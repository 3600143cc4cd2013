/*
 * Moves the showcase camera between views and keeps the templates around it in step. Keys, the
 * game list and free flight all lead to FocusOnObject, which reparents the rig, quiets the other
 * templates and starts a move. OnFrame then runs Approach until the time is up, and Arrive once;
 * after that FreeFlight may steer. The focused view and template are not stored but looked up
 * among the rig's ancestors, so the parent must change before anything asks for them.
 */
using Morvelle.Templates;
using Morvelle.Tutorials;

namespace Morvelle.Levels;

/// <summary>The camera rig. It shows one view at a time by becoming a child of that view's holder and easing onto it.</summary>
public sealed class MainCameraController : Component
{
    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, so
    /// this accepts a remaining turn of about 0.16 degrees.
    /// </summary>
    private const float AlignedDot = 0.999999f;

    /// <summary>One per category, for the up and down arrows to press.</summary>
    public Button[] focusButtons = [];

    public bool isDeactivatingNonFocusedTemplates;
    public float minCamSize = 5;
    public float maxCamSize = 12;
    public float movementSpeed = 10;
    public float movementSpeedFast = 15;
    public float tempSpeed = 10;
    public Camera mainCam = null!;
    public bool isFocusingOnObject;
    public bool isView2D = true;
    public float transitionDuration = 2;
    public float elapsedTime;
    public SceneObject? tutorialMovement;

    /// <summary>One per entry of the game list, in sibling order.</summary>
    public Transform[] gamesCamHolders = [];

    public TextElement? templateCountText;
    public TextElement? templateNameText;
    public bool canListenPlayerInput = true;

    /// <summary>
    /// The view that was last told it was entered, kept so that focusing it again raises no events.
    /// </summary>
    private FocusableObject? announcedView;

    public static MainCameraController? Instance => Singleton.Find<MainCameraController>();

    /// <summary>The view that the rig rests on, or is on its way to.</summary>
    public FocusableObject? FocusedView => FindAbove<FocusableObject>();

    private ShowcaseParent? FocusedTemplate => FindAbove<ShowcaseParent>(needed: false);

    /// <summary>
    /// True also when the scene has no tutorial movement. While one is active, the rig's rotation
    /// is left alone.
    /// </summary>
    private bool MayTurn => tutorialMovement is not { IsActiveInHierarchy: true };

    /// <summary>
    /// Only lets a move finish early; once transitionDuration has passed, OnFrame goes on to Arrive
    /// whatever this says.
    /// </summary>
    private bool HasArrived => Transform.LocalPosition.IsNegligible
        && (!MayTurn || Quaternion.Dot(Transform.LocalRotation, Quaternion.Identity) > AlignedDot)
        && mainCam.Size == minCamSize;

    public void FocusOnObject(Transform? camHolder)
    {
        // Makes a step past either end of the view list harmless: the neighbour is null and the
        // rig stays where it is.
        if (camHolder is null)
            return;

        (elapsedTime, isFocusingOnObject) = (0, true);
        // Must precede the calls below, which find the focused template and view through the new
        // parent.
        Transform.SetParent(camHolder);
        DisableNonFocusedTutorials();
        DisableNonFocusedMoneyUIs();
        DisableNonFocusedTemplates();
        UpdateViewInfoTexts();
        AnnounceView();
    }

    /// <summary>Focuses the view that belongs to an entry of the game list.</summary>
    public void FocusOnOGameByIndexOfObject(Transform? transformOfObject)
    {
        if (transformOfObject is not null)
            FocusOnObject(gamesCamHolders.ElementAtOrDefault(transformOfObject.SiblingIndex));
    }

    public void FocusOnNextView() => FocusOnObject(FocusedView?.GetNextFocusableObject());

    public void FocusOnPreviousView() => FocusOnObject(FocusedView?.GetPreviousFocusableObject());

    /// <summary>Focuses the nearest view; of two equally near, the later.</summary>
    public void Focus()
    {
        Log.Info("CALLED FOCUS OF CAMERA");
        var lastToFirst = Enumerable.Reverse(Scene.FindAll<FocusableObject>());
        // MinBy keeps the first of equal keys, hence the reversed list. With no views it gives
        // null, which FocusOnObject ignores.
        FocusOnObject(lastToFirst.MinBy(view => Vector3.Distance(view.Transform.Position, Transform.Position))?.currentCamHolder);
    }

    /// <summary>Whether the rig lies below a template root of the same name as the given object.</summary>
    public bool IsFocusingOnTemplate(Entity templateToCheck)
    {
        if (FocusedTemplate is not { } focused)
            return false;

        Log.Info($"{focused.Name}____{templateToCheck.Owner.Name}");
        return focused.Name == templateToCheck.Owner.Name;
    }

    public void SetInputListener(bool canListenForUserInput) => canListenPlayerInput = canListenForUserInput;

    public void SwitchCameraPerspective() => mainCam.IsOrthographic = isView2D = !isView2D;

    public void DisableNonFocusedTutorials()
    {
        if (FocusedTemplate is not { } focused)
            return;

        foreach (var hand in InOtherTemplates<TutorialHandManager>(focused))
            hand.HideTutorial(isHidingBecauseCompleted: false);
        // Wakes a template that an earlier focus elsewhere may have switched off.
        focused.Owner.IsActive = true;
    }

    public void DisableNonFocusedMoneyUIs()
    {
        if (FocusedTemplate is not { } focused)
            return;

        foreach (var chooser in InOtherTemplates<MoneyChooserUI>(focused))
            chooser.Owner.IsActive = false;
        // Inactive choosers are included because the loop above may have switched this one off
        // during an earlier focus.
        focused.FindBelow<MoneyChooserUI>(includeInactive: true, needed: false)?.Owner.IsActive = true;
    }

    public void DisableNonFocusedTemplates()
    {
        if (FocusedTemplate is not { } focused)
            return;

        if (isDeactivatingNonFocusedTemplates)
        {
            foreach (var template in Scene.FindAll<ShowcaseParent>())
                template.Owner.IsActive = template == focused;
        }

        // Runs whatever isDeactivatingNonFocusedTemplates says, so check queues outside the
        // focused template are always paused.
        foreach (var queue in Scene.FindAll<ICheckQueue>())
            queue.Enabled = queue.Transform.FindAbove<ShowcaseParent>() == focused;
    }

    public void UpdateViewInfoTexts()
    {
        // The third of eight templates in a category reads "3/8".
        if (templateNameText is null || templateCountText is null)
            return;

        (templateNameText.Text, templateCountText.Text) = FocusedTemplate?.Transform is { Parent: { } category } root
            ? (category.Name, $"{root.SiblingIndex + 1}/{category.ChildCount}")
            : ("Tutorial", "");
    }

    protected override void OnCreated() => Singleton.Register(this);

    protected override void OnFirstFrame()
    {
        tutorialMovement = Scene.Find<TutorialMovement>(includeInactive: true)?.Owner;
        mainCam = Require<Camera>();
    }

    protected override void OnFrame()
    {
        // Also holds a move in progress, which resumes from the same elapsedTime once input is
        // allowed again.
        if (!canListenPlayerInput)
            return;

        if (Keyboard.WasReleased(Key.C))
            SwitchCameraPerspective();

        if (Keyboard.WasReleased(Key.RightArrow))
            FocusOnNextView();
        else if (Keyboard.WasReleased(Key.LeftArrow))
            FocusOnPreviousView();
        else if (Keyboard.WasReleased(Key.UpArrow))
            StepCategory(-1);
        else if (Keyboard.WasReleased(Key.DownArrow))
            StepCategory(1);
        else if (!isFocusingOnObject)
            FreeFlight.Steer(this, mainCam);
        else if (elapsedTime < transitionDuration)
            Approach();
        else
            Arrive();
    }

    /// <summary>
    /// Parts below no template have a null name here and so count as being in another one.
    /// </summary>
    private static IEnumerable<T> InOtherTemplates<T>(ShowcaseParent focused) where T : Component =>
        Scene.FindAll<T>().Where(part => part.FindAbove<ShowcaseParent>()?.Name != focused.Name);

    private void AnnounceView()
    {
        if (announcedView == FocusedView)
            return;

        announcedView?.OnLeft.Raise();
        // Updated before OnEntered, so a handler that focuses the same view again does not raise
        // it twice.
        announcedView = FocusedView;
        announcedView?.OnEntered.Raise();
    }

    private void StepCategory(int step)
    {
        // From category 0, up asks for index -1, finds no button and does nothing.
        if (FocusedView is { } view)
            focusButtons.ElementAtOrDefault(view.categoryIndex + step)?.OnClick.Raise();
    }

    private void Approach()
    {
        // A share of the gap still left, not of the whole way: with a duration of 2, the frame at
        // 0.5 s closes a quarter of what remains and the frame at 1 s half.
        var share = elapsedTime / transitionDuration;
        Transform.LocalPosition = Vector3.Blend(Transform.LocalPosition, Vector3.Zero, share);
        if (MayTurn)
            Transform.LocalRotation = Quaternion.Blend(Transform.LocalRotation, Quaternion.Identity, share);
        mainCam.Size = Scalar.Blend(mainCam.Size, minCamSize, share);

        if (HasArrived)
            elapsedTime = transitionDuration;
        elapsedTime += Time.Delta;
    }

    /// <summary>
    /// Snaps away what the blending left over, then shows the tutorial parts, which therefore wait
    /// until the camera is at rest.
    /// </summary>
    private void Arrive()
    {
        (Transform.LocalPosition, mainCam.Size, isFocusingOnObject) = (Vector3.Zero, minCamSize, false);
        if (MayTurn)
            Transform.LocalRotation = Quaternion.Identity;

        FocusedTemplate?.FindBelow<TutorialUI>(includeInactive: true)?.Owner.IsActive = true;
        var hand = FocusedTemplate?.FindBelow<TutorialHandManager>(includeInactive: true);
        if (hand is { canShowTutorial: true, tutorialIsCompleted: false })
            hand.tutorialHolder?.IsActive = true;
    }
}
