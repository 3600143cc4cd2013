namespace Morvelle.Board;

/// <summary>
/// The ring of a pie's slots, which turns the slices until they sit side by side. Slot k of n lies at (k + 1) / n of a turn.
/// </summary>
public sealed class SlicesOrderNextToEachOther : Component
{
    private const float PollInterval = 0.1f;
    private const float SettledDistance = 0.01f;

    /// <summary>In degrees per second.</summary>
    private const float TurnSpeed = 610;

    /// <summary>The slot that is turning back, the empty one before it, and that one's local rotation.</summary>
    public Transform? tempMovingChild;
    public Transform? tempSwitchingDisabledChild;
    public Quaternion tempTargetLocalRot = Quaternion.Identity;

    /// <summary>Where a slice rests in its slot.</summary>
    public Vector3 startLocalPosOfSlice;

    private Routine? ordering;

    private float SlotAngle => 360f / Transform.ChildCount;

    /// <summary>An ordering that is still running tests the ring again after each turn, so it serves this request too.</summary>
    public void TryToOrderSlices()
    {
        if (ordering is not { IsRunning: true })
            ordering = Run(Order());
    }

    /// <summary>Whether the slices form one arc; if not, the first one past a gap is noted as the next to turn.</summary>
    public bool AreSlicesNextToEachOther()
    {
        var slots = Transform.Children;
        int? previous = null;
        foreach (var slot in slots.Where(static slot => slot.Owner.IsActive))
        {
            // An arc may run from later slots over the end of the ring into slot 0.
            var wraps = previous == 0 && slots[^1].Owner.IsActive;
            if (slot.SiblingIndex - previous >= 2 && !wraps)
            {
                (tempMovingChild, tempSwitchingDisabledChild) = (slot, slots[slot.SiblingIndex - 1]);
                tempTargetLocalRot = tempSwitchingDisabledChild.LocalRotation;
                return false;
            }
            previous = slot.SiblingIndex;
        }
        return true;
    }

    protected override void OnFirstFrame() => CallAfter(PollInterval, NoteRestingPlace);

    private void NoteRestingPlace() =>
        startLocalPosOfSlice = FindBelow<Slice>(includeInactive: true)?.RestingLocalPosition ?? default;

    private IEnumerator<Wait> Order()
    {
        while (AllBelow<Slice>().Any(IsUnsettled))
            yield return Wait.Seconds(PollInterval);

        foreach (var slice in AllBelow<Slice>(includeInactive: true))
            slice.Transform.LocalPosition = startLocalPosOfSlice;

        while (!AreSlicesNextToEachOther())
            yield return Wait.For(TurnBack(tempMovingChild!, tempSwitchingDisabledChild!, tempTargetLocalRot));

        // The slots of a finished pie are destroyed one by one; those that are left must not spread out.
        if (FindAbove<CheckNeighbours>() is { isMatching: true })
            yield break;

        foreach (var slot in Transform.Children)
            slot.LocalRotation = Quaternion.Euler(0, SlotAngle * (slot.SiblingIndex + 1), 0);
    }

    private bool IsUnsettled(Slice slice) =>
        slice.isMoving || Vector3.Distance(slice.Transform.LocalPosition, startLocalPosOfSlice) > SettledDistance;

    private IEnumerator<Wait> TurnBack(Transform slot, Transform empty, Quaternion target)
    {
        slot.SetSiblingIndex(slot.SiblingIndex - 1);
        while (slot.LocalRotation != target)
        {
            slot.LocalRotation = Quaternion.TurnTowards(slot.LocalRotation, target, TurnSpeed * Time.Delta);
            yield return Wait.EndOfFrame;
        }
        empty.Turn(new(0, SlotAngle, 0));
    }
}
