namespace Stage;

/// <summary>
/// Bakes the shapes that the scenes show before they are first drawn: the sprites of images and sprite renderers, and the
/// letters of texts. Nothing of the world changes, only what is kept with each shape and in the atlas, so a host may spend a
/// thread that it has to spare here.
/// </summary>
internal static class ShapesAhead
{
    /// <summary>In the order in which the scenes are drawn, until <paramref name="stop"/> is asked for.</summary>
    public static void Bake(IReadOnlyList<SceneObject> roots, CancellationToken stop)
    {
        var waiting = new Stack<SceneObject>(roots.Reverse());
        while (!stop.IsCancellationRequested && waiting.TryPop(out var node))
        {
            if (!node.IsActive)
                continue;
            foreach (var component in node.ComponentSpan)
            {
                if (component.IsRunning)
                    BakeShapesOf(component, stop);
            }
            var children = node.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
                waiting.Push(children[i].Owner);
        }
    }

    private static void BakeShapesOf(Component component, CancellationToken stop)
    {
        switch (component)
        {
            case Image { Sprite: { } sprite }:
                BakeShapesOf(sprite, stop);
                break;
            case SpriteRenderer { Sprite: { } sprite }:
                BakeShapesOf(sprite, stop);
                break;
            case TextElement text:
                foreach (var letter in text.Text.EnumerateRunes())
                    Bake(Font.Bold[letter.Value].Shape, stop);
                break;
        }
    }

    private static void BakeShapesOf(Sprite sprite, CancellationToken stop)
    {
        foreach (var layer in sprite.Layers)
            Bake((layer as ShapeLayer)?.Shape, stop);
    }

    private static void Bake(Shape? shape, CancellationToken stop)
    {
        if (shape is null || stop.IsCancellationRequested)
            return;
        try
        {
            _ = shape.Field;
        }
        catch (Exception)
        {
            // Left unbaked, the shape fails again when it is drawn, which tells whose it is.
        }
    }
}
