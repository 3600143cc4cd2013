using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Puzzles.Bolts;

/// <summary>A bolt that slides out head first, along its forward axis, once it is bare and nothing is in its way.</summary>
public sealed class BoltMover : Component, IContactListener
{
    /// <summary>The child that marks the head.</summary>
    public const string StartName = "BoltStart";

    /// <summary>The child that marks where nuts drop off the tip.</summary>
    public const string EndName = "BoltEnd";

    private const float StartUpStep = 0.1f;
    private const float LookAhead = 0.28f;
    private const float CloseEnough = 0.1f;
    private const float RemovingSpeed = 8;
    private const float JerkSpeed = 4;
    private const float ReturnSpeed = 6;

    public ObjectTemplate? boxBlockPrefab;

    /// <summary>False while the bolt is moving.</summary>
    public bool canClickOnBolt = true;

    public Vector3 startPos;
    public Transform? boltEnd;
    public Transform? boltStart;

    /// <summary>Whether this bolt, not the other one, puts the block on a crossing.</summary>
    public bool canSpawnBoxBlock;

    public bool canSpawnBoxBlockAfterStart = true;
    public bool isMovingBack;

    /// <summary>Flashes the bolt's outline when what lies ahead of its head sends it back; found by its name.</summary>
    public ClipPlayer? outlineBadAnim;

    /// <summary>Set by a nut that has run into something, to cut the bolt's jerk short.</summary>
    public bool canMoveBack;

    /// <summary>Taken by a skill, or already counted: nothing brings it back.</summary>
    private bool isGoneForGood;

    /// <summary>Sliding out with its way clear, and so sure to leave.</summary>
    private bool isOnWayOut;

    public bool CarriesNut => AllBelow<NutMoveOnBolt>().Any();

    /// <summary>Goes without help: no skill need take it, and none may spend a use on it.</summary>
    public bool IsLeaving => isGoneForGood || isOnWayOut;

    /// <summary>How far the bolt is from its resting place.</summary>
    public Vector3 Displacement => Transform.Position - startPos;

    private CapsuleCollider Capsule => Require<CapsuleCollider>();

    private Vector3 Centre => Transform.Position + Capsule.Center;

    public void TryToRemoveBolt()
    {
        if (IsLeaving)
            return;

        if (IRemovalSkill.Running is { RemovesBolts: true } skill)
        {
            RemoveBy(skill);
        }
        else if (canClickOnBolt)
        {
            // A nut that was bumped while the bolt lay still has left a request behind, which would swallow the jerk.
            (canClickOnBolt, canMoveBack) = (false, false);
            Run(CarriesNut ? FailRemovingBolt() : RemoveBolt());
        }
    }

