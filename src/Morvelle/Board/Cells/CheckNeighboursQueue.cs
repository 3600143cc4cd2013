using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>
/// Lets one cell of a template check its neighbours at a time, so that pours do not cross. It works only while the camera shows
/// the template, and can fail the level when no cell is empty.
/// </summary>
public sealed class CheckNeighboursQueue : Component, ICheckQueue
{
    private const float PollInterval = 0.4f;
    private const float RestartDelay = 0.2f;

    public bool checkIfAllGridsAreFilled;

    /// <summary>The board: the cells below it are seeded and tested for fullness.</summary>
    public Transform? gridsToCheckParent;
    public float checkIfGridsAreFilledInterval = 1;

    /// <summary>The waiting cells, head first. The head stays listed while its check runs.</summary>
    public List<CheckNeighbours> queue = [];
    public CheckNeighbours? currentlyChecking;
    public ShowcaseParent? showcaseParent;
    public int realTestCount;
    public int previousRealTestCount;
    public CheckNeighbours? previouslyCheckedNeighbour;

    private ShowcaseParent? Root => showcaseParent ??= FindAbove<ShowcaseParent>();

    private bool IsInView => Root?.IsInView == true;

    private bool IsAnyPieceJumping => Root?.IsAnyStackJumping() == true;

    /// <summary>Also true before the first check, which is what makes the watchdog start one.</summary>
    private bool IsCheckRunning => currentlyChecking == previouslyCheckedNeighbour;

    public void AddToQueue(CheckNeighbours newCheck)
    {
        if (!IsInView)
            return;

        RemoveIncavtiveGrids();
        Log.Info($"Adding To Queue: {newCheck.Name}");
        queue.Add(newCheck);
        TryToDoCheck();
    }

    public void RemoveFromQueue(CheckNeighbours removableCheck)
    {
        if (!queue.Contains(removableCheck) || !IsInView)
            return;

        RemoveIncavtiveGrids();
        Log.Info($"Removing From Queue: {removableCheck.Name}");
        if (currentlyChecking == removableCheck)
            currentlyChecking = null;
        queue.Remove(removableCheck);
        TryToDoCheck();
    }

    /// <returns>Whether the head of the queue began its check.</returns>
    public bool TryToDoCheck()
    {
        if (!IsInView)
            return false;

        RemoveIncavtiveGrids();
        if (currentlyChecking is not null || queue is not [var head, ..])
        {
            Log.Info("Cannot Start Real Test");
            return false;
        }

        Log.Info("Starting Real Test");
        currentlyChecking = previouslyCheckedNeighbour = head;
        head.StartCheckNeighbourColorsCoroutine(0, isQueued: true);
        previousRealTestCount = ++realTestCount;
        return true;
    }

    public void RemoveIncavtiveGrids() => queue.RemoveAll(static cell => !cell.Owner.IsActiveInHierarchy);

    public List<CheckNeighbours> GetQueue() => queue;

    public void ResetQueue() => (queue, currentlyChecking) = ([], null);

    protected override void OnFirstFrame()
    {
        showcaseParent = FindAbove<ShowcaseParent>();
        if (checkIfAllGridsAreFilled)
            Run(CheckFilledGrids());
        Run(Watch());
    }

    /// <summary>Restarts a check that seems to run at two polls in a row: one that ended out of view could not say so.</summary>
    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(PollInterval);
            if (!IsInView || IsAnyPieceJumping)
                continue;

            // The camera may have left between a check being dropped and its restart.
            if (currentlyChecking is null && queue.Count > 0)
                TryToDoCheck();

            var neighbourMatched = IsCheckRunning;
            yield return Wait.Seconds(PollInterval);

            // A check that is merely long is left alone: two at once can pour the same pieces to and fro for ever.
            if (!neighbourMatched || !IsCheckRunning || currentlyChecking is { IsTakingItsTurn: true })
                continue;

            currentlyChecking = null;
            yield return Wait.Seconds(RestartDelay);
            if (!IsAnyPieceJumping && !TryToDoCheck() && queue.Count == 0)
                Seed();
        }
    }

    private void Seed()
    {
        var first = gridsToCheckParent?.AllBelow<CheckNeighbours>().FirstOrDefault(static cell => cell.Transform.ChildCount > 0);
        if (first is null)
            return;

        Log.Info($"Adding To Queue_V2: {first.Name}");
        queue.Add(first);
        TryToDoCheck();
    }

    private IEnumerator<Wait> CheckFilledGrids()
    {
        var levelManager = FindAbove<LevelManager>();
        while (checkIfAllGridsAreFilled)
        {
            yield return Wait.Seconds(checkIfGridsAreFilledInterval);

            // Stacks may go on appearing behind the panel of a level that is over.
            var isPlayed = Root is { isInGameMode: true } && levelManager is not ({ IsCleared: true } or { IsFailed: true });
            if (checkIfAllGridsAreFilled && isPlayed && IsBoardFull())
                levelManager?.ActivateLevelFailedPanel();
        }
    }

    private bool IsBoardFull()
    {
        if (gridsToCheckParent?.AllBelow<CheckNeighbours>() is not { } cells || !cells.Any())
            return false;

        // A run that has just landed is about to leave its cell.
        if (cells.Any(static cell => cell.Transform.ChildCount == 0 || cell.IsClearing))
        {
            Log.Info("QUEUE_Found Empty Grid.");
            return false;
        }

        // A pour that is still to come may empty a cell.
        if (!IsAnyPieceJumping)
            return !cells.Any(static cell => cell.AwaitsCheck);

        Log.Info("QUEUE_Stack Is Jumping");
        return false;
    }
}
