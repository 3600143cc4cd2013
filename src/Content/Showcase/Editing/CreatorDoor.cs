using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Creator;
using Morvelle.Rules;
using Morvelle.Tutorials;

namespace Content.Showcase.Editing;

/// <summary>The way into a template's level creator and out of it. The workshop behind it is built at the first visit.</summary>
internal sealed class CreatorDoor : Component
{
    private const float ButtonHeight = 60;

    private Template template = null!;
    private Action<Workshop> furnish = null!;
    private SceneObject? waitScreen;
    private Workshop? workshop;

    /// <summary>Raised on each frame for which the door waits for the level to come to rest.</summary>
    public SceneEvent OnWaiting { get; } = new();

    private SceneObject Levels => template.Manager.checkForLevelsInChildren!;

    /// <summary>A hammer that is on its way down is no part of the level, but is about to set it in motion.</summary>
    private bool IsLevelBusy => Levels.IsBusy || SkillButton.currentlyTappedPiece is not null;

    /// <summary>Gives a template the creator's button.</summary>
    /// <param name="furnish">Adds the pages and what is on them.</param>
    public static CreatorDoor AddTo(Template template, Action<Workshop> furnish)
    {
        var room = template.Root.AddChild("Level Creator");
        room.Add<LevelCreator>();
        var door = room.Add(new CreatorDoor { template = template, furnish = furnish });
        template.Hud.AddTool("Creator", ButtonHeight)
            .AddButton("Open Creator", "CREATOR", default, new(TemplateHud.ToolWidth, ButtonHeight), Hue.Purple, Icons.Pencil)
            .OnClick.Bind(door, static d => d.Run(d.Open()));
        return door;
    }

    public void Close()
    {
        Require<LevelCreator>().CloseLevelCreator();
        workshop!.Hide();
    }

    /// <summary>A level that was put to sleep in the middle of a move would never finish it.</summary>
    private IEnumerator<Wait> Open()
    {
        Levels.FindBelow<TutorialHandManager>()?.HideTutorial(isHidingBecauseCompleted: true);
        (waitScreen ??= AddWaitScreen()).IsActive = true;
        do
        {
            yield return Wait.Frame;
            OnWaiting.Raise();
        }
        while (IsLevelBusy);

        // The curtain, as it goes, keeps the rest of a double click on the button off the controls that come up under it.
        if (template.Parent.IsInView && template.Manager is { IsCleared: false, IsFailed: false })
            Enter();
        waitScreen.IsActive = false;
    }

    private void Enter()
    {
        var creator = Require<LevelCreator>();
        if (workshop is null)
        {
            creator.objectsToDisableOnLevelCreatorMode = [Levels, template.Hud.Screen];
            workshop = new Workshop(template, this);
            furnish(workshop);
        }
        creator.OpenLevelCreator();
        workshop.Show();
    }

    private SceneObject AddWaitScreen()
    {
        var screen = Owner.AddScreen("Wait Screen", ScreenOrder.Blocker).Owner;
        screen.AddCurtain("Curtain", Color.Clear);
        screen.AddAnchored("Notice", Anchor.Top, new(0, -104)).AddHint("Text", "Finishing the move...", default, maxWidth: 400);
        return screen;
    }
}
