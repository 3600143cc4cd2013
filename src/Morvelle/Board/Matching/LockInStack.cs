using Morvelle.Feedback;
using Morvelle.Levels;

namespace Morvelle.Board;

/// <summary>A piece that a finished run keeps: instead of being removed it is locked in place, and counted.</summary>
public sealed class LockInStack : Component
{
    private const float ArrivalDistance = 0.01f;

    /// <summary>From the piece's slot to its locked place, in the world.</summary>
    public Vector3 lockedPosOffset;

    /// <summary>Without the glide the piece is not counted.</summary>
    public bool isMovingToFinalPosition = true;
    public bool deleteSelectableAfterPlaced = true;
    public List<SceneObject> enableObjectsOnLocking = [];
    public List<SceneObject> disableObjectsOnLocking = [];
    public float movementSpeed = 0.5f;

    public bool IsLocked { get; private set; }

    /// <summary>Locks the piece; a second call does nothing.</summary>
    public void LockIn()
    {
        if (IsLocked)
            return;

        IsLocked = true;
        Log.Info($"LOCKING_V2_{Name}");
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_LockIn_Match();
        if (Get<SelectableAfterPlaced>() is { } selectable)
        {
            selectable.Seat();
            selectable.canSelect = false;
            if (deleteSelectableAfterPlaced)
                selectable.Remove();
        }

        enableObjectsOnLocking.ForEach(static shown => shown.IsActive = true);
        disableObjectsOnLocking.ForEach(static hidden => hidden.IsActive = false);
        if (isMovingToFinalPosition)
            Run(Glide(Transform.Position + lockedPosOffset));
    }

    public void IncreaseCollectedStacksCounter() => FindAbove<CollectedStacksCounter>()?.IncreaseCollectedPieces(1);

    private IEnumerator<Wait> Glide(Vector3 target)
    {
        while (Vector3.Distance(Transform.Position, target) > ArrivalDistance)
        {
            Transform.Position = Vector3.MoveTowards(Transform.Position, target, movementSpeed * Time.Delta);
            yield return Wait.EndOfFrame;
        }
        IncreaseCollectedStacksCounter();
    }
}
