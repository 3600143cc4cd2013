namespace Stage;

/// <summary>Picks a number by a knob that is dragged along its object's x axis.</summary>
public sealed class Slider : Control
{
    private float wanted;

    public Slider() => Bounce = 0;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>How far to either side of the centre the knob goes.</summary>
    public float KnobTravel { get; set; } = 50;

    public Transform? Knob { get; set; }

    /// <summary>A centred bar that is filled up to the knob.</summary>
    public Image? Fill { get; set; }

    public float Value
    {
        get => Math.Clamp(WholeNumbers ? Scalar.RoundToInt(wanted) : wanted, Min, Math.Max(Min, Max));
        set
        {
            var before = Value;
            SetQuietly(value);
            if (IsRunning && Value != before)
                OnChanged.Raise();
        }
    }

    /// <summary>Raised when the player or code changes a running slider's value.</summary>
    public SceneEvent OnChanged { get; } = new();

    /// <summary>Sets the value without raising <see cref="OnChanged"/>.</summary>
    public void SetQuietly(float value)
    {
        wanted = value;
        Show();
    }

    /// <summary>Where the knob stands for a value, in the slider's own space.</summary>
    public float KnobX(float value) => Max > Min ? KnobTravel * (2 * (value - Min) / (Max - Min) - 1) : -KnobTravel;

    protected override void OnEnabled() => Show();

    private protected override void OnHeld()
    {
        var x = Transform.ToLocal(new Vector3(Pointer.Position, 0)).X;
        Value = Scalar.Blend(Min, Max, (x / KnobTravel + 1) / 2);
    }

    private void Show()
    {
        var x = KnobX(Value);
        Knob?.LocalPosition = Knob.LocalPosition with { X = x };
        Fill?.FillAmount = x / Fill.Size.X + 0.5f;
    }
}
