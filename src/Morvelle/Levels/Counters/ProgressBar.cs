using Morvelle.Templates;

namespace Morvelle.Levels;

/// <summary>Eases an image's fill towards a share: how full a stack is, or how much of a level's target is collected.</summary>
public sealed class ProgressBar : Component
{
    public bool isInstantlyUpdating;

    /// <summary>The share of the gap that is closed in a second.</summary>
    public float updateSpeed = 10;

    public IStackCell? gridToCheck;
    public bool canChangeProgress = true;
    public Image? progressBar;
    public float currentProgress;
    public bool isUsingDynamicColorIndicator = true;
    public Gradient? dynamicColorIndicator;
    public readonly SceneEvent OnZeroProgress = new();
    public readonly SceneEvent OnFullProgress = new();
    public readonly SceneEvent OnProgressChanged = new();

    /// <summary>A positive value also shows a hidden bar.</summary>
    public void SetProgress(float newProgressValue)
    {
        if (!canChangeProgress)
            return;

        if (newProgressValue > 0)
            SetVisibility(true);
        currentProgress = Scalar.Clamp01(newProgressValue);
        OnProgressChanged.Raise();
        if (currentProgress >= 1)
            OnFullProgress.Raise();
        if (currentProgress <= 0)
            OnZeroProgress.Raise();
    }

    public void CheckProgress()
    {
        if (gridToCheck is not null)
            SetShare(gridToCheck.Transform.ChildCount, gridToCheck.MatchCount);
    }

    public void SetProgressOfCollectedStacksCount(CollectedStacksCounter counter) =>
        SetShare(counter.GetCurrentlyCollected(), counter.GetCurrentlyNeededToCollect());

    public void IncreaseProgressBar(float value) => SetProgress(currentProgress + value);

    public void SetVisibility(bool isEnabled) => EnableAllBelow<Image>(isEnabled);

    protected override void OnFirstFrame() => SetProgress(currentProgress);

    protected override void OnFrame()
    {
        if (progressBar is not { } bar)
            return;

        bar.FillAmount = isInstantlyUpdating
            ? currentProgress
            : Scalar.Blend(bar.FillAmount, currentProgress, Time.Delta * updateSpeed);
        if (isUsingDynamicColorIndicator && canChangeProgress && dynamicColorIndicator is { } gradient)
            bar.Color = gradient.Evaluate(bar.FillAmount);
    }

    /// <summary>Nothing of nothing is an empty bar.</summary>
    private void SetShare(int part, int whole) => SetProgress(part == 0 ? 0 : (float)part / whole);
}
