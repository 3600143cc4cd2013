using Morvelle.Feedback;

namespace Morvelle.Levels;

/// <summary>Shows a template's stored level, ends it with a panel, and steps on to the next one.</summary>
public sealed class LevelManager : Component
{
    /// <summary>The child that covers the template while a panel is up.</summary>
    public const string BlockerName = "BlockClick";

    private const float LatchSeconds = 3;

    public bool reloadAfterLevelFailed;
    public float reloadDelay = 2;

    /// <summary>The current level, from 0.</summary>
    public int tempLevelIndex;

    public SceneObject? checkForLevelsInChildren;
    public List<SceneObject?> levels = [];
    public List<SceneObject?> levelClearedPanels = [];
    public List<SceneObject?> levelFailedPanels = [];
    public int levelIndexAtStart;
    public readonly SceneEvent OnLoadedNextLevel = new();

    /// <summary>Raised once a level counts as cleared, when its panel shows.</summary>
    public readonly SceneEvent OnCleared = new();

    /// <summary>Latches both panels, so that several detectors give one ending.</summary>
    public bool alreadyClearedPanel;

    public bool alreadyLoadedNextLevel;

    /// <summary>Whether the current level's cleared panel is up.</summary>
    public bool IsCleared => levelClearedPanels.ElementAtOrDefault(tempLevelIndex) is { IsActive: true };

    /// <summary>Whether the current level's failed panel is up.</summary>
    public bool IsFailed => levelFailedPanels.ElementAtOrDefault(tempLevelIndex) is { IsActive: true };

    private string LevelKey => LevelKeyOf(Name);

    private int NextIndex => tempLevelIndex + 1 < levels.Count ? tempLevelIndex + 1 : 0;

    /// <summary>The preference that holds the level index of a manager on an object of this name.</summary>
    public static string LevelKeyOf(string objectName) => objectName + "_Level";

    public void SetUpLevelDetails()
    {
        var records = checkForLevelsInChildren?.AllBelow<SetUpLevelDetailsUI>(includeInactive: true).ToList() ?? [];
        records.RemoveAll(static record => record.FindAbove<ILevelCreator>(needed: false) is not null);

        levels = records.ConvertAll(static record => record.levelObject);
        levelClearedPanels = records.ConvertAll(static record => record.levelClearedPanel);
        levelFailedPanels = records.ConvertAll(static record => record.levelFailedPanel);
        foreach (var (index, record) in records.Index())
            record.levelText?.Text = $"Level {index + 1}";
    }

    public void LoadCurrentLevel()
    {
        ShowLevel(Preferences.GetInt(LevelKey));
        levelIndexAtStart = tempLevelIndex;
    }

    public void ActivateLevelClearedPanel()
    {
        if (!TryLatch(ref alreadyClearedPanel))
            return;

        Log.Info($"Level Cleared For Game: {Name}");
        ShowPanel(isCleared: true);

        // A level counts as cleared once its panel shows: a quit or a kill before NEXT must not bring it back. What the clear
        // changed is written at once, not with the next gathered save.
        Preferences.SetInt(LevelKey, NextIndex);
        OnCleared.Raise();
        Preferences.Save();
        Get<SoundsManagerForTemplate>()?.PlaySound_Level_Won();
    }

    /// <summary>The one way in which a template's level fails.</summary>
    public void ActivateLevelFailedPanel()
    {
        if (!TryLatch(ref alreadyClearedPanel))
            return;

        ShowPanel(isCleared: false);
        Get<SoundsManagerForTemplate>()?.PlaySound_Level_Failed();
        if (reloadAfterLevelFailed)
            CallAfter(reloadDelay, ReloadGame);
    }

    /// <summary>
    /// Steps on after a delay in seconds. The level that the scene began with is used up, so it is only stored.
    /// </summary>
    public void LoadNextLevel(float delay)
    {
        if (TryLatch(ref alreadyLoadedNextLevel))
            Run(StepOn(delay));
    }

    public void ReloadGame() => Scene.Load(Scene.Index);

    public void CanClearLevelAgain() => alreadyClearedPanel = false;

    public void CanLoadNextLevelAgain() => alreadyClearedPanel = alreadyLoadedNextLevel = false;

    protected override void OnFirstFrame()
    {
        SetUpLevelDetails();
        LoadCurrentLevel();
    }

    private static void Hide(List<SceneObject?> objects) => objects.ForEach(static entry => entry?.IsActive = false);

    private bool TryLatch(ref bool latch)
    {
        if (latch)
            return false;

        CallAfter(LatchSeconds, CanLoadNextLevelAgain);
        return latch = true;
    }

    private IEnumerator<Wait> StepOn(float delay)
    {
        yield return Wait.Seconds(delay);

        var next = NextIndex;
        if (next != levelIndexAtStart)
        {
            Hide(levelFailedPanels);
            Hide(levelClearedPanels);
            ShowLevel(next);
        }

        Preferences.SetInt(LevelKey, next);
        OnLoadedNextLevel.Raise();
        BlockClicks(false);
    }

    private void ShowLevel(int index)
    {
        tempLevelIndex = index;
        Hide(levels);
        levels.ElementAtOrDefault(index)?.IsActive = true;
    }

    private void ShowPanel(bool isCleared)
    {
        levelClearedPanels.ElementAtOrDefault(tempLevelIndex)?.IsActive = isCleared;
        levelFailedPanels.ElementAtOrDefault(tempLevelIndex)?.IsActive = !isCleared;
        BlockClicks(true);
    }

    private void BlockClicks(bool isBlocked) => Transform.Child(BlockerName)?.Owner.IsActive = isBlocked;
}
