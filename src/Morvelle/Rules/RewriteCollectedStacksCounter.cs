using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Levels;
using Morvelle.Puzzles.ArrowBlocks;
using Morvelle.Puzzles.Bottles;
using Morvelle.Puzzles.ScrewSort;
using Morvelle.Templates;

namespace Morvelle.Rules;

/// <summary>Derives its level's collect target from what the level contains. The level's number is its sibling index.</summary>
public sealed class RewriteCollectedStacksCounter : Component
{
    /// <summary>The first rule whose title is part of the template root's name decides.</summary>
    private static readonly (string Title, Func<Entity, int> Count)[] Rules =
    [
        ("Orlesk", NumberOf<BoxSpacesForCans>),
        ("Poldrake", static level =>
            level.FindBelow<ContainersManager>() is { } queue ? NumberOf<ContainerHolesHolder>(queue) : 0),
        ("Feldane", NumberOf<Block>),
        ("Mirrow", NumberOf<Block>),
        ("Scallin", FullRunsOf<SelectableAfterPlaced>),
        ("Vantry", NumberOf<RotateAndMoveAround>),
        ("Wendal 2", FullRunsOf<RotationAnimation>),
    ];

    protected override void OnEnabled()
    {
        var templateName = FindAbove<ShowcaseParent>()?.Name ?? "";
        var count = Array.Find(Rules, rule => templateName.Contains(rule.Title)).Count;
        FindAbove<CollectedStacksCounter>()?.SetUpCollectable(Transform.SiblingIndex, count?.Invoke(this) ?? 0);
    }

    private static int NumberOf<T>(Entity level) where T : class => level.AllBelow<T>().Count();

    private static int FullRunsOf<T>(Entity level) where T : class =>
        level.FindBelow<CheckNeighbours>() is { countOfStacksNeededToMatch: not 0 and var run } ? NumberOf<T>(level) / run : 0;
}
