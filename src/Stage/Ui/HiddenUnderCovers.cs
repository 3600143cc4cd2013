namespace Stage;

/// <summary>
/// Leaves its object's branch undrawn while a cover is up over it. A tutorial hand or lesson that points through a panel
/// would point at two things at once; it shows again once the panel is gone.
/// </summary>
public sealed class HiddenUnderCovers : Component, IBranchLook
{
    public bool IsHidden => IsRunning && Cover.IsAnyOver(Transform);

    Color IBranchLook.Tint => IsHidden ? Color.Clear : Color.White;

    float IBranchLook.Zoom => 1;
}
