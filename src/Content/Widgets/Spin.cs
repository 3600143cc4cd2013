namespace Content.Widgets;

/// <summary>Turns a piece of UI clockwise, even while the game is paused.</summary>
public sealed class Spin : Component
{
    private const double DegreesPerSecond = 14;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Euler(new Vector3(0, 0, (float)(-DegreesPerSecond * Time.RealNow % 360)));
}
