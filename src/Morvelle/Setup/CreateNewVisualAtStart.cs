using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Setup;

/// <summary>On request, gives its object a visual that follows it from directly below the template's root.</summary>
public sealed class CreateNewVisualAtStart : Component, IEditTool
{
    public ObjectTemplate? newVisualPrefab;
    public Vector3 localScaleOfObject = Vector3.One;
    public bool spawn;

    void IEditTool.OnEditFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (!spawn)
            return;

        spawn = false;
        if (FindAbove<ShowcaseParent>()?.Transform is not { } root || newVisualPrefab is null)
            return;

        var visual = newVisualPrefab.Spawn(root.Position, parent: root);
        visual.Get<FollowObject>()?.objectToFollow = Transform;
        visual.Transform.LocalScale = localScaleOfObject;
    }
}
