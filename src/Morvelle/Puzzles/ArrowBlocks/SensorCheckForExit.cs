using Morvelle.Templates;

namespace Morvelle.Puzzles.ArrowBlocks;

/// <summary>A trigger round a board that counts and hides each cube that leaves it.</summary>
public sealed class SensorCheckForExit : Component, IContactListener
{
    /// <summary>Part of the cubes' names, in any case.</summary>
    public string nameOfObjectToCheck = "";

    public readonly SceneEvent OnObjectExit = new();

    public void ReduceLockedBlockCounter() => LockBlock.ReduceAllInTemplateOf(this);

    public void OnTriggerExited(Collider other)
    {
        if (other.FindAbove<ShowcaseParent>() != FindAbove<ShowcaseParent>()
            || !other.Name.Contains(nameOfObjectToCheck, StringComparison.OrdinalIgnoreCase))
        {
            return;
        }
        OnObjectExit.Raise();
        other.Require<Block>().IncreaseCollectedCount();
        other.Owner.IsActive = false;
    }
}
