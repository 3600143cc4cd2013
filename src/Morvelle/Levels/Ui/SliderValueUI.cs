namespace Morvelle.Levels;

/// <summary>Writes a slider's value on the text beside it.</summary>
public sealed class SliderValueUI : Component
{
    public Slider? slider;
    public TextElement? tmpro;

    public void UpdateTextBasedOnSliderValue()
    {
        if (slider is not null)
            tmpro?.Text = slider.WholeNumbers ? $"{slider.Value}" : $"{slider.Value:N2}";
    }

    protected override void OnFirstFrame() => tmpro = Get<TextElement>();
}
