/*
 * Supplies the world position as the value that the base class's routine animates, with keyframes
 * laid along one direction from where the object stands at the call.
 */
namespace Morvelle.Feedback;

/// <summary>Bounces its object along a direction, and back to where each bounce began.</summary>
public sealed class PositionAnimation : KeyframeAnimation<Vector3>
{
    public enum RotationAnimationType
    {
        Move,
    }

    public Vector3 direction = Vector3.Forward;
    public bool isSnappingToFirstMultiplier;
    public RotationAnimationType animationType;

    public PositionAnimation() => magnitude = 3;

    protected override Vector3 Value
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override void PlaySelectedAnimation()
    {
        if (animationType == RotationAnimationType.Move)
            Move();
    }

    public void Move() => Play(Value, isSnappingToFirstMultiplier);

    /// <summary>
    /// Only the heading of the direction counts, not its length: at magnitude 3 the default
    /// multipliers 1, -0.8, 0.5 and 0 give offsets of 3, -2.4, 1.5 and 0.
    /// </summary>
    protected override Vector3 Offset(Vector3 start, float amount) => start + direction.Normalized * amount;

    protected override Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}
