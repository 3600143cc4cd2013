/*
 * Runs one routine from the first frame, which blends the scale towards zero over the duration and
 * then destroys the owner.
 */
namespace Morvelle.Feedback;

/// <summary>Shrinks its object to nothing, then destroys it.</summary>
public sealed class ScaleDownAndDestroy : Component
{
    public float duration = 0.1f;

    protected override void OnFirstFrame() => Run(Shrink());

    private IEnumerator<Wait> Shrink()
    {
        var initial = Transform.LocalScale;
        for (var time = 0f; time < duration;)
        {
            time += Time.Delta;
            Transform.LocalScale = Vector3.Blend(initial, Vector3.Zero, time / duration);
            yield return Wait.Frame;
        }
        // Set outright, since a duration of 0 skips the loop.
        Transform.LocalScale = Vector3.Zero;
        Owner.Destroy();
    }
}
