using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Sprites and text, painted in the order in which they are added.</summary>
public sealed class QuadLayer
{
    /// <summary>A plane seen at a slant needs more than a pixel's width round it to smooth its edge.</summary>
    private const float SlantAllowance = 2;

    private readonly List<Quad> quads = [];
    private readonly List<(int Index, Picture Picture)> pictures = [];
    private CameraView? view;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The quads that show a picture, in order.</summary>
    public ReadOnlySpan<(int Index, Picture Picture)> Pictures => CollectionsMarshal.AsSpan(pictures);

    /// <summary>Adds a sprite centred on the matrix's origin, in its x-y plane.</summary>
    /// <param name="fill">The share of the width that is shown, from the left.</param>
    public void Add(Sprite sprite, in Matrix4x4 matrix, Vector2 size, Color tint, float fill = 1)
    {
        // The whole diagonal, not half of it: shadows and glows reach outside the size.
        if (fill > 0 && size is { X: > 0, Y: > 0 } && TryGetPen(matrix, size.Length(), tint, out var pen))
            sprite.Draw(pen, size, Math.Min(fill, 1));
    }

    /// <summary>Adds a text, fitted to and aligned in a box centred on the matrix's origin. A side of 0 sets no limit.</summary>
    public void Add(TextElement text, in Matrix4x4 matrix, Vector2 box, Color tint)
    {
        if (text.Text.Length > 0 && TryGetPen(matrix, box.Length() + text.Size * (text.Text.Length + 1), tint, out var pen))
            text.Draw(pen, box);
    }

    /// <summary>Adds a piece of ribbon, with smooth sides and bare ends that join the next piece without a seam.</summary>
    internal void AddBand(in BandEnd from, in BandEnd to)
    {
        var (middle, length) = ((from.Position + to.Position) / 2, Vector3.Distance(from.Position, to.Position));
        var halfWidth = Math.Max(from.Width, to.Width) / 2;
        if (length == 0 || view?.Sees(middle, length + halfWidth) == false)
            return;

        var reach = new Vector2(halfWidth + PixelSizeAt(middle), length / 2);
        quads.Add(new Quad
        {
            Origin = middle,
            Right = (from.Side + to.Side) / 2,
            Up = (to.Position - from.Position) / length,
            Bend = (to.Side - from.Side) / length,
            Area = new(-reach, reach.X, reach.Y),
            Form = new((from.Width + to.Width) / 4, length / 2, Quad.OpenEnds, (to.Width - from.Width) / 2 / length),
            Top = to.Color,
            Bottom = from.Color,
        });
    }

    internal void Add(in Quad quad, Picture? picture)
    {
        if (picture is not null)
            pictures.Add((quads.Count, picture));
        quads.Add(quad);
    }

    /// <summary>False when nothing within <paramref name="radius"/> of the matrix's origin would be seen.</summary>
    internal bool TryGetPen(in Matrix4x4 matrix, float radius, Color tint, out Pen pen)
    {
        pen = default;
        var (width, height) = (matrix.X.Length(), matrix.Y.Length());
        if (tint.A <= 0 || width * height == 0 || view?.Sees(matrix.Translation, radius * Math.Max(width, height)) == false)
            return false;
        pen = new Pen(this, matrix, PixelSizeAt(matrix.Translation) / Math.Min(width, height), tint);
        return true;
    }

    /// <param name="cameraView">Null for a layer that is measured in pixels.</param>
    internal void Begin(CameraView? cameraView)
    {
        view = cameraView;
        quads.Clear();
        pictures.Clear();
    }

    private float PixelSizeAt(Vector3 point) => Math.Abs(view?.PixelSizeAt(point) * SlantAllowance ?? 1);
}
