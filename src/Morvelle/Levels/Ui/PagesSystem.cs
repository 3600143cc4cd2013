/*
 * Turns pages by activating one child and deactivating its siblings. NextPage and PreviousPage
 * move currentPageIndex, then LoadPage sets the arrows and either plays the clip or swaps at once.
 * With a clip, the swap waits for a call to DisablePreviousPageAndLoadNewOne, which reads
 * currentPageIndex at that moment.
 */
namespace Morvelle.Levels;

/// <summary>Shows one of its children at a time. A clip beside it may turn the page, by an event half way through.</summary>
public sealed class PagesSystem : Component
{
    public int currentPageIndex;
    public SceneObject? previousArrowButton;
    public SceneObject? nextArrowButton;
    public readonly SceneEvent OnPage1Loaded = new();
    public readonly SceneEvent OnPage2Loaded = new();
    public readonly SceneEvent OnPage3Loaded = new();
    public readonly SceneEvent OnPage4Loaded = new();

    private int ShownPageIndex =>
        Transform.Children.FirstOrDefault(static page => page.Owner.IsActiveInHierarchy)?.SiblingIndex ?? 0;

    public void LoadPage(int pageIndex)
    {
        // Set before the early return, so the arrows are updated even when the page is already
        // showing. With four children, index 3 hides the next arrow, as 3 + 1 is 4.
        previousArrowButton?.IsActive = pageIndex != 0;
        nextArrowButton?.IsActive = pageIndex + 1 != Transform.ChildCount;
        if (pageIndex == ShownPageIndex)
            return;

        if (Get<ClipPlayer>() is { } turner)
            turner.Play();
        else
            DisablePreviousPageAndLoadNewOne();
    }

    public void NextPage() => LoadPage(++currentPageIndex);

    public void PreviousPage() => LoadPage(--currentPageIndex);

    public void DisablePreviousPageAndLoadNewOne()
    {
        foreach (var page in Transform.Children)
            page.Owner.IsActive = false;
        Transform.Children.ElementAtOrDefault(currentPageIndex)?.Owner.IsActive = true;
        // A fifth page would be shown without an event.
        new[] { OnPage1Loaded, OnPage2Loaded, OnPage3Loaded, OnPage4Loaded }.ElementAtOrDefault(currentPageIndex)?.Raise();
    }

    public int GetCurrentPageIndex() => currentPageIndex;

    protected override void OnFirstFrame() => LoadPage(currentPageIndex);
}
