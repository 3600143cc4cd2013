using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Creator;
using Morvelle.Levels;

namespace Content.Showcase.Editing;

/// <summary>
/// What all level creators have in common: the pages, the arrows between them, and the button that closes them.
/// </summary>
internal sealed class Workshop
{
    private const float TopLine = -42;
    private const float StepWidth = 150;
    private const float ZoomSeconds = 0.4f;

    private readonly Template template;
    private readonly SceneObject steps;
    private readonly SceneEvent onClosed = new();

    public Workshop(Template template, CreatorDoor door)
    {
        (this.template, Creator) = (template, door.Require<LevelCreator>());
        Root = door.Owner.AddChild("Workshop");
        Root.IsActive = false;
        Pages = Root.AddChild("Pages").Add<PagesSystem>();

        var frame = AddScreen(Root, "Frame", ScreenOrder.Hand);
        steps = frame.AddAnchored("Steps", Anchor.Top, new(0, TopLine));
        Pages.previousArrowButton = AddArrow("Previous Page", Icons.Previous, side: -1, static p => p.PreviousPage());
        Pages.nextArrowButton = AddArrow("Next Page", Icons.Next, side: 1, static p => p.NextPage());
        frame.AddAnchored("Exit", Anchor.TopRight, new(-130, TopLine))
            .AddButton("Close Creator", "CLOSE", default, new(ToolSheet.Width, 58), Hue.Red, Icons.Close)
            .OnClick.Bind(door, static d => d.Close());
    }

    public SceneObject Root { get; }

    public LevelCreator Creator { get; }

    public PagesSystem Pages { get; }

    /// <summary>
    /// Raised at every visit, when the first page is up. Closing has discarded the generated boards and stacks.
    /// </summary>
    public SceneEvent OnOpened { get; } = new();

    /// <summary>All the events after which the page that was shown is gone or starts afresh.</summary>
    public SceneEvent[] Departures => [Pages.OnPage1Loaded, Pages.OnPage2Loaded, Pages.OnPage3Loaded, onClosed];

    /// <summary>Has the view glide to this framing while the creator is open.</summary>
    public void Aim(Framing editing)
    {
        var playing = template.View.Framing;
        Clip[] clips =
            [Glide(LevelCreator.CloseGameModeClip, playing, editing), Glide(LevelCreator.OpenGameModeClip, editing, playing)];
        Creator.gameModeAnim = template.View.Owner.Add(new ClipPlayer { Clips = clips });

        static Clip Glide(string name, Framing from, Framing to) =>
            new Clip(name).Value<Viewpoint>((view, t) => view.Reframe(Framing.Lerp(from, to, t)), (0, 0), (ZoomSeconds, 1));
    }

    /// <param name="help">What the mouse does there, in a line.</param>
    public Page AddEditPage(string help) => AddPage("Edit", help, StepX(0));

    /// <summary>The one page of a creator that makes no copies.</summary>
    public Page AddOnlyPage(string help) => AddPage("Edit", help, tabX: 0);

    /// <summary>The second page. Each visit plays a fresh copy of the edited board.</summary>
    public Page AddTestPage(string help)
    {
        var page = AddPage("Test", help, StepX(1));
        Pages.OnPage2Loaded.Bind(Creator, static creator => creator.SpawnGridsForTestGame());
        AddCopyNotice(page, Pages.OnPage2Loaded);
        page.AddSheet("Test Tools")
            .AddNote("A real game on a copy of your board. Nothing is won or lost here.", lines: 4)
            .AddButton("Test Again", "AGAIN", Hue.Orange, Icons.Restart)
            .OnClick.Bind(Pages, static p => p.DisablePreviousPageAndLoadNewOne());
        return page;
    }

