using Morvelle.Templates;

namespace Morvelle.Puzzles.Bolts;

/// <summary>Lays its children, icons on a canvas, over what a skill can remove, for as far as they go round.</summary>
public sealed class ShowRemoveIcons : Component
{
    public List<NutMoveOnBolt> nuts = [];
    public List<BoltMover> bolts = [];

    /// <summary>What each icon lies over.</summary>
    private List<Component> targets = [];

    private ShowcaseParent Root => FindAbove<ShowcaseParent>()!;

    public void ShowRemoveIconsForNuts() => ShowOver(nuts = Root.AllBelow<NutMoveOnBolt>().ToList());

    /// <summary>Not over a bolt that leaves by itself: the skill does not take it.</summary>
    public void ShowRemoveIconsForBolts() =>
        ShowOver(bolts = Root.AllBelow<BoltMover>().Where(static bolt => !bolt.IsLeaving).ToList());

    public void DisableCurrentRemoveIcon(NutMoveOnBolt currentNut) =>
        Transform.Children.ElementAtOrDefault(nuts.IndexOf(currentNut))?.Owner.IsActive = false;

    public void DisableAllRemoveIcons()
    {
        targets = [];
        foreach (var icon in Transform.Children)
            icon.Owner.IsActive = false;
    }

    /// <summary>The camera, the window and the pieces may all move while a skill waits.</summary>
    protected override void OnAfterFrame() => Follow();

    /// <summary>None for a piece that has left the template.</summary>
    private static Vector3? PointOf(Component target) => target switch
    {
        { IsAlive: false } or { Transform.Parent: null } => null,
        NutMoveOnBolt nut => nut.Middle,
        BoltMover { boltStart: { } head } => head.Position,
        _ => target.Transform.Position,
    };

    private void ShowOver(IEnumerable<Component> pieces)
    {
        targets = [.. pieces.Take(Transform.ChildCount)];
        foreach (var icon in Transform.Children.Take(targets.Count))
            icon.Owner.IsActive = true;
        Follow();
    }

    private void Follow()
    {
        for (var index = 0; index < targets.Count; index++)
        {
            var icon = Transform.Children[index];
            if (PointOf(targets[index]) is { } point && Camera.Main is { } camera)
                icon.Position = new(camera.WorldToScreen(point), 0);
            else
                icon.Owner.IsActive = false;
        }
    }
}
