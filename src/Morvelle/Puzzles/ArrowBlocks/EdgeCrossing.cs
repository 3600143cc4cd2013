namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>Clears its cube once that has slid off the board, where a hit would leave it no cell to fall back to.</summary>
public sealed class EdgeCrossing : Component, IContactListener
{
    public readonly SceneEvent OnCrossed = new();

    /// <summary>A trigger that covers the board.</summary>
    public Collider? Board { get; set; }

    public void OnTriggerExited(Collider other)
    {
        if (other != Board)
            return;

        Require<Block>().isCleared = true;
        OnCrossed.Raise();
    }
}
