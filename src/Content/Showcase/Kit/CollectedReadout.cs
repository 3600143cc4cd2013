using Morvelle.Levels;

namespace Content.Showcase.Kit;

/// <summary>Writes how much of the level's target is collected on the label beside it.</summary>
public sealed class CollectedReadout : Component
{
    private (int Collected, int Needed)? shown;

    public CollectedStacksCounter Counter { get; set; } = null!;

    protected override void OnAfterFrame()
    {
        var needed = Counter.GetCurrentlyNeededToCollect();
        var collected = Math.Min(Counter.GetCurrentlyCollected(), needed);
        if (shown == (collected, needed))
            return;

        shown = (collected, needed);
        Require<Label>().Text = $"{collected} / {needed}";
    }
}
