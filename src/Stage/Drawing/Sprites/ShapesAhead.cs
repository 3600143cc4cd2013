namespace Stage;

/// <summary>
/// Bakes the shapes that the scenes would show now before they are first drawn: the sprites of images and sprite renderers,
/// and the letters of texts, on every core. Nothing of the world changes, only what is kept with each shape and in the atlas,
/// so a host may spend here a thread that it has to spare.
/// </summary>
internal static class ShapesAhead
{
    /// <summary>What the camera would not see, and canvases that are not shown, are left for later.</summary>
    public static void Bake(IReadOnlyList<SceneObject> roots, CancellationToken stop)
    {
        var shapes = Seen(roots);
        try
        {
            Parallel.ForEach(shapes, new ParallelOptions { CancellationToken = stop }, static shape =>
            {
                try
                {
                    _ = shape.Field;
                }
                catch (Exception)
                {
                    // Left unbaked, the shape fails again when it is drawn, which tells whose it is.
                }
            });
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>In the order in which they are drawn, each once.</summary>
    private static List<Shape> Seen(IReadOnlyList<SceneObject> roots)
    {
        var view = Camera.Main?.View;
        var seen = new List<Shape>();
        var known = new HashSet<Shape>();
        var waiting = new Stack<(SceneObject Node, bool IsOnCanvas)>(roots.Reverse().Select(root => (root, false)));
        while (waiting.TryPop(out var next))
        {
            var (node, isOnCanvas) = next;
            if (!node.IsActive || (node.Get<Canvas>() is { } canvas && !(isOnCanvas = canvas.Visible)))
                continue;
            var bounds = isOnCanvas ? null : node.Get<BranchBounds>();
            if (bounds is not null && view?.Sees(node.Transform.Position, bounds.Radius) == false)
                continue;

            foreach (var component in node.ComponentSpan)
            {
                foreach (var shape in component.IsRunning ? ShapesOf(component) : [])
                {
                    if (shape is not null && known.Add(shape))
                        seen.Add(shape);
                }
            }
            var children = node.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
                waiting.Push((children[i].Owner, isOnCanvas));
        }
        return seen;
    }

    private static IEnumerable<Shape?> ShapesOf(Component component) => component switch
    {
        Image { Sprite: { } sprite } => ShapesOf(sprite),
        SpriteRenderer { Sprite: { } sprite } => ShapesOf(sprite),
        TextElement text => text.Text.EnumerateRunes().Select(letter => Font.Bold[letter.Value].Shape),
        _ => [],
    };

    private static IEnumerable<Shape?> ShapesOf(Sprite sprite) => sprite.Layers.Select(layer => (layer as ShapeLayer)?.Shape);
}
