using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Puzzles.ScrewSort;

/// <summary>Sends its children, the waiting containers, to the slots, hands out their holes and sees full ones off.</summary>
public sealed class ContainersManager : Component
{
    private const float FirstArrivalDelay = 1;
    private const float FailureCheckDelay = 0.55f;

    /// <summary>How soon a check that found the tray full while something moved looks again.</summary>
    private const float RecheckDelay = 0.1f;

    private static readonly Vector3 WayOut = new(0, 0, 3);

    /// <summary>The parent of the final slots.</summary>
    public Transform containersHolderFinalPositions = null!;

    public Transform movementOfContainerStartsFromHere = null!;
    public float containerMovementDurationInMiddle = 0.65f;
    public float containerMovementDurationOutOfGame = 0.4f;

    /// <summary>The shared holder, where a screw waits for a container of its colour.</summary>
    public ContainerHolesHolder nonColoredHoles = null!;

    public List<ContainerHolesHolder> containers = [];

    /// <summary>The slots that a container sits in or is on its way to.</summary>
    public HashSet<Transform> reservedFinalPositions = [];

    private SoundsManagerForTemplate? Sounds => FindAbove<SoundsManagerForTemplate>();

    public void InitializeContainers() => containers.AddRange(AllBelow<ContainerHolesHolder>());

    public Transform? ReserveNextEmptyHoleByColor(Color color, bool canSearchForNonColoredHoleAsWell)
    {
        if (containers.Find(c => HasArrived(c) && c.GetContainerColor().Matches(color) && !c.IsFull) is { } container)
        {
            FindAbove<ShowcaseParent>()?.FindBelow<ScrewsLeftCounter>()?.DecreaseCounter();
            return TakeHoleOf(container);
        }
        if (!canSearchForNonColoredHoleAsWell || nonColoredHoles.IsFull)
            return null;

        CallAfter(FailureCheckDelay, CheckIfAllNonColoredHolesAreFilled);
        return TakeHoleOf(nonColoredHoles);
    }

    public void CheckIfAllNonColoredHolesAreFilled()
    {
        if (!nonColoredHoles.IsFull)
            return;

        // A box that slides in or a screw that has not landed yet may still free a hole: only a tray full at rest fails.
        if (IsAnythingOnItsWay())
        {
            CancelCalls(CheckIfAllNonColoredHolesAreFilled);
            CallAfter(RecheckDelay, CheckIfAllNonColoredHolesAreFilled);
            return;
        }
        FindAbove<LevelManager>()?.ActivateLevelFailedPanel();
    }

    /// <summary>Frees a hole of the first container that shows this colour.</summary>
    public bool UnReserveHoleByColor(Color color, Transform hole) =>
        containers.Find(container => container.Get<MeshRenderer>()?.Color.Matches(color) == true)?.UnReserveHole(hole) == true;

    public void TryToGetPiecesFromNonColoredHolesHolder()
    {
        foreach (var piece in nonColoredHoles.AllBelow<ColorManager>())
        {
            // A screw stays below the holder while it unscrews, and must not take a second hole meanwhile.
            if (piece.Get<ScrewForPoldrake>() is not { IsInReservedHole: true } screw)
                continue;
            if (ReserveNextEmptyHoleByColor(piece.GetColor(), canSearchForNonColoredHoleAsWell: false) is not { } hole)
                continue;

            screw.UnscrewFromNonColoredHole(hole);
            Log.Info($"Moved piece {screw.Name} to reserved hole {hole.Name}");
        }
    }

    public void CheckIfContainerIsFull(Transform latestAddedScrew)
    {
        if (containers.Find(c => c.DoesHaveScrew(latestAddedScrew)) is not { IsFull: true } container)
            return;

        Log.Info($"Container {container.Name} is full. Moving out of game.");
        MoveOutOfGame(container.Transform);
    }

    public void MoveOutOfGame(Transform container)
    {
        if (container.Parent is not { } slot)
            return;

        container.Get<ContainerHolesHolder>()?.OnLeaving.Raise();
        reservedFinalPositions.Remove(slot);
        container.SetParent(null);
        Sounds?.PlaySound_Poldrake_ContainerOut();
        Run(MoveOutCoroutine(container));
        FindAbove<CollectedStacksCounter>()?.IncreaseCollectedPieces(1, container.Owner.Id);
        MoveNextContainerToFinalPos();
    }

    public void MoveNextContainerToFinalPos()
    {
        if (Transform.LastChild is not { } container)
        {
            Log.Info("ContainerCheck_No more containers to move.");
            return;
        }
        if (GetAvailableFinalPosition() is not { } slot)
        {
            Log.Info("ContainerCheck_No available final positions to move the container to.");
            return;
        }

        reservedFinalPositions.Add(slot);
        Log.Info("ContainerCheck_ Reserved Final Pos");
        Run(MoveContainer(container, slot));
    }

    public Transform? GetAvailableFinalPosition() => containersHolderFinalPositions.Children
        .LastOrDefault(slot => slot.ChildCount == 0 && !reservedFinalPositions.Contains(slot));

    protected override void OnFirstFrame()
    {
        InitializeContainers();
        CallAfter(FirstArrivalDelay, MoveNextContainerToFinalPos);
    }

    private static Transform? TakeHoleOf(ContainerHolesHolder holder)
    {
        var hole = holder.GetNextEmptyHole();
        holder.ReserveNextEmptyHole();
        return hole;
    }

    private static IEnumerator<Wait> Glide(Transform container, Vector3 to, float duration)
    {
        var from = container.Position;
        for (var elapsed = 0f; elapsed < duration;)
        {
            container.Position = Vector3.Lerp(from, to, Scalar.SmoothStep(elapsed / duration));
            elapsed += Time.Delta;
            yield return Wait.EndOfFrame;
        }
        container.Position = to;
    }

    /// <summary>Whether a box is sliding into its slot, or a screw is travelling between holes.</summary>
    private bool IsAnythingOnItsWay() =>
        reservedFinalPositions.Any(static slot => slot.ChildCount == 0)
        || (FindAbove<ShowcaseParent>()?.Owner ?? Owner).AllBelow<ScrewForPoldrake>().Any(static screw => screw.IsOnItsWay);

    private bool HasArrived(ContainerHolesHolder container) =>
        container.Transform.Parent?.Parent == containersHolderFinalPositions;

    private IEnumerator<Wait> MoveContainer(Transform container, Transform targetPosition)
    {
        // The first containers arrive by themselves as the scene starts, whichever template the player is looking at.
        if (FindAbove<ShowcaseParent>()?.IsInView != false)
            Sounds?.PlaySound_Poldrake_ContainerIn();
        container.SetParent(null);
        container.Position = movementOfContainerStartsFromHere.Position;
        yield return Wait.For(Glide(container, targetPosition.Position, containerMovementDurationInMiddle));

        container.SetParent(targetPosition);
        Log.Info($"Container {container.Name} moved to final position {targetPosition.Name}");
        MoveNextContainerToFinalPos();
        TryToGetPiecesFromNonColoredHolesHolder();
    }

    private IEnumerator<Wait> MoveOutCoroutine(Transform container)
    {
        yield return Wait.For(Glide(container, container.Position + WayOut, containerMovementDurationOutOfGame));

        Sounds?.PlaySound_Poldrake_ContainerFilled();
        Log.Info($"Container {container.Name} moved out of game and destroyed.");
        containers.RemoveAll(holder => holder.Transform == container);
        container.Owner.Destroy();
    }
}
