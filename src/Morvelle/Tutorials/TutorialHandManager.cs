namespace Morvelle.Tutorials;

/// <summary>
/// A hand on a canvas that teaches a first move, until the objects that it watches show that the move was made.
/// </summary>
public sealed class TutorialHandManager : Component
{
    public enum TutorialType
    {
        MoveFromAtoB,
        ClickOnAthenB,
    }

    private const float PollSeconds = 0.2f;

    public bool showTutorialOnlyOnce = true;

    /// <summary>What is shown and hidden: the hand's own object, or one above it.</summary>
    public SceneObject? tutorialHolder;

    public TutorialType tutorialType;
    public Transform? startTarget;
    public Transform? endTarget;
    public readonly SceneEvent OnReachedEndTarget = new();

    /// <summary>World units a second.</summary>
    public float speed = 10;

    public Transform? tutorialRectTransform;
    public Camera? cam;

    /// <summary>The objects whose number of children is watched.</summary>
    public Transform[] conditionObjects = [];

    public bool childCountNeedToDecrease;
    public bool onlyShowTempClickableTargetObject = true;
    public Transform[] targetsToClickOn = [];
    public int tempTargetToClickOnIndex;
    public Transform? tempTargetToShow;

    /// <summary>The objects whose position is watched, in click mode.</summary>
    public Transform[] conditionObjectsToCheckMovement = [];

    /// <summary>Whether the camera may show the hand when it arrives.</summary>
    public bool canShowTutorial = true;

    public bool tutorialIsCompleted;

    private int slidesBegun;
    private bool isArriving;
    private float? repeatDelay;

    public void HideTutorial(bool isHidingBecauseCompleted)
    {
        Log.Info("HIDING TUTORIAL");
        tutorialIsCompleted |= isHidingBecauseCompleted;
        tutorialHolder?.IsActive = false;
    }

    public void TryToShowNextTarget()
    {
        if (++tempTargetToClickOnIndex < targetsToClickOn.Length)
            ShowCurrentTarget();
        else
            Stop(isCompleted: true);
    }

    public void TryToShowOnlyClickableTarget()
    {
        if (!onlyShowTempClickableTargetObject)
            return;

        foreach (var (index, target) in targetsToClickOn.Index())
            target.Owner.IsActive = index == tempTargetToClickOnIndex;
    }

    /// <summary>Places the hand over a point of the world.</summary>
    public void MoveToCanvasPosition(Vector3 worldPos)
    {
        if (cam is not null)
            tutorialRectTransform?.Position = new Vector3(cam.WorldToScreen(worldPos), 0);
    }

    public void SwitchTargets() => (startTarget, endTarget) = (endTarget, startTarget);

    public void MoveBackAfterSeconds(float delay)
    {
        SwitchTargets();
        RestartMovementAfterSeconds(delay);
    }

    public void RestartMovementAfterSeconds(float delay)
    {
        // The slide that is just ending goes round again, so that a gesture repeated for ever allocates nothing.
        if (isArriving && repeatDelay is null)
            repeatDelay = delay;
        else
            Run(Slide(delay));
    }

    protected override void OnEnabled()
    {
        canShowTutorial &= !showTutorialOnlyOnce;
        (tutorialRectTransform, cam) = (Transform, Camera.Main);
        if (tutorialType == TutorialType.ClickOnAthenB)
        {
            ShowCurrentTarget();
            Run(WatchClicks());
        }
        else
        {
            if (startTarget is not null)
                MoveToCanvasPosition(startTarget.Position);
            Run(Slide(startDelay: 0));
            Run(WatchSlide());
        }
    }

    protected override void OnFrame()
    {
        if (MovementKeys.AnyWasPressed)
            Stop(isCompleted: false);
    }

    protected override void OnAfterFrame()
    {
        if (tutorialType == TutorialType.ClickOnAthenB)
            PointAtTarget();
    }

    private void Stop(bool isCompleted)
    {
        StopRoutines();
        HideTutorial(isCompleted);
    }

    private void ShowCurrentTarget()
    {
        tempTargetToShow = targetsToClickOn.ElementAtOrDefault(tempTargetToClickOnIndex);
        PointAtTarget();
        TryToShowOnlyClickableTarget();
    }

    private void PointAtTarget()
    {
        if (tempTargetToShow is not null)
            MoveToCanvasPosition(tempTargetToShow.Position);
    }

    private IEnumerator<Wait> Slide(float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        while (startTarget is not null && endTarget is not null)
        {
            var turn = ++slidesBegun;
            var duration = Vector3.Distance(startTarget.Position, endTarget.Position) / speed;
            for (var elapsed = 0f; elapsed < duration;)
            {
                elapsed += Time.Delta;
                MoveToCanvasPosition(Vector3.Blend(startTarget.Position, endTarget.Position, elapsed / duration));
                yield return Wait.Frame;
            }

            var repeatAt = Time.Now + Arrive();
            do
            {
                // A later slide has the last word in every frame, so this one need not go on holding the hand.
                if (turn == slidesBegun)
                    MoveToCanvasPosition(endTarget.Position);
                else if (repeatAt is null)
                    yield break;
                yield return Wait.Frame;
            }
            while (repeatAt is null || Time.Now < repeatAt);
        }
    }

    /// <returns>The delay after which a listener wants the slide repeated, if one does.</returns>
    private float? Arrive()
    {
        (isArriving, repeatDelay) = (true, null);
        OnReachedEndTarget.Raise();
        isArriving = false;
        return repeatDelay;
    }

    private IEnumerator<Wait> WatchSlide()
    {
        var counts = NewCountWatch();
        counts.Record(conditionObjects);
        do
            yield return Wait.Seconds(PollSeconds);
        while (counts.DropChanged() == 0);
        Stop(isCompleted: true);
    }

    private IEnumerator<Wait> WatchClicks()
    {
        var counts = NewCountWatch();
        var places = new WatchedObjects<Vector3>(static target => target.Position, static (then, now) => !now.Matches(then));
        while (true)
        {
            counts.Record(conditionObjects);
            places.Record(conditionObjectsToCheckMovement);

            int changes;
            do
                yield return Wait.Seconds(PollSeconds);
            while ((changes = counts.DropChanged() + places.DropChanged()) == 0);

            (conditionObjects, conditionObjectsToCheckMovement) = (counts.Remaining, places.Remaining);
            for (; changes > 0 && !tutorialIsCompleted; changes--)
                TryToShowNextTarget();
        }
    }

    private WatchedObjects<int> NewCountWatch() =>
        new(static target => target.ChildCount, (then, now) => childCountNeedToDecrease ? now < then : now > then);
}
