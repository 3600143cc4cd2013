using Morvelle.Puzzles.ArrowBlocks;

namespace Content.Showcase.Feldane;

/// <summary>Sits on a lock's overlay, and tells when that is hidden because the lock has opened.</summary>
internal sealed class LockOpening : Component
{
    public readonly SceneEvent OnOpened = new();

    protected override void OnDisabled()
    {
        if (FindAbove<LockBlock>() is { isLocked: false })
            OnOpened.Raise();
    }
}
