/*
 * Keeps enabled canvases in a list that LayOut sorts back to front. Draw lays out first, then
 * walks the list and each canvas's tree forwards; ImageAt walks both backwards, so the last drawn
 * is hit first. ImageAt doesn't sort, so it relies on the order left by the last LayOut.
 */
namespace Stage;

/// <summary>A world's running canvases, back to front: it lays them out, draws them and finds what the pointer is over.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> canvases = [];
    private (float Top, float Bottom) reserved;

    public List<ReservedStrip> Strips { get; } = [];

    /// <summary>The screen less its reserved strips.</summary>
    public ScreenArea FreeArea => ScreenArea.Without(reserved.Top, reserved.Bottom);

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void LayOut()
    {
        // Must come before the fitting below, because canvases size themselves by FreeArea. Strips
        // at one edge overlap rather than add up: tops of 40 and 60 reserve 60.
        reserved = default;
        foreach (var strip in Strips)
            reserved = (Math.Max(reserved.Top, strip.Depth.Top), Math.Max(reserved.Bottom, strip.Depth.Bottom));

        // The id settles ties, as List.Sort doesn't keep equal items in order.
        canvases.Sort(static (a, b) => (a.SortOrder, a.Owner.Id).CompareTo((b.SortOrder, b.Owner.Id)));
        foreach (var canvas in canvases)
        {
            if (canvas.Visible)
                canvas.FitScreen();
        }
    }

    public void Draw(DrawList list)
    {
        LayOut();
        foreach (var canvas in canvases)
        {
            if (canvas.Visible)
                Draw(canvas.Transform, list, Matrix4x4.Identity, Color.White);
        }
    }

    /// <summary>The frontmost image at a pixel that blocks the pointer.</summary>
    public Image? ImageAt(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Visible && ImageAt(canvases[i].Transform, pixel) is { } image)
                return image;
        }
        return null;
    }

    private static Image? ImageAt(Transform node, Vector2 pixel)
    {
        // Children are drawn after their parent, so they are asked before it, last child first.
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (BelongsToParentsCanvas(node.Children[i]) && ImageAt(node.Children[i], pixel) is { } below)
                return below;
        }
        return node.Get<Image>() is { IsRunning: true, BlocksPointer: true } image && image.Covers(pixel) ? image : null;
    }

    private static void Draw(Transform node, DrawList list, Matrix4x4 zoom, Color tint)
    {
        foreach (var component in node.Owner.ComponentSpan)
        {
            if (component is not IBranchLook look || !component.IsRunning)
                continue;

            tint *= look.Tint;
            // Scales about the node's own position before the zooms above it: zoom 2 at x = 100
            // takes x = 110 to 120. Zoom and tint pass down by value, so siblings are unaffected.
            if (look.Zoom != 1)
                zoom = Matrix4x4.CreateScale(look.Zoom, node.Position) * zoom;
        }
        // Ends the whole branch, since children would inherit this tint.
        if (tint.A <= 0)
            return;

        DrawOwn(node, list, node.Matrix * zoom, tint);
        foreach (var child in node.Children)
        {
            if (BelongsToParentsCanvas(child))
                Draw(child, list, zoom, tint);
        }
    }

    private static void DrawOwn(Transform node, DrawList list, in Matrix4x4 matrix, Color tint)
    {
        foreach (var component in node.Owner.ComponentSpan)
        {
            if (!component.IsRunning)
                continue;

            // The state goes in as a tuple because a lambda can't capture an "in" parameter. A
            // component that is both kinds is drawn only as an IGraphic.
            if (component is IGraphic graphic)
                component.Guard((graphic, list, matrix, tint), static s => s.graphic.Draw(s.list.Screen, s.matrix, s.tint));
            else if (component is IDrawable drawable)
                component.Guard((drawable, list), static s => s.drawable.Draw(s.list));
        }
    }

    /// <summary>
    /// A nested canvas has its own turn in the list, so entering it here would draw it twice.
    /// </summary>
    private static bool BelongsToParentsCanvas(Transform child) => child.Owner.IsActive && !child.Has<Canvas>();
}
