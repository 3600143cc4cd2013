using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Puzzles.ScrewPlates;

/// <summary>Turns a template's taps into moves: a screw is lifted, a hole takes it, anything else puts it back.</summary>
public sealed class ClickableScrewManager : Component
{
    private const float Reach = 100;

    /// <summary>A screw that rests nearer than this to a hole, seen from the front, is in that hole.</summary>
    private const float HoleRadius = 0.2f;

    /// <summary>The points round a hole, and the rings at parts of its radius, that show whether it can be tapped.</summary>
    private static readonly int[] RimPoints = [.. Enumerable.Range(0, 12)];

    private static readonly float[] Rings = [0.5f, 0.95f];

    public Screw? currentActiveScrew;
    public ShowcaseParent? showcaseParent;
    public PagesSystem? pagesSystem;

    /// <summary>Whether a level is being played on this template and the player looks at it.</summary>
    public bool IsInGame => showcaseParent is { isInGameMode: true } && IsFocused();

    /// <summary>The screws of the board, wherever play has put them.</summary>
    public IEnumerable<Screw> Screws => showcaseParent?.AllBelow<Screw>() ?? [];

    /// <summary>Whether a screw could be sent somewhere: a hole in view that no plate covers and no screw takes.</summary>
    public bool HasFreeHole()
    {
        var below = showcaseParent?.AllBelow<Collider>() ?? [];
        var holes = Scene.Roots.Select(static root => root.Get<Collider>()).OfType<Collider>().Concat(below)
            .Where(static collider => IsHole(collider.Owner));
        return holes.Any(IsFree);
    }

    /// <summary>Whether a tap could send a screw into the hole: no screw takes it, and a plate leaves some of it bare.</summary>
    public bool IsFree(Collider hole) =>
        Camera.Main is { } camera && !Screws.Any(screw => IsIn(screw, hole.Transform)) && CanBeTapped(camera, hole);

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

    /// <summary>Whether a tap can reach any of the hole: its middle, or a point of the rings round it that a plate leaves bare.</summary>
    private static bool CanBeTapped(Camera camera, Collider hole)
    {
        var (middle, radius) = (hole.Transform.ToWorld(hole.Center), (hole as CylinderCollider)?.Radius ?? 0);
        var aims = RimPoints.SelectMany(_ => Rings, (point, ring) =>
            middle + new Vector3(MathF.Cos(point * MathF.Tau / RimPoints.Length), MathF.Sin(point * MathF.Tau / RimPoints.Length), 0) * (ring * radius));
        return aims.Prepend(middle).Any(aim =>
            Physics.Raycast(camera.ScreenRay(camera.WorldToScreen(aim)), out var hit, Reach) && hit.Owner == hole.Owner);
    }

    private static bool IsHole(SceneObject target) => target.Name.Contains("holeprefab", StringComparison.OrdinalIgnoreCase);

    private bool IsFocused() =>
        showcaseParent is not null && MainCameraController.Instance?.IsFocusingOnTemplate(showcaseParent) == true;

    private bool IsPlayable() =>
        IsFocused() && (showcaseParent!.isInGameMode || pagesSystem?.GetCurrentPageIndex() is not (null or 0));

    private void Tap(SceneObject target)
    {
        if (IsHole(target))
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
