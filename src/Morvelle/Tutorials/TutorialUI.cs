/*
 * Shows and hides the panel and its flashers together through SetShown, and leaves the hiding to a
 * delayed call when a time limit is asked for.
 */
namespace Morvelle.Tutorials;

/// <summary>A panel with flashing elements that shows when its template is first focused, for a few seconds.</summary>
public sealed class TutorialUI : Component
{
    public bool showTutorialOnFocused = true;
    public float tutorialDuration = 3;
    public SceneObject? panel;
    public ClipPlayer?[] flashingAnimationsUI = [];

    public void ShowTutorial(bool isHidingAfterTimeIsUp)
    {
        // A hide still pending from an earlier call would otherwise cut this showing short.
        CancelCalls(HideTutorial);
        SetShown(true);
        if (isHidingAfterTimeIsUp)
            CallAfter(tutorialDuration, HideTutorial);
    }

    public void HideTutorial() => SetShown(false);

    protected override void OnFirstFrame()
    {
        if (showTutorialOnFocused)
            ShowTutorial(isHidingAfterTimeIsUp: true);
    }

    private void SetShown(bool isShown)
    {
        panel?.IsActive = isShown;
        // Entries that are null or already destroyed are skipped.
        foreach (var flasher in flashingAnimationsUI)
            flasher.IfAlive?.Owner.IsActive = isShown;
    }
}
