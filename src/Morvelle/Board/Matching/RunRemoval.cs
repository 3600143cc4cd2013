using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>Takes pieces off one cell. A full run or a hammered stack scores; a vacuumed stack does not.</summary>
internal sealed class RunRemoval(CheckNeighbours cell)
{
    private const float HighlightTime = 0.5f;

    /// <summary>The palette indices of the runs that have left the cell and are not yet scored, each from its bottom up.</summary>
    private readonly List<int[]> unscored = [];

    /// <summary>The pieces that the removals under way have taken off the cell.</summary>
    private readonly List<Transform> leftCell = [];

    /// <summary>A landing can start a second removal during the first; the cell is busy until the last one ends.</summary>
    private int underWay;

    public bool IsUnderWay => underWay > 0;

    public IEnumerable<int> Unscored => unscored.SelectMany(static run => run);

    private Transform Stack => cell.Transform;

    public void Check(bool isForced)
    {
        Log.Info("Grid_StartCheckMatchingColorsInStack");
        cell.Highlight(false);
        var mayRemove = cell.canMatchStackOnThisGrid || isForced;
        var run = Stacks.TopRunLength(Stack);
        if (run == 0 || !(mayRemove || cell.canHighlightThisGrid))
            return;

        cell.TryToDisableHighlight();
        if (run < cell.countOfStacksNeededToMatch)
            return;

        var isHighlighted = cell.Highlight(true);
        cell.isMatching |= isHighlighted;
        var (lastIndex, delay) = (Math.Max(Stack.ChildCount - run - 1, 0), isHighlighted ? HighlightTime : 0);
        if (isHighlighted || mayRemove)
            cell.Run(RemoveMatchingStackElements(lastIndex, delay, removeRegardlessOfColor: false));
    }

    public IEnumerator<Wait> RemoveMatchingStackElements(int lastIndex, float delay, bool removeRegardlessOfColor)
    {
        underWay++;
        yield return Wait.Seconds(delay);
        Begin("Grid_RemoveMatchingStackElements");

        // A pour or a shuffle may have broken up the run while it waited.
        var runStart = removeRegardlessOfColor ? 0 : Stack.ChildCount - Stacks.TopRunLength(Stack);
        var matching = PiecesDownTo(Math.Max(lastIndex, runStart));
        if (!removeRegardlessOfColor && matching.Count < cell.countOfStacksNeededToMatch)
        {
            End();
            yield break;
        }

        var run = Detach(matching);
        unscored.Add(run);
        foreach (var piece in matching)
        {
            if (piece.IsAlive)
                Collect(piece, isLast: piece == matching[^1], run);
            yield return Wait.Seconds(cell.timeBetweenMatchingRemoves);
        }
        unscored.Remove(run);

        foreach (var other in (Stack.Parent ?? Stack).AllBelow<CheckNeighbours>())
            other.RequestCheck();
        cell.FindAbove<ShowcaseParent>()?.RefreshProgressBars();
        End();
        cell.FindAbove<IFreeSlotCheck>()?.CheckIfAnyTargetIsFree();
    }

    public void Vacuum()
    {
        Log.Info("Grid_StartCheckMatchingColorsInStack");
        cell.Highlight(false);
        if (!cell.HoldsPieces)
            return;

        var shell = Shell.Current;
        cell.TryToDisableHighlight();
        shell?.PlaySoundEffect("powerUpHammer");
        shell?.MediumVibration();
        cell.Run(RemoveStackElements(0));
        shell?.SpendPowerUp(PowerUpType.Vacuum);
        shell?.SaveData();

        // An emptied cell is room, so the board is no longer at its end.
        shell?.SetEndLevelButtonShown(false);
    }

