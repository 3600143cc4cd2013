using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Puzzles.Bolts;

/// <summary>A nut that runs along its bolt and drops off the end, unless a nut, a bolt or a block sends it back.</summary>
public sealed class NutMoveOnBolt : Component, IContactListener
{
    /// <summary>The child that flashes when the nut is blocked.</summary>
    public const string OutlineName = "Outline_Bad";

    /// <summary>The resource that shows what is left of an exploded nut.</summary>
    public const string FragmentsName = "NutFragments";

    /// <summary>From the nut's origin to its middle, along its up axis.</summary>
    public const float MiddleHeight = 0.2f;

    private const float Recoil = 0.4f;
    private const float CloseEnough = 0.05f;
    private const float PushOff = 250;
    private const int Scatter = 45;
    private const float FallSeconds = 3;
    private const float FragmentsSeconds = 2;

    public AudioSource? nutFallSound;
    public AudioSource? nutRotateSound;

    /// <summary>Whether it is running towards <see cref="currentTarget"/>.</summary>
    public bool canMove;

    /// <summary>Whether it is running back to <see cref="fallBackPos"/>.</summary>
    public bool canMoveBack;

    public Vector3 directionToMove;
    public Transform? boltEnd;
    public Transform? boltStart;
    public Transform? currentTarget;
    public RotateConstantly? rotator;

    /// <summary>Units a second; the way back is twice as fast.</summary>
    public float movementSpeed = 1.8f;

    /// <summary>Where a blocked nut returns to, in the world, while its bolt is at rest.</summary>
    public Vector3 fallBackPos;

    public ClipPlayer? outlineBadAnim;
    public ShowcaseParent? showcaseParent;

    /// <summary>Whether the nut has found its bolt.</summary>
    public bool setParent;

    private bool hasFallen;

    public Vector3 Middle => Transform.Position + Transform.Up * MiddleHeight;

    private bool IsBusy => canMove || canMoveBack;

    /// <summary>A bolt may jerk under a running nut, which would otherwise end up elsewhere on it: inside a block, say.</summary>
    private Vector3 BoltDisplacement => FindAbove<BoltMover>()?.Displacement ?? Vector3.Zero;

    private bool IsInPlay => !hasFallen && showcaseParent is { isInGameMode: true };

    private SoundsManagerForTemplate? Sounds => showcaseParent?.Get<SoundsManagerForTemplate>();

    public void Unscrew()
    {
        if (IRemovalSkill.Running is { RemovesNuts: true } skill)
        {
            skill.RemovedNut(this);
            Explode();
        }
        else
        {
            RunTo(boltEnd, isReversed: false);
        }
    }

    public void Screw() => RunTo(boltStart, isReversed: true);

    public void Explode()
    {
        Scene.FindResource(FragmentsName)?.Spawn(Middle).Destroy(FragmentsSeconds);
        Sounds?.PlaySound_Skill_Hammer_Smash();
        Owner.Destroy();
    }

    public void MakeNutFall()
    {
        Get<PhysicalButton>()?.Remove();
        Play(nutFallSound);
        Transform.SetParent(null);
        (hasFallen, canMove) = (true, false);
        StopTurning();

        // On its way down it is not to swallow a tap, or turn back a bolt that is leaving.
        Owner.Layer = LayerMask.UnseenLayer;

        var body = Require<RigidBody>();
        body.IsKinematic = false;
        body.AddForce(Transform.Up * PushOff);
        body.AddForce(Transform.Right * Rng.Range(-Scatter, Scatter));
        body.AddForce(Transform.Forward * Rng.Range(-Scatter, Scatter));
        body.AddTorque(new Vector3(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(0, 360)) * Rng.Range(0.5f, 1.5f));
        Require<Collider>().IsTrigger = false;
        Owner.Destroy(FallSeconds);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!IsInPlay)
            return;
        if (!setParent && other.Has<BoltMover>())
            SitOn(other.Transform);

        var isOnSameBolt = other.Transform.Parent == Transform.Parent;
        if (isOnSameBolt && (IsNamed(BoltMover.EndName) || IsNamed(BoltMover.StartName)))
        {
            MakeNutFall();
        }
        else if (IsNamed("Nut"))
        {
            if (isOnSameBolt)
                BounceOff(other.Transform);
        }
        else if (other.Transform != Transform.Parent && (IsNamed("Block") || IsShank()))
        {
            Block();
        }

        bool IsShank() => IsNamed("Bolt") && !IsNamed("End") && !IsNamed("Start");

        bool IsNamed(string word) => other.Name.Contains(word, StringComparison.Ordinal);
    }

    protected override void OnFirstFrame() => showcaseParent = FindAbove<ShowcaseParent>();

    protected override void OnFrame()
    {
        if (!IsBusy || !IsInPlay)
            return;

        if (canMove && currentTarget is not null)
            StepTowards(currentTarget.Position, movementSpeed);
        if (canMoveBack)
            RunBack();
    }

    private void SitOn(Transform bolt)
    {
        Transform.SetParent(bolt);
        Transform.LocalPosition = Vector3.Forward * Transform.LocalPosition.Z;
        (setParent, fallBackPos) = (true, Transform.Position);
        (boltEnd, boltStart) = (bolt.Child(BoltMover.EndName), bolt.Child(BoltMover.StartName));
        (outlineBadAnim, rotator) = (Transform.Child(OutlineName)?.Get<ClipPlayer>(), Get<RotateConstantly>());
    }

    private void RunTo(Transform? marker, bool isReversed)
    {
        if (IsBusy || marker is null)
            return;

        (directionToMove, currentTarget, canMove) = ((marker.Position - Transform.Position).Normalized, marker, true);
        StartTurning(isReversed);
    }

    private void RunBack()
    {
        var home = fallBackPos + BoltDisplacement;
        StepTowards(home, 2 * movementSpeed);
        if (Vector3.Distance(Transform.Position, home) > CloseEnough)
            return;

        (Transform.Position, canMoveBack) = (home, false);
        StopTurning();
    }

    private void BounceOff(Transform nut)
    {
        var (place, toOther) = (Transform.Position - BoltDisplacement, (nut.Position - Transform.Position).Normalized);

        // Only the nut that ran into the other recoils. The one ahead would be knocked into the block before it, and past it;
        // if it is on its way back, it goes on for no more than the room that the recoil makes.
        fallBackPos = IsBusy && Vector3.Dot(toOther, directionToMove) > 0
            ? place - toOther * Recoil
            : Vector3.MoveTowards(place, fallBackPos, Recoil / 2);
        Block();
    }

    private void Block()
    {
        if (canMove)
        {
            (canMove, canMoveBack) = (false, true);
            StartTurning(isReversed: true);
        }
        else
        {
            FindAbove<BoltMover>()?.MoveBack();
        }
        outlineBadAnim?.Play();
        Sounds?.PlaySound_Stack_Clickable_FailedMatch();
    }

    private void StepTowards(Vector3 point, float speed) =>
        Transform.Position = Vector3.MoveTowards(Transform.Position, point, speed * Time.Delta);

    private void StartTurning(bool isReversed)
    {
        Play(nutRotateSound);
        rotator?.rotatingDifferentDirection = isReversed;
        rotator?.StartToRotate();
    }

    private void StopTurning()
    {
        nutRotateSound?.Stop();
        rotator?.StopRotating();
    }

    private void Play(AudioSource? source)
    {
        if (Sounds is not { thisTemplateCanPlaySounds: false })
            source?.Play();
    }
}
