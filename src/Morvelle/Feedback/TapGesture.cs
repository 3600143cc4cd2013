namespace Morvelle.Feedback;

/// <summary>Tells a tap from a drag that happens to end on the piece where it began.</summary>
internal sealed class TapGesture
{
    /// <summary>How far a press may wander, as a share of the screen's height.</summary>
    private const float Slack = 0.015f;

    private Vector2 pressedAt;

    public bool HasWandered { get; private set; }

    public void Begin() => (pressedAt, HasWandered) = (Pointer.Position, false);

    public void Follow() => HasWandered |= Vector2.Distance(pressedAt, Pointer.Position) > Slack * Screen.Size.Y;
}
