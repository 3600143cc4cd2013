namespace Content.Widgets;

/// <summary>Makes a piece of UI swell and shrink to draw the eye, without touching its transform.</summary>
public sealed class Throb : Component
{
    private UiGroup look = null!;

    public float Amount { get; set; } = 0.04f;

    public float SecondsPerBeat { get; set; } = 0.9f;

    protected override void OnFirstFrame() => look = Get<UiGroup>() ?? Owner.Add<UiGroup>();

    protected override void OnFrame() => look.Zoom = 1 + Amount * (float)double.SinPi(2 * Time.RealNow / SecondsPerBeat);
}
