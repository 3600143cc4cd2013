/*
 * Sets local positions from sibling order, on validation, on call, or each frame while checkAlways
 * is set.
 */
namespace Morvelle.Setup;

/// <summary>Lines its children up at equal distances.</summary>
public sealed class SpaceChildrenEvenly : Component, IEditTool
{
    public bool checkAlways;
    public bool isCentered;
    public Vector3 distance;

    public void OrderChildren()
    {
        // Three children at distance (2, 0, 0) get an origin of x = -2 when centred, and so stand
        // at -2, 0 and 2.
        var origin = isCentered ? -0.5f * (Transform.ChildCount - 1) * distance : Vector3.Zero;
        foreach (var child in Transform.Children)
            child.LocalPosition = origin + child.SiblingIndex * distance;
    }

    void IEditTool.OnValidate() => OrderChildren();

    void IEditTool.OnEditFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (checkAlways)
            OrderChildren();
    }
}
