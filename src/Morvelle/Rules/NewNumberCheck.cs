using Morvelle.Board;
using Morvelle.Levels;

namespace Morvelle.Rules;

/// <summary>Counts each number towards the level the first time that a merge makes it.</summary>
public sealed class NewNumberCheck : Component
{
    public readonly SceneEvent OnReached = new();

    /// <summary>The highest number that has been made or dealt.</summary>
    public int Reached { get; set; }

    /// <summary>The last number that counts.</summary>
    public int Goal { get; set; }

    /// <summary>To be called after each merge.</summary>
    public void Check()
    {
        if (Reached >= Math.Min(FindAbove<UnlockedColors>()!.unlockedColors.Count, Goal))
            return;

        Reached++;
        OnReached.Raise();
        FindAbove<CollectedStacksCounter>()?.IncreaseCollectedStacks(1);
    }
}
