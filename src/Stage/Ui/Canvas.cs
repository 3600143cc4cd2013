namespace Stage;

/// <summary>
/// The root of a piece of screen UI. It keeps its object at the middle of the screen, whatever its parents do, and scales it so
/// that the reference size just fits. Below it, world positions are pixels and local positions are reference units, y up.
/// </summary>
public sealed class Canvas : Component
{
    private Vector2 laidOutSize;

    /// <summary>The area that is always on screen. A screen of another shape adds room along one axis.</summary>
    public Vector2 ReferenceSize { get; set; } = new(540, 960);

    /// <summary>Higher canvases are drawn over lower ones; among equals, the younger is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>An invisible canvas stays active, but is neither drawn nor hit.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Whether the canvas also covers the strips that others keep clear of.</summary>
    public bool UsesWholeScreen { get; set; }

    /// <summary>Whether the canvas is centred where the camera sees its parent, as a popup over a piece is.</summary>
    public bool IsPinned { get; set; }

    /// <summary>Raised whenever the player operates a control on this canvas: the place to bind a click sound.</summary>
    public SceneEvent OnControlUsed { get; } = new();

    /// <summary>Pixels per reference unit.</summary>
    public float Scale => Math.Min(Area.Size.X / ReferenceSize.X, Area.Size.Y / ReferenceSize.Y);

    /// <summary>The area covered on the present screen, in reference units.</summary>
    public Vector2 Size => Area.Size / Scale;

    private ScreenArea Area => UsesWholeScreen ? ScreenArea.Whole : Owner.World.Canvases.FreeArea;

    /// <summary>A pixel in reference units from the centre. Other UI objects convert through their transforms.</summary>
    public Vector2 ToLocal(Vector2 pixel) => Transform.ToLocal(new Vector3(pixel, 0)).AsVector2();

    internal void FitScreen()
    {
        Place();
        if (laidOutSize == Size)
            return;

        laidOutSize = Size;
        Anchor.LayOutBelow(Transform);
    }

    protected override void OnCreated() => FitScreen();

    protected override void OnEnabled()
    {
        Owner.World.Canvases.Add(this);
        FitScreen();
    }

    protected override void OnDisabled() => Owner.World.Canvases.Remove(this);

    private void Place()
    {
        var parent = Transform.Parent;
        var center = IsPinned && parent is not null && Camera.Main is { } camera
            ? camera.WorldToScreen(parent.Position)
            : Area.Center;

        Transform.Position = new Vector3(center, 0);
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(Scale) / Vector3.Max(parent?.WorldScale ?? Vector3.One, new Vector3(1e-4f));
    }
}
