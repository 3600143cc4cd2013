/*
 * Supplies the world rotation to the base class's routine, which turns from a remembered rest
 * rotation through the keyframes and back.
 */
namespace Morvelle.Feedback;

/// <summary>Shakes its object about one of its own axes, always round the rotation that it had at its first shake.</summary>
public sealed class RotationAnimation : KeyframeAnimation<Quaternion>
{
    public enum RotationAnimationType
    {
        Shake,
    }

    public Vector3 rotationAxis = Vector3.Up;
    public RotationAnimationType animationType;
    public Quaternion startRot = Quaternion.Identity;
    public bool gotStartRot;

    public RotationAnimation() => magnitude = 35;

    protected override Quaternion Value
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public override void PlaySelectedAnimation()
    {
        if (animationType == RotationAnimationType.Shake)
            Shake();
    }

    public void Shake()
    {
        // An inactive object neither shakes nor records its rest rotation.
        if (!Owner.IsActiveInHierarchy)
            return;

        // Recorded once, because a shake begun during another would otherwise take a tilted pose
        // as its centre.
        if (!gotStartRot)
            (startRot, gotStartRot) = (Value, true);
        Play(startRot);
    }

    /// <summary>
    /// Multiplying on the right turns about the object's own axis; at magnitude 35 the default
    /// multipliers give 35, -28, 17.5 and 0 degrees.
    /// </summary>
    protected override Quaternion Offset(Quaternion start, float amount) => start * Quaternion.About(rotationAxis, amount);

    protected override Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, t);
}
