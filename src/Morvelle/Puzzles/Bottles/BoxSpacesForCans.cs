using Morvelle.Feedback;
using Morvelle.Levels;

namespace Morvelle.Puzzles.Bottles;

/// <summary>The can places of one box. The box counts as collected the moment its last place is taken.</summary>
public sealed class BoxSpacesForCans : Component
{
    private const float DestroyDelay = 0.2f;

    /// <summary>Its children are rows, and theirs the places.</summary>
    public Transform? canHolders;

    public string boxFilledAnimName = "BoxFilledUpWithCansAnim";
    public List<Transform> canPosList = [];
    public HashSet<Transform> occupiedPositions = [];
    public AnimationPlayer? animPlayer;

    /// <summary>The box is full, and on its way out.</summary>
    public bool isBeingFilled;

    public Transform? GetNextEmptyCanPos()
    {
        var place = canPosList.Find(candidate => !occupiedPositions.Contains(candidate));
        if (place is not null)
            Log.Info($"Returning CanPos: {place.Name}");
        return place;
    }

    public void SetCanPosOccupied(Transform place)
    {
        if (occupiedPositions.Add(place) && occupiedPositions.Count == canPosList.Count)
            OnBoxPositionsFilled();
    }

    public void OnBoxPositionsFilled()
    {
        isBeingFilled = true;
        Log.Info("All positions filled. Playing BoxFilledUpAnim.");
        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Orlesk_BoxFilled();
        if (animPlayer is null)
            Log.Warning("Animation Player component not found!");
        else
            animPlayer.PlayAnimation(boxFilledAnimName);
        FindAbove<CollectedStacksCounter>()?.IncreaseCollectedPieces(1, CollectedStacksCounter.NoId);
    }

    /// <summary>Frees the box's slot; the filled clip calls it near its end.</summary>
    public void RemoveCurrentBoxFromFrontLine()
    {
        if (Transform.Parent is { } slot)
            FindAbove<BoxJumpController>()?.ReleaseSlot(slot.SiblingIndex);
        Transform.SetParent(null);
        Owner.Destroy(DestroyDelay);
    }

    protected override void OnFirstFrame()
    {
        animPlayer = Get<AnimationPlayer>();
        if (canHolders is null)
            Log.Error("CanHolders is not assigned!");
        else
            canPosList = [.. canHolders.Children.SelectMany(row => row.Children).Where(place => place.Name.Contains("CanPos"))];
    }
}
