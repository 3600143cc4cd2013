/*
 * A jump is one routine that waits for two runs of Travel, the rise and then the fall. The whole
 * half turn happens during the rise, and the fall keeps the flipped rotation. The collider is
 * enabled only after landing, which makes this the counterpart of OnClickRelation, which disables
 * it.
 */
namespace Morvelle.Feedback;

/// <summary>Makes its object jump with a half turn about its own up axis, after which it can be pressed.</summary>
public sealed class JumpFlip : Component
{
    public enum JumpSpace
    {
        Local,
        Global,
    }

    /// <summary>
    /// The order matters: the value is cast to the index of the vector element that gets the
    /// height, so Y is 1.
    /// </summary>
    public enum JumpAxis
    {
        X,
        Y,
        Z,
    }

    public JumpSpace jumpSpace = JumpSpace.Global;
    public JumpAxis jumpAxis = JumpAxis.Y;
    public float jumpHeight = 2;

    /// <summary>Seconds for the rise, and as many for the fall.</summary>
    public float jumpDuration = 0.5f;

    public bool isJumping;

    private Vector3 Position
    {
        get => jumpSpace == JumpSpace.Global ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (jumpSpace == JumpSpace.Global)
                Transform.Position = value;
            else
                Transform.LocalPosition = value;
        }
    }

    public void JumpAndFlipObject()
    {
        // A second jump begun in mid-air would take its raised position as the ground.
        if (!isJumping)
            Run(JumpAndFlip());
    }

    private IEnumerator<Wait> JumpAndFlip()
    {
        isJumping = true;
        var (ground, upright) = (Position, Transform.LocalRotation);
        var top = ground + Vector3.Zero.WithElement((int)jumpAxis, jumpHeight);
        // Applied on the right, so the turn is about the object's own up axis, and a second jump
        // turns it back.
        var flipped = upright * Quaternion.About(Vector3.Up, 180);

        yield return Wait.For(Travel(ground, top, upright, flipped));
        yield return Wait.For(Travel(top, ground, flipped, flipped));
        isJumping = false;
        Get<Collider>()?.Enabled = true;
    }

    private IEnumerator<Wait> Travel(Vector3 from, Vector3 to, Quaternion fromRotation, Quaternion toRotation)
    {
        for (var elapsed = 0f; elapsed < jumpDuration;)
        {
            // Smoothing eases both ends: a quarter of the time covers about 0.16 of the way, half
            // the time covers half.
            var share = Scalar.SmoothStep(elapsed / jumpDuration);
            Position = Vector3.Lerp(from, to, share);
            Transform.LocalRotation = Quaternion.Blend(fromRotation, toRotation, share);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
        (Position, Transform.LocalRotation) = (to, toRotation);
    }
}
