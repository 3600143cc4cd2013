namespace Morvelle.Levels;

/// <summary>The record by which a <see cref="LevelManager"/> finds one level.</summary>
public sealed class SetUpLevelDetailsUI : Component
{
    public SceneObject? levelObject;
    public SceneObject? levelClearedPanel;
    public SceneObject? levelFailedPanel;
    public TextElement? levelText;
}