    /// <summary>The last page. Each visit fills the new level's holder, which is for show only.</summary>
    public Page AddNewLevelPage()
    {
        var page = AddPage("New Level", "This is your level as a player would find it. Page back to change it.", StepX(2));
        page.Screen.AddCurtain("Glass", Color.Clear);
        page.Root.Add(new RuntimePrefabCreator
        {
            objectToCreatePrefabFrom = page.Board,
            defaultPrefabName = $"#{template.Entry.Number}_NewLevelPrefab",
        });
        Pages.OnPage3Loaded.Bind(Creator, static creator => creator.SpawnGridsForLevelPrefab());
        AddCopyNotice(page, Pages.OnPage3Loaded);
        page.AddSheet("Level Note")
            .AddNote("Your new level is ready. The game cannot save it to disk: closing discards it.", lines: 4);
        return page;
    }

    /// <summary>A canvas whose controls click like the template's others.</summary>
    public SceneObject AddScreen(SceneObject parent, string name, ScreenOrder order) => template.AddScreen(parent, name, order);

    public void Show()
    {
        Pages.currentPageIndex = 0;
        Root.IsActive = true;
        Pages.DisablePreviousPageAndLoadNewOne();
        Pages.LoadPage(0);
        OnOpened.Raise();
    }

    public void Hide()
    {
        Root.IsActive = false;

        // The creator has only reached the boards of the page that was up.
        foreach (var board in Root.AllBelow<GridGenerator>(includeInactive: true).ToList().Where(static b => b.IsAlive))
            board.DeleteCurrentGrids();
        onClosed.Raise();
    }

    private static float StepX(int index) => (index - 1) * (StepWidth + 6);

    private SceneObject AddArrow(string name, Sprite icon, int side, Action<PagesSystem> turn)
    {
        var arrow = steps.AddRoundButton(name, icon, new(side * (StepX(2) + StepWidth / 2 + 42), 0), 60, Hue.Green);
        arrow.OnClick.Bind(Pages, turn);
        return arrow.Owner;
    }

    /// <summary>Every page has a dim tab in the frame, and a bright plate of its own to cover that.</summary>
    private Page AddPage(string title, string help, float tabX)
    {
        var index = Pages.Transform.ChildCount;
        var root = Pages.Owner.AddChild($"{title} Page");
        root.IsActive = index == 0;
        var (caption, place) = (title.ToUpperInvariant(), new Vector2(tabX, 0));
        var step = steps.AddBareButton($"{title} Step", Skins.Plate, place, new(StepWidth - 6, 46));
        step.Owner.AddLabel("Title", caption, default, 19, TextStyle.Light);
        step.OnClick.Bind(Pages, index, static (p, page) => p.LoadPage(p.currentPageIndex = page));
        root.AddScreen("Title Screen", ScreenOrder.Blocker).Owner.AddAnchored("Title", Anchor.Top, new(place.X, TopLine))
            .AddImage("Plate", Hue.Purple.Button, default, new(StepWidth + 4, 58)).Owner
            .AddLabel("Title", caption, new(0, 3), 23, Hue.Purple.Text, StepWidth - 24);

        var screen = AddScreen(root, "Page Screen", ScreenOrder.Level);
        template.Hud.AddHint(screen, help);
        return new Page(root, root.AddChild("Board Holder"), screen);
    }

    /// <summary>Keeps the pointer off the board until the copy is complete.</summary>
    private void AddCopyNotice(Page page, SceneEvent onLoaded)
    {
        const float Margin = 0.1f;
        var hasCells = Creator.levelCreatorType is LevelCreator.LevelCreatorType.TamselCreator;
        var seconds = LevelCreator.CopyDelay + (hasCells ? LevelCreator.CellSetUpDelay : 0) + Margin;
        var notice = page.Screen.AddGroup("Copying");
        notice.AddCurtain("Curtain", Color.Clear);
        notice.AddHint("Text", "Copying your board...", default, maxWidth: 500, size: 26);
        var wait = new Clip("Wait").On(notice.Name).Active((0, true), (seconds, false));
        onLoaded.Bind(page.Screen.Add(new ClipPlayer { Clips = [wait] }), static t => t.Play());
    }
}
