using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Puzzles.Bolts;

/// <summary>A trigger over the playing area: it reports each bare bolt that leaves it, and removes the bolt.</summary>
public sealed class OnTriggerEnterDoEvent : Component, IContactListener
{
    private const float SecondsToLeaveSight = 2;

    private static readonly Slot<List<int>> Counted = new(static () => []);

    /// <summary>In any case.</summary>
    public string colliderNameContains = "";

    /// <summary>Never raised: only leaving counts.</summary>
    public readonly SceneEvent onTriggerEnterEvent = new();

    public readonly SceneEvent onTriggerExitEvent = new();

    /// <summary>The ids of the bolts that any such trigger has counted; an id outlives its object.</summary>
    public static List<int> colliderNuts => Counted.Value;

    public void OnTriggerExited(Collider other)
    {
        var isWanted = other.Name.Contains(colliderNameContains, StringComparison.OrdinalIgnoreCase);
        if (!isWanted || colliderNuts.Contains(other.Owner.Id))
            return;
        if (FindAbove<ShowcaseParent>() is not { isInGameMode: true } || other.Get<BoltMover>() is not { CarriesNut: false } bolt)
            return;

        FindAbove<SoundsManagerForTemplate>()?.PlaySound_Slices_Filled();
        Log.Info("WIN_");
        colliderNuts.Add(bolt.Owner.Id);
        onTriggerExitEvent.Raise();
        bolt.LetGo();
        bolt.Owner.Destroy(SecondsToLeaveSight);
    }
}
