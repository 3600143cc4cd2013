namespace Morvelle.Puzzles.ScrewPlates;

/// <summary>A trigger below a board: it reports each plate that falls into it, and removes the plate.</summary>
public sealed class FallenPlateSensor : Component, IContactListener
{
    /// <summary>Seconds that a plate gets to fall out of sight.</summary>
    public float removeDelay = 1;

    private readonly HashSet<ScrewManager> fallen = [];

    public SceneEvent OnPlateFell { get; } = new();

    public void OnTriggerEntered(Collider other)
    {
        if (other.Get<ScrewManager>() is not { activeHinges: [], rb.IsKinematic: false } plate || !fallen.Add(plate))
            return;

        plate.Owner.Destroy(removeDelay);
        OnPlateFell.Raise();
    }
}
