/*
 * Collects the bolts that touch the block during a short window after its first frame, and stays
 * hidden until that window closes. A block with too few bolts is then removed without raising
 * OnShattered; otherwise it is shown. From then on BoltMover calls RemoveHoldingBolt as a bolt
 * leaves, and the block shatters once too few remain.
 */
using Morvelle.Setup;

namespace Morvelle.Puzzles.Bolts;

/// <summary>The block on a crossing of bolts. It shatters into its first child when fewer than two of them hold it.</summary>
public sealed class ScrewBox : Component, IContactListener
{
    private const int BoltsNeeded = 2;
    private const float CatchingSeconds = 0.3f;
    private const float FragmentsSeconds = 3;

    public List<BoltMover> holdingBolts = [];
    public bool canAddHoldingBolts = true;
    public readonly SceneEvent OnShattered = new();

    public void RemoveHoldingBolt(BoltMover boltToRemove)
    {
        holdingBolts.Remove(boltToRemove);
        // With three bolts held, the first removal leaves 2 and the block stands; the second
        // leaves 1 and it shatters.
        if (holdingBolts.Count < BoltsNeeded)
            ExplodeScrewBox();
    }

    public void ExplodeScrewBox()
    {
        OnShattered.Raise();
        if (Transform.Children is [var fragments, ..])
        {
            // Detached first, or the fragments would be destroyed along with the block below.
            fragments.SetParent(null);
            fragments.Owner.IsActive = true;
            foreach (var fragment in fragments.AllBelow<DestroyGameobject>().ToList())
                fragment.DestroyObject(FragmentsSeconds);
        }
        Owner.Destroy();
    }

    public void OnTriggerEntered(Collider other)
    {
        // A bolt that enters twice is listed once, so it cannot count as two holders.
        if (canAddHoldingBolts && other.Get<BoltMover>() is { } bolt && !holdingBolts.Contains(bolt))
            holdingBolts.Add(bolt);
    }

    protected override void OnCreated() => Get<MeshRenderer>()?.Enabled = false;

    protected override void OnFirstFrame() => CallAfter(CatchingSeconds, StopAddingHoldingBolts);

    private void StopAddingHoldingBolts()
    {
        canAddHoldingBolts = false;
        if (holdingBolts.Count < BoltsNeeded)
            Owner.Destroy();
        else
            Get<MeshRenderer>()?.Enabled = true;
    }
}
