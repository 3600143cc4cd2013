namespace Stage;

/// <summary>A check box or a switch: each click flips it.</summary>
public sealed class Toggle : Control
{
    private const float SecondsToFlip = 0.12f;

    private float shown;

    /// <summary>Fades in while the toggle is on.</summary>
    public UiGroup? Mark { get; set; }

    /// <summary>Slides from the left of its parent's centre to the right while the toggle is on.</summary>
    public Transform? Knob { get; set; }

    /// <summary>How far to either side the knob goes.</summary>
    public float KnobTravel { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsRunning)
                OnChanged.Raise();
        }
    }

    /// <summary>Raised when the player or code changes a running toggle.</summary>
    public SceneEvent OnChanged { get; } = new();

    protected override void OnEnabled() => Show(IsOn ? 1 : 0);

    protected override void OnFrame() => Show(shown + (IsOn ? 1 : -1) * Time.Delta / SecondsToFlip);

    private protected override void OnClicked() => IsOn = !IsOn;

    private void Show(float share)
    {
        shown = Scalar.Clamp01(share);
        Mark?.Opacity = shown;
        Knob?.LocalPosition = Knob.LocalPosition with { X = KnobTravel * (2 * Scalar.SmoothStep(shown) - 1) };
    }
}
