/*
 * Pins a plate to its screws with one hinge each and lets it loose as they go. A routine begun on
 * the first frame turns the plate into a trigger for a moment, and OnTriggerEntered hinges it to
 * the screws that report. Lifting a screw starts with ReplaceToDummyScrew; UndoDummyScrewReplace
 * and RemoveScrew both need the record it makes. activeHinges and screws run in parallel, so an
 * index in one must mean the same pin in the other.
 */
namespace Morvelle.Puzzles.ScrewPlates;

/// <summary>A plate. It hangs on the screws that overlap it at the start, swings about the last one, and then falls.</summary>
public sealed class ScrewManager : Component, IContactListener
{
    public const string HoleName = "HolePrefab_Big";

    private const float SetUpPause = 0.1f;
    private const float LateCatchTime = 1;

    public string nameOfHolePrefabToSpawn = HoleName;
    public bool unparentHolePrefabAtSpawn = true;
    public RigidBody? rb;
    public List<Hinge> activeHinges = [];

    /// <summary>What each of <see cref="activeHinges"/> hangs on: a screw, or its dummy.</summary>
    public List<SceneObject> screws = [];

    public bool canCheckForScrews = true;
    public List<Collider> colliders = [];
    public Vector3 holePosOffset = new(0, 0, -0.06f);
    public float holeDiameter = 0.2f;

    private readonly List<DummyRecord> dummies = [];

    /// <summary>Keeps the plate pinned while the screw moves.</summary>
    public void ReplaceToDummyScrew(Screw screwToReplace)
    {
        // The hinge is matched by the body it hangs on, so a second call for a screw already
        // replaced finds none and makes no second dummy.
        if (activeHinges.Find(hinge => hinge.ConnectedBody?.Owner == screwToReplace.Owner) is not { } hinge)
            return;

        var dummy = screwToReplace.CreateDummy();
        dummies.Add(new(dummy, screwToReplace.Owner, hinge));
        Hang(hinge, dummy);
    }

    public void UndoDummyScrewReplace(Screw returnedScrew)
    {
        if (RecordOf(returnedScrew.Owner) is not (var dummy, var screw, var hinge) record)
        {
            Log.Info("NOTHING TO REPLACE_DUMMY");
            return;
        }

        (screw.Transform.Position, screw.Transform.Rotation) = (dummy.Transform.Position, dummy.Transform.Rotation);
        // The screw already stands where the dummy is, so the pin does not jump; the dummy goes
        // last, when the hinge no longer hangs on it.
        Hang(hinge, screw);
        Discard(record);
    }

    /// <summary>Takes away the pin of a screw that has been lifted.</summary>
    public void RemoveScrew(SceneObject screw)
    {
        Log.Info($"Trying To Remove Screw: {screw.Name}");
        var record = RecordOf(screw);
        var index = activeHinges.FindIndex(hinge =>
        {
            Log.Info($"Trying To Remove Screw; There are hinges: {hinge.Name}");
            return hinge == record?.currentHingeJoint;
        });
        // A screw that was never replaced by a dummy has no record, and its hinge stays. After
        // ResetScrews the hinge is no longer listed, which also ends the call.
        if (record is null || index < 0)
            return;

        record.currentHingeJoint.Remove();
        activeHinges.RemoveAt(index);
        screws.RemoveAt(index);
        Discard(record);
        screw.Get<Screw>()?.Unpin(this);
        UpdateHingesAndCheckForLastScrew();
    }

    /// <summary>
    /// The anchor is the screw's present position in the plate's own space. The caller must enter
    /// the hinge and its screw in the two lists.
    /// </summary>
    public Hinge SetupHingeJoint(SceneObject screw) => Owner.Add(new Hinge
    {
        Axis = Vector3.Forward,
        Anchor = Transform.ToLocal(screw.Transform.Position),
        ConnectedBody = screw.Get<RigidBody>(),
    });

    public void SpawnHole(Vector3 screwPosition) => Scene.FindResource(nameOfHolePrefabToSpawn)
        ?.Spawn(screwPosition + holePosOffset, parent: unparentHolePrefabAtSpawn ? null : Transform);

