using Content.Sounds;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Content.Showcase.Kit;

/// <summary>
/// Everything that all templates have in common, built and wired. A template's own builder adds its levels to it.
/// </summary>
public sealed class Template
{
    /// <summary>How far from its root a template may reach and still be drawn.</summary>
    private const float Reach = 14;

    private readonly SceneObject levels;
    private readonly EndPanels panels;

    internal Template(SceneObject root, CatalogueEntry entry)
    {
        (Root, Entry) = (root, entry);
        root.Add(new BranchBounds { Radius = Reach });
        Parent = root.Add<ShowcaseParent>();
        Sounds = root.Add(SoundTable.Create());
        levels = root.AddChild("Levels");
        Manager = root.Add(new LevelManager { checkForLevelsInChildren = levels });
        Counter = root.Add(new CollectedStacksCounter { collectionType = CollectedStacksCounter.CollectionType.Piece });
        Counter.OnCollectedAll.Bind(Manager, static manager => manager.ActivateLevelClearedPanel());
        Manager.OnLoadedNextLevel.Bind(Counter, static counter => counter.ResetInstanceIDs());

        View = Viewpoint.AddTo(root, entry.Number);

        // A drag that the view leaves behind ends there: a release or a move out of sight changes nothing on this board.
        View.Focusable.OnLeft.Bind(Parent, static template => template.CallOffDrags());
        Hud = new TemplateHud(this);
        panels = new EndPanels(this);
    }

    public CatalogueEntry Entry { get; }

    /// <summary>It carries the root component, the sound table, the level manager and the counter.</summary>
    public SceneObject Root { get; }

    public ShowcaseParent Parent { get; }

    public SoundsManagerForTemplate Sounds { get; }

    public LevelManager Manager { get; }

    /// <summary>It counts pieces unless told otherwise, and reaching the target clears the level.</summary>
    public CollectedStacksCounter Counter { get; }

    public Viewpoint View { get; }

    public TemplateHud Hud { get; }

    /// <summary>What the failed panel says under its title.</summary>
    public string FailureText { set => panels.Reason.Text = value; }

    /// <summary>Adds the next level, asleep until the level manager shows it.</summary>
    /// <param name="target">How much to collect; leave it out when a <c>RewriteCollectedStacksCounter</c> derives it.</param>
    public Level AddLevel(string hint, int target = 0)
    {
        var index = levels.Transform.ChildCount;
        var board = levels.AddChild($"Level {index + 1}");
        board.IsActive = false;
        Counter.SetUpCollectable(index, target);
        var kept = board.Add(new KeptPurchases { Key = $"{LevelManager.LevelKeyOf(Root.Name)}{index + 1}_Bought" });
        Manager.OnCleared.Bind(kept, static k => k.ForgetIfShown());

        var screen = AddScreen(board, "Level Screen", ScreenOrder.Level);
        Hud.AddHint(screen, hint);
        board.Add(new SetUpLevelDetailsUI
        {
            levelObject = board,
            levelClearedPanel = panels.Cleared,
            levelFailedPanel = panels.Failed,
            levelText = TemplateHud.AddLevelLabel(screen),
        });
        return new Level(index, board, screen);
    }

    /// <summary>Makes the target a number of cleared stacks, which the cells have to report, and not of pieces.</summary>
    public void CountStacks() => Counter.collectionType = CollectedStacksCounter.CollectionType.Stack;

    /// <summary>Adds a canvas whose controls click through the template's sound table.</summary>
    public SceneObject AddScreen(SceneObject parent, string name, ScreenOrder order)
    {
        var canvas = parent.AddScreen(name, order);
        canvas.OnControlUsed.Bind(Sounds, static sounds => sounds.PlaySound_Button_Pressed());
        return canvas.Owner;
    }

    /// <summary>A stored level that the template does not have would show an empty table, with no way on.</summary>
    internal void ForgetUnknownLevel()
    {
        var key = LevelManager.LevelKeyOf(Root.Name);
        if (Preferences.GetInt(key) is var index && (index < 0 || index >= levels.Transform.ChildCount))
            Preferences.SetInt(key, 0);
    }
}
