using Morvelle.Templates;

namespace Morvelle.Puzzles.Bolts;

/// <summary>Lays its children, icons on a canvas, over what a skill can remove, for as far as they go round.</summary>
public sealed class ShowRemoveIcons : Component
{
    public List<NutMoveOnBolt> nuts = [];
    public List<BoltMover> bolts = [];

    private ShowcaseParent Root => FindAbove<ShowcaseParent>()!;

    public void ShowRemoveIconsForNuts()
    {
        nuts = Root.AllBelow<NutMoveOnBolt>().ToList();
        ShowAt(nuts.Select(static nut => nut.Middle));
    }

    public void ShowRemoveIconsForBolts()
    {
        bolts = Root.AllBelow<BoltMover>().ToList();
        ShowAt(bolts.Select(static bolt => (bolt.boltStart ?? bolt.Transform).Position));
    }

    public void DisableCurrentRemoveIcon(NutMoveOnBolt currentNut) =>
        Transform.Children.ElementAtOrDefault(nuts.IndexOf(currentNut))?.Owner.IsActive = false;

    public void DisableAllRemoveIcons()
    {
        foreach (var icon in Transform.Children)
            icon.Owner.IsActive = false;
    }

    private void ShowAt(IEnumerable<Vector3> points)
    {
        if (Camera.Main is not { } camera)
            return;

        foreach (var (icon, point) in Transform.Children.Zip(points))
            (icon.Position, icon.Owner.IsActive) = (new(camera.WorldToScreen(point), 0), true);
    }
}
