namespace Content.Splash;

/// <summary>Fills its object's image from empty, each time it is shown.</summary>
internal sealed class TimedFill : Component
{
    private double shownAt;

    public float Seconds { get; set; } = 1;

    protected override void OnEnabled() => shownAt = Time.RealNow;

    protected override void OnFrame() => Require<Image>().FillAmount = (float)(Time.RealNow - shownAt) / Seconds;
}
