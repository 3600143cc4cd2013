namespace Stage;

/// <summary>Looks along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    private static readonly Slot<Camera?> main = new();

    /// <summary>The scene's first active camera.</summary>
    public static Camera? Main =>
        main.Value is { Owner.IsActiveInHierarchy: true } known ? known : main.Value = Scene.Find<Camera>();

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the view's height; in perspective, at <see cref="FocusDistance"/>.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The depth at which things are as large in perspective as they are in the orthographic view.</summary>
    public float FocusDistance { get; set; } = 30;

    /// <summary>
    /// On a screen narrower than this width-to-height ratio the view grows taller, so that its sides are not cut off.
    /// </summary>
    public float MinAspect { get; set; }

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 200;

    public Backdrop Backdrop { get; set; } = Backdrop.Sunset;

    public Lighting Lighting { get; set; } = Lighting.Studio;

    public CameraView View
    {
        get
        {
            // The size is that of the screen's free area; the view goes on behind any reserved strip.
            var (pixels, free) = (ScreenArea.Whole.Size, Owner.World.Canvases.FreeArea);
            var unitsPerPixel = 2 * Size * Math.Max(1 / free.Size.Y, MinAspect / free.Size.X);
            var position = Transform.Position + Transform.Up * ((pixels.Y / 2 - free.Center.Y) * unitsPerPixel);
            var halfSize = pixels / 2 * unitsPerPixel / (IsOrthographic ? 1 : FocusDistance);
            return new(position, Transform.Rotation, IsOrthographic, halfSize, Near, Far, pixels);
        }
    }

    /// <summary>
    /// Places the camera so that it looks down at a point from <see cref="FocusDistance"/>. Angles are degrees.
    /// </summary>
    public Camera Aim(Vector3 target, float pitch, float yaw = 0)
    {
        Transform.Rotation = Quaternion.Euler(new Vector3(pitch, yaw, 0));
        Transform.Position = target - Transform.Forward * FocusDistance;
        return this;
    }

    public Vector2 WorldToScreen(Vector3 point) => View.ToScreen(point).AsVector2();

    /// <summary>The point under a pixel, at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => View.ToWorld(pixel, depth);

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var view = View;
        var origin = view.ToWorld(pixel, Near);
        return new Ray(origin, view.ToWorld(pixel, Far) - origin);
    }
}