    /// <summary>
    /// Acts on the number of pins left. Of three screws, lifting one leaves two and changes
    /// nothing; lifting the next leaves one, so the plate turns dynamic and swings without a limit;
    /// lifting the last frees its constraints. Until CatchScrews has set rb, the call does nothing.
    /// </summary>
    public void UpdateHingesAndCheckForLastScrew()
    {
        if (rb is null)
            return;

        if (activeHinges is [var last])
        {
            rb.IsKinematic = false;
            last.Limit = null;
            rb.Wake();
        }
        else if (activeHinges is [])
        {
            rb.Constraints = FrozenAxes.None;

            // A plate in play that no screw went through has nothing to hold it, as one whose last screw has gone.
            if (canCheckForScrews && rb.IsKinematic)
            {
                rb.IsKinematic = false;
                rb.Wake();
            }
        }
    }

    /// <summary>Lets go of every screw and catches no more.</summary>
    public void ResetScrews()
    {
        // Must stop CatchScrews, whose later steps would otherwise make the colliders solid again
        // after they are set to triggers below.
        StopRoutines();
        canCheckForScrews = false;
        foreach (var hinge in activeHinges)
            hinge.Remove();
        activeHinges.Clear();
        screws.Clear();
        SetColliders(isEnabled: true, isTrigger: true);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!canCheckForScrews || !other.Name.Contains("screw", StringComparison.OrdinalIgnoreCase))
            return;
        // While a dummy stands in, the list holds the dummy and not the screw, so the records are
        // searched too, or the screw could be pinned twice.
        if (other.Get<Screw>() is not { } screw || screws.Contains(other.Owner) || RecordOf(other.Owner) is not null)
            return;

        Log.Info("COLLIDING WITH SCREW!!!");
        Transform.Child(other.Name)?.SetParent(Transform.Parent);
        activeHinges.Add(SetupHingeJoint(screw.Owner));
        screws.Add(screw.Owner);
        screw.Transform.SetParent(Transform.Parent);
        screw.SetScrewManager(this);
        SpawnHole(other.Transform.Position);
    }

    protected override void OnFirstFrame() => Run(CatchScrews());

    protected override void OnDestroyed() => dummies.ForEach(static record => record.currentDummyScrewObject.IfAlive?.Destroy());

    /// <summary>For a moment the plate is a trigger, which makes every screw that goes through it report itself.</summary>
    private IEnumerator<Wait> CatchScrews()
    {
        colliders = GetAll<Collider>().ToList();
        rb = Require<RigidBody>();
        rb.IsKinematic = true;

        // The colliders go off for one pause so that overlaps already there begin afresh, and are
        // reported, once they return as triggers.
        SetColliders(isEnabled: false, isTrigger: true);
        yield return Wait.Seconds(SetUpPause);
        SetColliders(isEnabled: true, isTrigger: true);
        yield return Wait.Seconds(SetUpPause);
        SetColliders(isEnabled: true, isTrigger: false);
        yield return Wait.Seconds(SetUpPause);
        // Comes after the colliders are solid again: a plate with one screw starts to swing here,
        // and one with none is released.
        UpdateHingesAndCheckForLastScrew();
        yield return Wait.Seconds(LateCatchTime);
        canCheckForScrews = false;
    }

    private void SetColliders(bool isEnabled, bool isTrigger)
    {
        foreach (var collider in colliders)
            (collider.Enabled, collider.IsTrigger) = (isEnabled, isTrigger);
    }

    private DummyRecord? RecordOf(SceneObject screw) => dummies.Find(record => record.currentlyReplacedScrewObject == screw);

    private void Hang(Hinge hinge, SceneObject holder)
    {
        if (activeHinges.IndexOf(hinge) is var index and >= 0)
            (screws[index], hinge.ConnectedBody) = (holder, holder.Get<RigidBody>());
    }

    private void Discard(DummyRecord record)
    {
        dummies.Remove(record);
        record.currentDummyScrewObject.Destroy();
    }
}
