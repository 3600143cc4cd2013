namespace Morvelle.Levels;

/// <summary>
/// The settings with which a designer's tool saves an edited board as a level. The game itself only holds them.
/// </summary>
public sealed class RuntimePrefabCreator : Component
{
    public SceneObject? objectToCreatePrefabFrom;

    /// <summary>The folder to save in.</summary>
    public string path = "";

    public bool addCheckForMoreTargetPositions;
    public string prefabName = "";
    public string defaultPrefabName = "#1_NewLevelPrefab";
}
