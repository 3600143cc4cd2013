namespace Stage;

/// <summary>
/// Places its object in the area of the nearest image or canvas above it. It acts only when that area changes, so the object
/// can be moved and tweened like any other.
/// </summary>
public sealed class Anchor : Component
{
    private Vector2? placedIn;

    public static Vector2 Center => new(0, 0);
    public static Vector2 Top => new(0, 1);
    public static Vector2 Bottom => new(0, -1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);
    public static Vector2 TopLeft => new(-1, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 BottomLeft => new(-1, -1);
    public static Vector2 BottomRight => new(1, -1);

    /// <summary>The point of the area, from -1 to 1 on each axis.</summary>
    public Vector2 Point { get; set; }

    /// <summary>From that point to the object's centre.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>When set, the object's image is as wide as the area less this much at either side.</summary>
    public float? SideMargin { get; set; }

    /// <summary>When set, the object's image is as high as the area less this much at the top and at the bottom.</summary>
    public float? EndMargin { get; set; }

    internal static void LayOutBelow(Transform top)
    {
        foreach (var anchor in top.AllBelow<Anchor>(includeInactive: true))
            anchor.LayOut();
    }

    protected override void OnCreated() => LayOut();

    private void LayOut()
    {
        if (AreaAbove() is not { } area || placedIn == area)
            return;

        placedIn = area;
        Transform.LocalPosition = new Vector3(Point * area / 2 + Offset, 0);
        if (Get<Image>() is { } image)
            image.Size = new(area.X - 2 * SideMargin ?? image.Size.X, area.Y - 2 * EndMargin ?? image.Size.Y);
    }

    private Vector2? AreaAbove()
    {
        for (var node = Transform.Parent; node is not null; node = node.Parent)
        {
            if ((node.Get<Canvas>()?.Size ?? node.Get<Image>()?.Size) is { } size)
                return size;
        }
        return null;
    }
}
