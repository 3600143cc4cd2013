namespace Morvelle.Board;

/// <summary>Keeps a piece's colour under a cover until a move lays the piece bare.</summary>
public sealed class HideColor : Component, IEditTool
{
    /// <summary>The cover, whose default clip is the reveal.</summary>
    public SceneObject? hideColorObject;
    public bool isHidingColor;

    public void ShowColor()
    {
        if (!isHidingColor)
            return;

        isHidingColor = false;
        hideColorObject?.Get<ClipPlayer>()?.Play();
    }

    public void UpdateColorHider() => hideColorObject?.IsActive = isHidingColor;

    void IEditTool.OnValidate() => UpdateColorHider();

    protected override void OnFirstFrame() => UpdateColorHider();
}
