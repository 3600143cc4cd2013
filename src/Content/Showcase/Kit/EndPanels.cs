using Content.Art;
using Content.Widgets;
using Morvelle.Levels;

namespace Content.Showcase.Kit;

/// <summary>The cleared and failed panels that a template's levels share, and the ways on from them.</summary>
internal sealed class EndPanels
{
    private static readonly Vector2 CardSize = new(460, 400);

    /// <summary>The board is blocked at once, but its last move gets a moment to play out before the panel covers it.</summary>
    private static readonly Clip AfterAMoment = new Clip("Show").On("Panel").Active((0, false), (0.6f, true));

    private readonly SceneObject screen;

    public EndPanels(Template template)
    {
        var manager = template.Manager;
        var blocker = template.Root.AddScreen(LevelManager.BlockerName, ScreenOrder.Blocker).Owner;
        blocker.AddCurtain("Curtain", Color.Clear);
        blocker.IsActive = false;
        screen = template.AddScreen(template.Root, "Panels", ScreenOrder.Panels);

        (Cleared, var won) = AddPanel("Cleared", "LEVEL CLEARED", Hue.Green);
        won.Transform.Parent!.Owner.AddConfettiRain().Transform.SetSiblingIndex(1);
        Cleared.AddConfettiCannons(right: new(400, -400));
        won.AddPrize(Icons.Star, new(0, 40), 140);
        won.AddButton("Next Level", "NEXT", new(0, -122), new(250, 80), Hue.Green, Icons.Play)
            .OnClick.Bind(manager, static m => m.LoadNextLevel(0));
        manager.OnLoadedNextLevel.Bind(manager, static m => CarryOn(m));

        (Failed, var lost) = AddPanel("Failed", "LEVEL FAILED", Hue.Red);
        lost.AddIcon(Icons.SadStar, new(0, 76), 136);
        Reason = lost.AddParagraph("No more moves.", new(0, -30), new(380, 70));
        lost.AddButton("Try Again", "TRY AGAIN", new(0, -122), new(290, 80), Hue.Orange, Icons.Restart)
            .OnClick.Bind(manager, static m => m.ReloadGame());
    }

    public SceneObject Cleared { get; }

    public SceneObject Failed { get; }

    public Label Reason { get; }

    /// <summary>
    /// A step back to the level that the scene began with leaves the panel up: only a reload brings that board back.
    /// </summary>
    private static void CarryOn(LevelManager manager)
    {
        if (manager.IsCleared)
            manager.ReloadGame();
        else
            manager.CanLoadNextLevelAgain();
    }

    private (SceneObject Holder, SceneObject Card) AddPanel(string name, string title, Hue hue)
    {
        var holder = screen.AddGroup(name);
        holder.IsActive = false;
        holder.Add(new ClipPlayer { Clips = [AfterAMoment], PlayOnEnable = true });
        return (holder, new Panel(holder, "Panel", title, CardSize, hue).Card);
    }
}
