using Morvelle.Board;

namespace Morvelle.Creator;

/// <summary>Copies a board of bolts. While it is edited, the nuts of a bolt lie in the group that spawned them.</summary>
public static class NutBoardCopy
{
    public const string GroupName = "NutSpawner";

    internal static void Make(GridGenerator edited, Transform holder, bool isTestGame)
    {
        if (isTestGame)
        {
            DissolveGroups(edited);
            edited.spawnGridAtStart = false;
        }
        var clone = BoardCopy.CloneInto(holder, edited.Owner, isTestGame);
        BoardCopy.RemoveEditingButtons(clone);
        foreach (var nut in clone.AllBelow<SelectableAfterPlaced>())
            nut.canSelect = true;
        foreach (var bolt in clone.Transform.Children)
            bolt.Get<BoxCollider>()?.Enabled = true;
    }

    /// <summary>Makes the nuts the children of their bolts, as play needs them to be.</summary>
    private static void DissolveGroups(GridGenerator board)
    {
        var nuts = board.AllBelow<SelectableAfterPlaced>()
            .TakeWhile(static nut => nut.Transform.Parent!.Name.Contains(GroupName, StringComparison.OrdinalIgnoreCase))
            .Select(static nut => (Nut: nut, Group: nut.Transform.Parent!, Slot: nut.Transform.SiblingIndex))
            .ToList();
        var groups = nuts.Select(static entry => entry.Group)
            .Union(board.Transform.Children.Select(static bolt => bolt.Child(GroupName)))
            .ToList();
        foreach (var (nut, group, _) in nuts)
        {
            nut.canSelectAtStart = true;
            nut.Transform.SetParent(group.Parent);
        }
        groups.ForEach(static group => group?.Owner.DestroyNow());
        foreach (var (nut, _, slot) in nuts)
            nut.Transform.SetSiblingIndex(slot);
    }
}
