using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Puzzles.ScrewPlates;

/// <summary>Turns a template's taps into moves: a screw is lifted, a hole takes it, anything else puts it back.</summary>
public sealed class ClickableScrewManager : Component
{
    private const float Reach = 100;

    /// <summary>A screw that rests nearer than this to a hole, seen from the front, is in that hole.</summary>
    private const float HoleRadius = 0.2f;

    public Screw? currentActiveScrew;
    public ShowcaseParent? showcaseParent;
    public PagesSystem? pagesSystem;

    public void ChangeLevitationOfCurrentScrew(bool isReturningToSamePosition)
    {
        if (currentActiveScrew.IfAlive?.ChangeLevitation(isReturningToSamePosition) != false)
            currentActiveScrew = null;
    }

    protected override void OnFirstFrame()
    {
        showcaseParent = FindAbove<ShowcaseParent>();
        // A creator that is furnished later hands its pages over itself.
        pagesSystem ??= showcaseParent?.FindBelow<PagesSystem>(includeInactive: true, needed: false);
    }

    protected override void OnFrame()
    {
        if (!Pointer.WasReleased() || Pointer.IsOverUi || !IsPlayable() || Camera.Main is not { } camera)
            return;

        if (Physics.Raycast(camera.ScreenRay(Pointer.Position), out var hit, Reach))
            Tap(hit.Owner);
    }

    private bool IsPlayable() =>
        showcaseParent is not null
        && MainCameraController.Instance?.IsFocusingOnTemplate(showcaseParent) == true
        && (showcaseParent.isInGameMode || pagesSystem?.GetCurrentPageIndex() is not (null or 0));

    private void Tap(SceneObject target)
    {
        if (target.Name.Contains("holeprefab", StringComparison.OrdinalIgnoreCase))
        {
            TapHole(target.Transform);
            return;
        }

        var other = target.Get<Screw>() is { } screw && screw != currentActiveScrew ? screw : null;
        ChangeLevitationOfCurrentScrew(isReturningToSamePosition: true);
        currentActiveScrew = other;
        ChangeLevitationOfCurrentScrew(isReturningToSamePosition: false);
    }

    private void TapHole(Transform hole)
    {
        if (currentActiveScrew.IfAlive is not { } lifted)
            return;

        if (IsIn(lifted, hole))
        {
            ChangeLevitationOfCurrentScrew(isReturningToSamePosition: true);
        }
        else if (showcaseParent?.AllBelow<Screw>().Any(screw => IsIn(screw, hole)) != true)
        {
            lifted.MoveAboveHole(hole);
            currentActiveScrew = null;
        }
    }

    private static bool IsIn(Screw screw, Transform hole) =>
        (screw.RestingPlace - hole.Position).AsVector2().Length() < HoleRadius;
}
