using Content.Showcase.Kit;
using Content.Showcase.Stacks;
using Morvelle.Board;
using Morvelle.Templates;

namespace Content.Showcase.Hobbet;

/// <summary>
/// Says why a holder turned down the chips put on it, when it is for want of room: a tilt alone looks as if merging were
/// broken, above all on a holder full of mixed numbers, which will never merge as it stands.
/// </summary>
internal static class HolderRefusal
{
    public const string Full = "This holder is full";
    public const string Mixed = "Full of mixed numbers";

    /// <param name="backTop">The top of the holder's back, in the world.</param>
    public static void Explain(CheckNeighbours holder, Vector3 backTop)
    {
        if (holder.Require<GridChildrenAreSelectable>().HasRoom || holder.FindAbove<ShowcaseParent>() is not { } root)
            return;

        var readiness = root.AllBelow<StackReadiness>().FirstOrDefault(bar => bar.stack == holder);
        readiness?.BlameIfMixed();

        // Down from the top of the back, over the holder's own chips: above lie the bars of the row behind, and below its own.
        root.FindBelow<RefusalTag>()?.Show(readiness?.IsMixed == true ? Mixed : Full, backTop, below: true);
    }
}
