namespace Content.Widgets;

/// <summary>Each time a panel is shown, fades it in and lets its card pop up, even while the game is paused.</summary>
public sealed class PanelEntrance : Component
{
    private const float FadeSeconds = 0.14f;
    private const float PopSeconds = 0.32f;
    private const float StartZoom = 0.7f;

    private double shownAt;

    public UiGroup Whole { get; set; } = null!;

    public UiGroup Card { get; set; } = null!;

    public SceneEvent OnHidden { get; } = new();

    protected override void OnDisabled() => OnHidden.Raise();

    protected override void OnEnabled()
    {
        shownAt = Time.RealNow;
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        var time = (float)(Time.RealNow - shownAt);
        Whole.Opacity = Scalar.Clamp01(time / FadeSeconds);
        Card.Zoom = float.Lerp(StartZoom, 1, Ease.OutBack.At(time / PopSeconds));
    }
}
