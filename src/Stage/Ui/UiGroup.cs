namespace Stage;

/// <summary>Fades and zooms the picture of its object's whole branch. Positions and hit areas stay as they are.</summary>
public sealed class UiGroup : Component, IBranchLook
{
    public float Opacity { get; set; } = 1;

    public float Zoom { get; set; } = 1;

    Color IBranchLook.Tint => Color.White.WithAlpha(Opacity);
}
