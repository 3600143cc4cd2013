using Morvelle.Feedback;

namespace Content.Showcase.Kit;

/// <summary>
/// Gives presses on a cell or a piece a sound of the template's own, since the showcase has none of the coin game's.
/// </summary>
public sealed class PressSound : Component, IPointerListener
{
    public void OnPointerPressed() => FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Selected();
}
