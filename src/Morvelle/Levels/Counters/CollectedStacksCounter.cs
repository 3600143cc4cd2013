using Morvelle.Templates;

namespace Morvelle.Levels;

/// <summary>
/// Counts what is collected in each level of a template against that level's target. It sits beside the manager.
/// </summary>
public sealed class CollectedStacksCounter : Component
{
    public enum CollectionType
    {
        Stack,
        Piece,
    }

    /// <summary>The instance id of a piece that counts however often it is reported.</summary>
    public const int NoId = -1;

    /// <summary>Which of the two reports counts.</summary>
    public CollectionType collectionType;

    /// <summary>The target of each level.</summary>
    public int[] needToCollect = [];

    public readonly SceneEvent OnCollectedAny = new();

    /// <summary>Raised by every report at or above the target.</summary>
    public readonly SceneEvent OnCollectedAll = new();

    public int[] tempCollectedCount = [];
    public LevelManager? levelManager;
    public List<int> collectedInstancesByID = [];

    /// <summary>Whether a report has reached the current level's target.</summary>
    public bool HasCollectedAll => GetCurrentlyCollected() >= Math.Max(GetCurrentlyNeededToCollect(), 1);

    private int Level => (levelManager ?? Get<LevelManager>())?.tempLevelIndex ?? 0;

    public void IncreaseCollectedStacks(int count)
    {
        if (Counts(CollectionType.Stack))
            Collect(count);
    }

    /// <summary>A piece with an id other than <see cref="NoId"/> counts only once.</summary>
    public void IncreaseCollectedPieces(int count, int instanceID = NoId)
    {
        if (!Counts(CollectionType.Piece) || collectedInstancesByID.Contains(instanceID))
            return;

        if (instanceID != NoId)
            collectedInstancesByID.Add(instanceID);
        Collect(count);
    }

    public void SetUpCollectable(int indexOfLevel, int countToCollect)
    {
        MakeRoomFor(indexOfLevel);
        needToCollect[indexOfLevel] = countToCollect;
    }

    public int GetCurrentlyNeededToCollect() => needToCollect.ElementAtOrDefault(Level);

    public int GetCurrentlyCollected() => tempCollectedCount.ElementAtOrDefault(Level);

    public void ResetInstanceIDs() => collectedInstancesByID.Clear();

    protected override void OnFirstFrame() =>
        (tempCollectedCount, levelManager) = (new int[needToCollect.Length], Get<LevelManager>());

    private bool Counts(CollectionType report) =>
        collectionType == report && FindAbove<ShowcaseParent>() is not { isInGameMode: false };

    private void Collect(int count)
    {
        var level = Level;
        MakeRoomFor(level);
        tempCollectedCount[level] += count;
        OnCollectedAny.Raise();
        if (tempCollectedCount[level] >= needToCollect[level])
            OnCollectedAll.Raise();
        FindBelow<CollectedPiecesCounter>()?.IncreaseCollectedCounter(1);
    }

    private void MakeRoomFor(int level)
    {
        var length = Math.Max(needToCollect.Length, level + 1);
        Array.Resize(ref needToCollect, length);
        Array.Resize(ref tempCollectedCount, length);
    }
}
