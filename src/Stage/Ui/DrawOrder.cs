namespace Stage;

/// <summary>Which of two things on canvases is drawn later, and so over the other, as <see cref="CanvasStack"/> draws them.</summary>
internal static class DrawOrder
{
    public static bool IsOver(Transform top, Transform bottom)
    {
        var (topCanvas, bottomCanvas) = (top.FindAbove<Canvas>(), bottom.FindAbove<Canvas>());
        if (topCanvas is null || bottomCanvas is null)
            return false;
        if (topCanvas != bottomCanvas)
            return (topCanvas.SortOrder, topCanvas.Owner.Id).CompareTo((bottomCanvas.SortOrder, bottomCanvas.Owner.Id)) > 0;
        if (top.IsWithin(bottom) || bottom.IsWithin(top))
            return top != bottom && top.IsWithin(bottom);

        // Within a canvas a parent is drawn before its children, and each child before its later siblings: below the
        // nearest common ancestor, the later branch is drawn over the earlier one.
        var (a, b) = (top, bottom);
        for (var (depthA, depthB) = (Depth(a), Depth(b)); depthA != depthB;)
        {
            if (depthA > depthB)
                (a, depthA) = (a.Parent!, depthA - 1);
            else
                (b, depthB) = (b.Parent!, depthB - 1);
        }
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex > b.SiblingIndex;
    }

    private static int Depth(Transform node)
    {
        var depth = 0;
        for (var step = node.Parent; step is not null; step = step.Parent)
            depth++;
        return depth;
    }
}
