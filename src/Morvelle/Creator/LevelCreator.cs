using Morvelle.Board;
using Morvelle.Levels;
using Morvelle.Rules;
using Morvelle.Templates;
using Morvelle.Tutorials;

namespace Morvelle.Creator;

/// <summary>Switches a template between play and editing, and copies the edited board into a test game or a new level.</summary>
public sealed class LevelCreator : Component, ILevelCreator
{
    public enum LevelCreatorType
    {
        TamselCreator,
        ScallinCreator,
        PoldrakeCreator,
    }

    public const string CloseGameModeClip = "CloseGameMode";
    public const string OpenGameModeClip = "OpenGameMode";

    /// <summary>Seconds from the request for a copy to the copy.</summary>
    public const float CopyDelay = 0.8f;

    /// <summary>Seconds from the copy of a board of cells to its deletions, locks and prices.</summary>
    public const float CellSetUpDelay = 0.5f;

    public LevelCreatorType levelCreatorType;
    public ClipPlayer? anim;
    public ShowcaseParent? showcase;
    public SceneObject[] objectsToDisableOnLevelCreatorMode = [];
    public ClipPlayer? gameModeAnim;
    public GridGenerator? gridGeneratorLevelCreator;
    public GridGenerator? gridGeneratorTestGame;
    public GridGenerator? gridGeneratorNewLevelPrefab;

    /// <summary>The edited arrangement of plates. It carries a <see cref="LayersManager"/>.</summary>
    public SceneObject? objectsHolderLevelCreator;
    public SceneObject? objectsHolderTestGame;
    public SceneObject? objectsHolderNewLevelPrefab;

    /// <summary>The levels' targets as they stood when the creator opened.</summary>
    private int[] targets = [];

    /// <summary>The skill of this template whose use had taken part of what it removes when the creator opened.</summary>
    private SkillButton? brokenOffSkill;

    private CollectedStacksCounter? Counter => showcase?.FindBelow<CollectedStacksCounter>();

    public void OpenLevelCreator()
    {
        gameModeAnim?.Play(CloseGameModeClip);
        showcase?.FindBelow<TutorialHandManager>()?.HideTutorial(isHidingBecauseCompleted: true);
        targets = [.. Counter?.needToCollect ?? []];

        // Its buttons go out of sight with the game, and a skill left waiting would block those of every other template.
        var waiting = SkillButton.currentlyUsingSkill;
        SkillButton.CallOffWaitingSkill();
        brokenOffSkill = waiting is { OwesNuts: true } && showcase is { } root && waiting.Transform.IsWithin(root.Transform)
            ? waiting
            : null;
        ShowGame(false);
        showcase?.isInGameMode = false;
    }

    /// <summary>Returns to the game, and discards the generated boards and stacks.</summary>
    public void CloseLevelCreator()
    {
        AbandonCopy();
        gameModeAnim?.Play(OpenGameModeClip);
        ShowGame(true);

        // A level that is shown again derives its target from what is left of it, which would count its cleared part twice.
        Counter?.needToCollect = [.. targets];
        AllBelow<GridGenerator>().ToList().ForEach(static generator => generator.DeleteCurrentGrids());
        AllBelow<SpawnerOfStackContainer>().ToList().ForEach(static spawner => spawner.DeleteCurrentContainer());
        showcase?.isInGameMode = true;

        // A use that was paid for and has begun waits again for the rest of its nuts, as it did before.
        brokenOffSkill.IfAlive?.TryToUseSkill();
        brokenOffSkill = null;
    }

    public void SpawnGridsForTestGame() => RequestCopy(SpawnGridsForTestGameRealSpawn);

    public void SpawnGridsForLevelPrefab() => RequestCopy(SpawnGridsForNewLevelPrefab);

    public void SpawnGridsForTestGameRealSpawn() => Copy(gridGeneratorTestGame, objectsHolderTestGame, isTestGame: true);

    public void SpawnGridsForNewLevelPrefab() =>
        Copy(gridGeneratorNewLevelPrefab, objectsHolderNewLevelPrefab, isTestGame: false);

    public IEnumerator<Wait> RemoveSelectablePhysicalButtonComponentFromGrids(Transform gridsParent, float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        BoardCopy.RemoveEditingButtons(gridsParent);
    }

    /// <summary>A step a frame: a cell takes a frame to put up the marker that is then given its price.</summary>
    public IEnumerator<Wait> SetUpOccupiedComponentsForGrids(Transform gridsParent, float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        var cells = new CellBoardCopy(gridGeneratorLevelCreator!, gridsParent);
        cells.RemoveDeletedCells();
        yield return Wait.Frame;
        cells.CopyMarkers();
        yield return Wait.Frame;
        cells.CopyPrices();
    }

    protected override void OnFirstFrame() => (anim, showcase) = (Get<ClipPlayer>(), FindAbove<ShowcaseParent>());

    private void ShowGame(bool isShown)
    {
        foreach (var part in objectsToDisableOnLevelCreatorMode)
            part.IsActive = isShown;
    }

    private void RequestCopy(Action copy)
    {
        AbandonCopy();
        CallAfter(CopyDelay, copy);
        gridGeneratorTestGame?.DeleteCurrentGrids();
    }

    /// <summary>The steps of two copies would delete cells twice, and a copy must not outlive the creator's closing.</summary>
    private void AbandonCopy()
    {
        CancelCalls();
        StopRoutines();
    }

    private void Copy(GridGenerator? board, SceneObject? holder, bool isTestGame)
    {
        switch (levelCreatorType)
        {
            case LevelCreatorType.TamselCreator:
                CellBoardCopy.Generate(gridGeneratorLevelCreator!, board!);
                Run(RemoveSelectablePhysicalButtonComponentFromGrids(board!.Transform, CellSetUpDelay));
                Run(SetUpOccupiedComponentsForGrids(board.Transform, CellSetUpDelay));
                break;
            case LevelCreatorType.ScallinCreator:
                NutBoardCopy.Make(gridGeneratorLevelCreator!, board!.Transform, isTestGame);
                break;
            case LevelCreatorType.PoldrakeCreator:
                PlateCopy.Make(objectsHolderLevelCreator!, holder!.Transform, isTestGame);
                break;
        }
    }
}
