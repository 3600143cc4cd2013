namespace Content.Showcase.Kit;

/// <summary>The showcase's canvases, back to front.</summary>
public enum ScreenOrder
{
    Level,
    Template,
    Hand,
    Blocker,
    Panels,
    Menu,
    Popup,
}
