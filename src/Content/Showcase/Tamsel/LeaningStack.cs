using Morvelle.Board;

namespace Content.Showcase.Tamsel;

/// <summary>
/// A tray's stack of any height and lean. All of it can be grabbed, and it then straightens to fit the slots of a cell.
/// </summary>
internal sealed class LeaningStack : Component, IPointerListener
{
    private float Spacing => Require<StackContainerRandomSpawn>().distanceOfStackedObjects;

    public void OnPointerPressed()
    {
        foreach (var piece in Transform.Children)
            piece.LocalPosition = Vector3.Up * Spacing * (piece.SiblingIndex + 1);
    }

    protected override void OnAfterFrame()
    {
        if (Transform.Children is not [.., var top])
            return;
        var (grip, reach) = (Require<BoxCollider>(), top.LocalPosition);
        (grip.Center, grip.Size) = (reach / 2, Vector3.Abs(reach) + new Vector3(1.4f, 0.2f, 1.4f));
    }
}
