using Morvelle.Templates;

namespace Morvelle.Puzzles.ScrewPlates;

/// <summary>A screw that rises out of its hole, and sinks back into it or into another. Its own up axis is its shaft.</summary>
public sealed class Screw : Component
{
    /// <summary>Units per second.</summary>
    private const float Speed = 1.8f;

    private const float ArrivalDistance = 0.001f;

    /// <summary>From the resting place to the lifted one, in the world.</summary>
    public Vector3 targetPosLevitate = new(0, 0.13f, -0.4f);

    public Vector3 startPos;
    public Quaternion startRot;

    /// <summary>Degrees per second about its shaft.</summary>
    public float rotSpeed1 = 630;

    /// <summary>Degrees per second about the world's right axis.</summary>
    public float rotSpeed2 = 165;

    public bool isScrewLevitating;
    public ScrewManager? currentScrewManager;
    public ShowcaseParent? showcaseParent;

    /// <summary>Fills the place of a lifted screw that pins nothing.</summary>
    public SceneObject? currentDummyScrewObject;

    private bool isAway;

    /// <summary>Every plate that the screw goes through; <see cref="currentScrewManager"/> is the last of them.</summary>
    public List<ScrewManager> PinnedPlates { get; } = [];

    public SceneEvent OnLifted { get; } = new();

    public SceneEvent OnSeated { get; } = new();

    /// <summary>Where the screw sits, or will sit when it has come down.</summary>
    public Vector3 RestingPlace => isAway ? startPos : Transform.Position;

    public ScrewManager? GetCurrentScrewManager() => currentScrewManager;

    public void SetScrewManager(ScrewManager? newScrewManager)
    {
        currentScrewManager = newScrewManager;
        if (newScrewManager is not null && !PinnedPlates.Contains(newScrewManager))
            PinnedPlates.Add(newScrewManager);
    }

    /// <summary>Lifts a resting screw or lowers a lifted one, and says whether it lowered it.</summary>
    public bool ChangeLevitation(bool isReturningToSamePosition)
    {
        if (showcaseParent is not null)
            Transform.SetParent(showcaseParent.Transform);

        StopRoutines();
        isScrewLevitating = !isScrewLevitating;
        if (!isScrewLevitating)
        {
            Run(MoveAndRotateIn(isReturningToSamePosition));
            return true;
        }

        if (!isAway)
            LeaveStandIns();
        Run(MoveAndRotateOut());
        OnLifted.Raise();
        return false;
    }

    public void MoveAboveHole(Transform holeTransform)
    {
        StopRoutines();
        startPos = holeTransform.Position;
        Transform.Position = startPos + targetPosLevitate;
        ChangeLevitation(isReturningToSamePosition: false);
    }

    public void SpawnDummyScrew()
    {
        TryToDestroyDummyScrew();
        var own = Require<CapsuleCollider>();
        var dummy = currentDummyScrewObject = CreateDummy();
        dummy.Add(new CapsuleCollider { Center = own.Center, Radius = own.Radius, Height = own.Height, Axis = own.Axis });
    }

    public void TryToDestroyDummyScrew()
    {
        currentDummyScrewObject.IfAlive?.Destroy();
        currentDummyScrewObject = null;
    }

    /// <summary>An unseen, unmoving body at the screw's place.</summary>
    internal SceneObject CreateDummy()
    {
        var dummy = Scene.Add("DummyScrew", Transform.Position);
        (dummy.Transform.Rotation, dummy.Transform.LocalScale) = (Transform.Rotation, Transform.WorldScale);
        dummy.Add(new RigidBody { IsKinematic = true });
        return dummy;
    }

    internal void Unpin(ScrewManager plate)
    {
        PinnedPlates.Remove(plate);
        currentScrewManager = PinnedPlates.LastOrDefault();
    }

    protected override void OnFirstFrame() => showcaseParent = FindAbove<ShowcaseParent>();

    private void LeaveStandIns()
    {
        PinnedPlates.RemoveAll(static plate => !plate.IsAlive);
        if (PinnedPlates is [])
            SpawnDummyScrew();
        foreach (var plate in PinnedPlates)
            plate.ReplaceToDummyScrew(this);
    }

    private IEnumerator<Wait> MoveAndRotateOut()
    {
        Require<Collider>().Enabled = false;
        if (!isAway)
            (startPos, startRot, isAway) = (Transform.Position, Transform.Rotation, true);

        while (!WindTowards(startPos + targetPosLevitate, direction: 1))
            yield return Wait.EndOfFrame;
        Require<Collider>().Enabled = true;
    }

    private IEnumerator<Wait> MoveAndRotateIn(bool isReturningToSamePosition)
    {
        Require<Collider>().Enabled = false;
        while (!WindTowards(startPos, direction: -1))
            yield return Wait.Frame;
        (Transform.Rotation, isAway) = (startRot, false);

        foreach (var plate in PinnedPlates.ToArray())
        {
            if (isReturningToSamePosition)
                plate.UndoDummyScrewReplace(this);
            else
                plate.RemoveScrew(Owner);
        }

        Require<Collider>().Enabled = true;
        TryToDestroyDummyScrew();
        OnSeated.Raise();
    }

    /// <summary>Moves and turns for one frame, and says whether the screw has arrived.</summary>
    private bool WindTowards(Vector3 target, float direction)
    {
        var position = Vector3.MoveTowards(Transform.Position, target, Speed * Time.Delta);
        var hasArrived = Vector3.Distance(position, target) < ArrivalDistance;
        Transform.Position = hasArrived ? target : position;
        Transform.Turn(Vector3.Up * (direction * rotSpeed1 * Time.Delta));
        Transform.TurnInWorld(Vector3.Right * (direction * rotSpeed2 * Time.Delta));
        return hasArrived;
    }
}
