/*
 * On the first frame it disables the colliders of its targets. EvaluateRelationMethods later
 * starts each target's JumpFlip, which enables that target's collider again on landing. With
 * jumpFlip unset the call does nothing.
 */
namespace Morvelle.Feedback;

/// <summary>Keeps other objects out of play until its own is used, and then flips them.</summary>
public sealed class OnClickRelation : Component, IHasGizmos
{
    public List<SceneObject?> targetObjects = [];
    public float lineWidth = 0.1f;
    public bool debugLine = true;
    public bool jumpFlip;

    /// <summary>
    /// Skips empty entries and targets that are no longer alive, so the loops need no checks of
    /// their own.
    /// </summary>
    private IEnumerable<SceneObject> Targets => targetObjects.Select(static target => target.IfAlive).OfType<SceneObject>();

    public void EvaluateRelationMethods()
    {
        if (!jumpFlip)
            return;

        foreach (var target in Targets)
        {
            if (target.Get<JumpFlip>() is { } flip)
                flip.JumpAndFlipObject();
            else
                Log.Warning($"JumpAndFlip component not found on target object: {target.Name}");
        }
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (!debugLine)
            return;

        foreach (var target in Targets)
        {
            var (from, to) = (Transform.Position, target.Transform.Position);
            // Level and square to the link, so the three lines run side by side: at lineWidth 0.1
            // a level link is drawn at -0.1, 0 and 0.1.
            var aside = lineWidth * Vector3.Cross((to - from).Normalized, Vector3.Up);
            for (var side = -1; side <= 1; side++)
                gizmos.Line(from + side * aside, to + side * aside, Gizmos.Yellow);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var target in Targets)
            target.Get<Collider>()?.Enabled = false;
    }
}
