namespace Content.Showcase.Feldane;

/// <summary>Tells when its cube has slid off the board.</summary>
internal sealed class EdgeCrossing : Component, IContactListener
{
    public readonly SceneEvent OnCrossed = new();

    /// <summary>A trigger that covers the board.</summary>
    public Collider? Board { get; set; }

    public void OnTriggerExited(Collider other)
    {
        if (other == Board)
            OnCrossed.Raise();
    }
}
