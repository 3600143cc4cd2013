namespace Content.Showcase;

/// <summary>The showcase's canvases, back to front.</summary>
public enum ScreenOrder
{
    Template,
    Level,
    Hand,
    Blocker,
    Panels,
    Menu,
}
