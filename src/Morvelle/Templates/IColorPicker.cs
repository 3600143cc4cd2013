namespace Morvelle.Templates;

/// <summary>The colours that a designer has picked for the objects below. The board's <c>UnlockedColors</c> answers it.</summary>
public interface IColorPicker
{
    Color GetSelectedDropdownColor();

    Color GetSelectedSliderColor();
}
