using Content.Showcase;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Tests;

/// <summary>The real showcase scene, opened on one level of one template. It can be used again after a reload.</summary>
public sealed class ShowcaseTable : IDisposable
{
    private ShowcaseTable(int template, int level, int seed, Action<PreferenceStore>? store)
    {
        var rootName = Catalogue.Templates.Single(entry => entry.Number == template).RootName;
        var preferences = new PreferenceStore();
        preferences.SetInt(LevelManager.LevelKeyOf(rootName), level - 1);
        store?.Invoke(preferences);
        Game = new(global::Content.Game.Showcase(template) with { Preferences = preferences, Seed = seed });
        AwaitCamera();
    }

    public Playtest Game { get; }

    /// <summary>The template that the camera is on.</summary>
    public ShowcaseParent Root => MainCameraController.Instance!.FindAbove<ShowcaseParent>()!;

    public LevelManager Manager => Root.Require<LevelManager>();

    public CollectedStacksCounter Counter => Root.Require<CollectedStacksCounter>();

    /// <summary>The object of the level that is being played.</summary>
    public SceneObject Level => Manager.levels[Manager.tempLevelIndex]!;

    /// <summary>From 1.</summary>
    public int LevelNumber => Manager.tempLevelIndex + 1;

    /// <summary>As the display that is shown has it; a level creator hides them all.</summary>
    public int Money =>
        (Root.FindBelow<CollectedPiecesCounter>() ?? Root.FindBelow<CollectedPiecesCounter>(includeInactive: true)!)
        .GetCurrentMoneyCount();

    public bool IsCleared => Manager.IsCleared;

    public bool IsFailed => Manager.IsFailed;

    public bool IsOver => IsCleared || IsFailed;

    /// <param name="level">From 1; it is chosen as a returning player's would be, by what is stored.</param>
    /// <param name="store">Writes whatever else the player is to have stored, such as money.</param>
    public static ShowcaseTable Open(int template, int level = 1, int seed = 1, Action<PreferenceStore>? store = null) =>
        new(template, level, seed, store);

    /// <summary>The active components of the current level, in hierarchy order.</summary>
    public List<T> All<T>() where T : class => Level.AllBelow<T>().ToList();

    public ShowcaseTable AwaitCamera()
    {
        Game.Frames().Until(static () => !MainCameraController.Instance!.isFocusingOnObject);
        return this;
    }

    /// <summary>Waits for the level to end, and fails unless it was cleared.</summary>
    public ShowcaseTable AwaitCleared(float within = 10) => AwaitEnd(cleared: true, within);

    public ShowcaseTable AwaitFailed(float within = 10) => AwaitEnd(cleared: false, within);

    public ShowcaseTable PressNext() => Press("Next Level");

    public ShowcaseTable PressTryAgain() => Press("Try Again");

    public ShowcaseTable PressRestart() => Press("Restart");

    /// <summary>Steps to a neighbouring view by the menu, stays there, and comes back.</summary>
    public ShowcaseTable LookAway(float seconds)
    {
        Game.Tap("Pager/Previous").Seconds(seconds).Tap("Pager/Next");
        return AwaitCamera();
    }

    public void Dispose() => Game.Dispose();

    private ShowcaseTable AwaitEnd(bool cleared, float within)
    {
        var manager = Manager;
        Game.Until(() => manager.IsCleared || manager.IsFailed, within);
        if (manager.IsCleared != cleared)
            throw new PlaytestException(cleared ? "The level failed." : "The level was cleared.");
        return this;
    }

    private ShowcaseTable Press(string button)
    {
        for (var waits = 0; waits < 10 && !Game.IsShown(button); waits++)
            Game.Seconds(0.2f);
        Game.Tap(button).Frames(2);
        return AwaitCamera();
    }
}