    /// <summary>
    /// Forgets the removals of a cell whose routines have stopped. The pieces that they had taken off and not yet shrunk
    /// would stay where they were for good, loose in the scene when no board turns under them: those go.
    /// </summary>
    public void Abandon()
    {
        (underWay, cell.isMatching) = (0, false);
        unscored.Clear();
        foreach (var piece in leftCell)
        {
            if (piece.IsAlive && piece.Parent is null && !piece.Has<ScaleDownAndDestroy>())
                piece.Owner.Destroy();
        }
        leftCell.Clear();
    }

    private IEnumerator<Wait> RemoveStackElements(int lastIndex)
    {
        underWay++;
        Begin("Grid_RemoveStackElements");
        var removeCoins = PiecesDownTo(lastIndex);
        Detach(removeCoins);
        foreach (var piece in removeCoins)
        {
            if (piece.IsAlive)
            {
                ShrinkOrKeep(piece);
                cell.FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Match();
                cell.TryToSpawnMatchParticle(piece.Position, ColorOf(piece)?.GetColor() ?? Color.White);
            }
            yield return Wait.Seconds(cell.timeBetweenMatchingRemoves);
        }
        End();
    }

    private static ColorManager? ColorOf(Transform piece) => piece.FindBelow<ColorManager>();

    private void Begin(string logLine)
    {
        cell.isMatching = true;
        Log.Info(logLine);
        cell.Highlight(false);
    }

    private void End()
    {
        if (--underWay != 0)
            return;
        cell.isMatching = false;
        leftCell.Clear();
    }

    /// <summary>The pieces from the top down to that child.</summary>
    private List<Transform> PiecesDownTo(int lastIndex) => [.. Stack.Children.Skip(lastIndex).Where(Stacks.IsPiece).Reverse()];

    /// <summary>The pieces leave at once, so the cell has room while they shrink. They turn with a board that turns.</summary>
    /// <returns>The palette indices of the pieces that left, from the bottom up.</returns>
    private int[] Detach(List<Transform> pieces)
    {
        cell.Get<GridChildrenAreSelectable>()?.Steady();
        var table = cell.FindAbove<Rotate>()?.Transform;
        var leaving = pieces.Where(static piece => !piece.Has<LockInStack>()).ToList();
        foreach (var piece in leaving)
        {
            piece.FindBelow<SelectableAfterPlaced>()?.Seat();
            piece.SetParent(table);
            leftCell.Add(piece);
        }
        return [.. Enumerable.Reverse(leaving).Select(static piece => ColorOf(piece)?.GetColorIndexFromColorStack() ?? -1)];
    }

    /// <returns>False for a piece that stays in the cell to be locked in.</returns>
    private bool ShrinkOrKeep(Transform piece)
    {
        if (piece.Get<LockInStack>() is not { } keeper)
        {
            piece.Owner.Add<ScaleDownAndDestroy>();
            return true;
        }

        if (!cell.lockableStack.Contains(keeper))
            cell.lockableStack.Add(keeper);
        return false;
    }

    private void Collect(Transform piece, bool isLast, int[] run)
    {
        var colors = ColorOf(piece);
        cell.latestMatchedColor = colors?.GetColor() ?? Color.White;
        if (ShrinkOrKeep(piece))
            cell.IncreaseCollectedCount_Piece();
        cell.RewardPiece();
        if (!isLast)
            return;

        // From here on the run is scored, and no snapshot counts it on the cell any more.
        unscored.Remove(run);
        Score(piece.Position, cell.latestMatchedColor, colors?.GetColorIndexFromColorStack() ?? -1);
    }

    private void Score(Vector3 position, Color color, int paletteIndex)
    {
        var shell = Shell.Current;
        shell?.MediumVibration();
        cell.OnRemovedMatchingStackElements.Raise();
        shell?.MergeCoin(paletteIndex);
        cell.TryToSpawnMatchParticle(position, color);
        if (Camera.Main is { } camera)
            shell?.ShowProgressAnimation(camera.WorldToScreen(position));
        shell?.SaveData();
    }
}
