namespace Stage;

/// <summary>
/// While it runs, keeps the screen from the nearer of the top and bottom edges to the far side of its object's image clear:
/// canvases and the camera lay out in the rest. It belongs on a canvas that uses the whole screen.
/// </summary>
public sealed class ReservedStrip : Component
{
    /// <summary>The pixels taken at either edge; one of the two is 0.</summary>
    internal (float Top, float Bottom) Depth
    {
        get
        {
            var (middle, half) = (Transform.Position.Y, Require<Image>().Size.Y * Transform.WorldScale.Y / 2);
            return middle > Screen.Size.Y / 2 ? (Screen.Size.Y - middle + half, 0) : (0, middle + half);
        }
    }

    protected override void OnEnabled() => Owner.World.Canvases.Strips.Add(this);

    protected override void OnDisabled() => Owner.World.Canvases.Strips.Remove(this);
}
