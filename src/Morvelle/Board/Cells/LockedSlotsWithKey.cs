using Morvelle.Feedback;

namespace Morvelle.Board;

/// <summary>Takes room away from a cell, a slot at a time, until keys give it back.</summary>
public sealed class LockedSlotsWithKey : Component, IEditTool
{
    /// <summary>Request: build the slot objects anew.</summary>
    public bool spawnLockedSlots;

    /// <summary>The holder of the slot objects; by default this object.</summary>
    public Transform? parentOfSpawn;
    public ObjectTemplate? lockedSlotPrefab;
    public int countOfLockedSlots;

    /// <summary>The cell's room before the locks.</summary>
    public int countOfMaxSlotsAtStart;
    public Vector3 spawnDirection;
    public Vector3 spawnOffset;
    public CheckNeighbours? thisCheckNeighboursScript;

    /// <summary>The slot objects that are still shut.</summary>
    public List<Transform> lockedSlots = [];
    public bool isFirstUnlock = true;

    private Transform Holder => parentOfSpawn ?? Transform;

    public void UnlockSlot(bool isUnlockingInReversedOrder)
    {
        if (isFirstUnlock)
        {
            isFirstUnlock = false;
            ListSlots();
        }

        if (lockedSlots is [])
        {
            Log.Info("NO MORE SLOTS TO OPEN");
            return;
        }

        var slot = isUnlockingInReversedOrder ? lockedSlots[^1] : lockedSlots[0];
        slot.Get<ClipPlayer>()?.Play();
        lockedSlots.Remove(slot);
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Key_Unlocked();
        countOfLockedSlots--;
        UpdateCheckNeighboursSlots();
    }

    /// <summary>A move asks a locked cell for its second capacity, which has to keep up with the first.</summary>
    public void UnlockLowestSlotForMoves()
    {
        UnlockSlot(isUnlockingInReversedOrder: false);
        if (thisCheckNeighboursScript is { } cell)
            cell.maxCountOfStackChildrenIfHasLockedSlots = cell.maxCountOfStackChildren;
    }

    public void UpdateCheckNeighboursSlots() =>
        thisCheckNeighboursScript?.maxCountOfStackChildren = countOfMaxSlotsAtStart - countOfLockedSlots;

    void IEditTool.OnEditFrame() => OnFrame();

    protected override void OnFirstFrame()
    {
        thisCheckNeighboursScript = FindAbove<CheckNeighbours>();
        countOfMaxSlotsAtStart = thisCheckNeighboursScript?.maxCountOfStackChildren ?? 0;
        UpdateCheckNeighboursSlots();
        parentOfSpawn = Holder;
        ListSlots();
    }

    protected override void OnFrame()
    {
        if (!spawnLockedSlots)
            return;

        spawnLockedSlots = false;
        Holder.DestroyChildrenNow();

        thisCheckNeighboursScript = FindAbove<CheckNeighbours>();
        for (var i = 0; i < countOfLockedSlots; i++)
            lockedSlotPrefab?.Spawn(thisCheckNeighboursScript?.GetNextPosition() ?? Transform.Position, parent: Holder);
    }

    /// <summary>Pieces share the holder when that is the cell itself, and a key must not be spent on one.</summary>
    private void ListSlots() => lockedSlots = [.. Holder.Children.Where(static child => !child.Has<ParabolicJump>())];
}
