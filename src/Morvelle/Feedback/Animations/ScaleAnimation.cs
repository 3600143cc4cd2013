/*
 * Supplies the local scale to the base class's routine, either on request or whenever the
 * component is enabled with its flag set.
 */
namespace Morvelle.Feedback;

/// <summary>Pulses its object's scale, always from the scale that it had at its first pulse.</summary>
public sealed class ScaleAnimation : KeyframeAnimation<Vector3>
{
    public enum ScaleAnimationType
    {
        Scale,
    }

    public bool playOnEnable;
    public bool resetOnEnd = true;
    public Vector3 direction = Vector3.One;
    public bool isSnappingToFirstMultiplier;
    public ScaleAnimationType animationType;
    public Vector3 startScale;
    public bool gotStartScale;

    /// <summary>
    /// The last multiplier is 1, not 0, so the keyframes end enlarged and only resetOnEnd brings
    /// the start scale back.
    /// </summary>
    public ScaleAnimation() => (magnitude, multipliers) = (3, [1, 0.8f, 0.5f, 1]);

    protected override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public override void PlaySelectedAnimation()
    {
        if (animationType == ScaleAnimationType.Scale)
            Scale();
    }

    public void Scale()
    {
        // Read once, because an overlapping or unreset pulse would otherwise pass its enlarged
        // scale on as the next start.
        if (!gotStartScale)
            (startScale, gotStartScale) = (Value, true);
        Play(startScale, isSnappingToFirstMultiplier, resetOnEnd);
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
            PlaySelectedAnimation();
    }

    /// <summary>
    /// Normalizing (1, 1, 1) leaves about 0.577 per axis, so magnitude 3 with multiplier 1 adds
    /// about 1.73 to each axis.
    /// </summary>
    protected override Vector3 Offset(Vector3 start, float amount) => start + direction.Normalized * amount;

    protected override Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}