    public void MoveBack() => canMoveBack = true;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Get<BoltMover>() is not { } crossing || Mentions(other, "end") || Mentions(other, "start"))
            return;
        if (FindAbove<ShowcaseParent>() is not { isInGameMode: true })
            return;

        Log.Info("Colliding_V1_So_Start_Moving_Back");
        canSpawnBoxBlock |= Transform.Parent?.SiblingIndex < crossing.Transform.Parent?.SiblingIndex;
        if (canSpawnBoxBlock && canSpawnBoxBlockAfterStart && other is CapsuleCollider)
            SpawnBoxBlock(crossing);
    }

    public void OnCollided(Collider other)
    {
        if (other.Has<BoltMover>())
            Log.Info("Colliding_V2_So_Start_Moving_Back");
    }

    internal void LetGo() => isGoneForGood = true;

    protected override void OnEnabled() =>
        (boltEnd, boltStart, outlineBadAnim) =
        (Transform.Child(EndName), Transform.Child(StartName), Transform.Child(NutMoveOnBolt.OutlineName)?.Get<ClipPlayer>());

    /// <summary>The bolt is a trigger for a moment, which tells it and its nuts what they overlap.</summary>
    protected override void OnFirstFrame()
    {
        startPos = Transform.Position;
        (Capsule.Enabled, Capsule.IsTrigger) = (false, true);
        CallAfter(StartUpStep, ResetCollider);
    }

    protected override void OnAfterFrame()
    {
        if (canClickOnBolt || isGoneForGood || !SeesObstacle())
            return;

        StopRoutines();
        Log.Info("Colliding_V3_So_Start_Moving_Back");
        outlineBadAnim?.Play();
        Run(MoveBackToStartingPos());
    }

    private static bool Mentions(Collider collider, string word) =>
        collider.Name.Contains(word, StringComparison.OrdinalIgnoreCase);

    private void ResetCollider()
    {
        Capsule.Enabled = true;
        CallAfter(StartUpStep, ResetCollider2);
    }

    private void ResetCollider2()
    {
        Capsule.IsTrigger = false;
        CallAfter(StartUpStep, StopSpawningBoxBlock);
    }

    private void StopSpawningBoxBlock() => canSpawnBoxBlockAfterStart = false;

    private void SpawnBoxBlock(BoltMover crossing)
    {
        if (boxBlockPrefab?.Spawn(Transform).Transform is not { } block)
            return;

        var between = (NearestOnAxis(crossing.Centre) + crossing.NearestOnAxis(Centre)) / 2;
        block.Position = between with { Z = Transform.Position.Z };
        block.SetParent(Transform.Parent?.Parent);
    }

    private Vector3 NearestOnAxis(Vector3 point) => Centre + Transform.Forward * Vector3.Dot(point - Centre, Transform.Forward);

    private static bool IsObstacle(Collider collider) =>
        Mentions(collider, "bolt") || Mentions(collider, "nut") || Mentions(collider, "block");

    private bool SeesObstacle() =>
        boltStart is not null
        && Physics.Raycast(new(boltStart.Position, boltStart.Forward), out var hit, LookAhead)
        && IsObstacle(hit.Collider);

    /// <summary>Whether nothing of this template stands anywhere on the way that the head takes out of the board.</summary>
    private bool IsWayOutClear()
    {
        if (boltStart is null)
            return true;
        var template = FindAbove<ShowcaseParent>();
        return !Physics.RaycastAll(new(boltStart.Position, boltStart.Forward))
            .Exists(hit => IsObstacle(hit.Collider) && hit.Collider.FindAbove<ShowcaseParent>() == template);
    }

    private void RemoveBy(IRemovalSkill skill)
    {
        foreach (var nut in AllBelow<NutMoveOnBolt>().ToList())
            nut.Explode();
        skill.RemovedBolt();
        LetGo();
        StopRoutines();
        Run(RemoveBolt());
    }

    /// <summary>
    /// It has no end: the exit counter destroys the bolt. A bolt that will be sent back still crosses its blocks when it is
    /// home again, so it lets go of them only once it is sure to leave: taken by a skill, or with its way out clear.
    /// </summary>
    private IEnumerator<Wait> RemoveBolt()
    {
        isOnWayOut = false;
        while (true)
        {
            if (!isOnWayOut && (isGoneForGood || IsWayOutClear()))
            {
                isOnWayOut = true;
                foreach (var box in Scene.FindAll<ScrewBox>())
                    box.RemoveHoldingBolt(this);
            }
            Slide(RemovingSpeed);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> FailRemovingBolt()
    {
        foreach (var distance in DistancesWhileNearing(Transform.Position + Transform.Forward).TakeWhile(_ => !canMoveBack))
        {
            Log.Info($"DIST: {distance}");
            Slide(JerkSpeed);
            yield return Wait.Frame;
        }
        Run(MoveBackToStartingPos());
    }

    private IEnumerator<Wait> MoveBackToStartingPos()
    {
        isOnWayOut = false;
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Stack_Clickable_FailedMatch();
        Log.Info("_Start_Moving_Back");
        foreach (var _ in DistancesWhileNearing(startPos))
        {
            Slide(-ReturnSpeed);
            yield return Wait.Frame;
        }
        Transform.Position = startPos;
        (canMoveBack, canClickOnBolt) = (false, true);
    }

    /// <summary>Measures afresh for each step, and ends when the bolt has reached the point or overshot it.</summary>
    private IEnumerable<float> DistancesWhileNearing(Vector3 point)
    {
        var previous = float.PositiveInfinity;
        while (Vector3.Distance(Transform.Position, point) is var distance and > CloseEnough && distance <= previous)
            yield return previous = distance;
    }

    private void Slide(float speed) => Transform.Position += Transform.Forward * (speed * Time.Delta);
}
