namespace Morvelle.Puzzles.ScrewPlates;

/// <summary>A wide trigger below a board: it reports each loose plate that has fallen through it, and removes it.</summary>
public sealed class FallenPlateSensor : Component, IContactListener
{
    /// <summary>Seconds that a plate gets to fall out of sight.</summary>
    public float removeDelay = 1;

    private readonly HashSet<ScrewManager> fallen = [];

    public SceneEvent OnPlateFell { get; } = new();

    public void OnTriggerExited(Collider other)
    {
        // A long plate dips in and out while it still swings on its last screw.
        if (other.Get<ScrewManager>() is not { activeHinges: [] } plate || plate.Transform.Position.Y > Transform.Position.Y)
            return;
        if (!fallen.Add(plate))
            return;

        plate.Owner.Destroy(removeDelay);
        OnPlateFell.Raise();
    }
}
