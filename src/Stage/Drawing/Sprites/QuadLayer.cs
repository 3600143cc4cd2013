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

    /// <summary>Adds a strip between two points, turned to face a viewer who looks along <paramref name="sight"/>.</summary>
    internal void AddBand(Vector3 from, Vector3 to, Vector3 sight, float fromWidth, float toWidth, in Paint paint)
    {
        var (along, length) = ((to - from).Normalized, Vector3.Distance(from, to));
        var plane = MatrixExtensions.Plane(from, Vector3.Cross(along, sight).Normalized, along);
        if (TryGetPen(plane, length + Math.Max(fromWidth, toWidth), Color.White, out var pen))
            pen.Band(length, fromWidth, toWidth, paint);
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
        var pixel = Math.Abs(view?.PixelSizeAt(matrix.Translation) * SlantAllowance ?? 1);
        pen = new Pen(this, matrix, pixel / Math.Min(width, height), tint);
        return true;
    }

    /// <param name="cameraView">Null for a layer that is measured in pixels.</param>
    internal void Begin(CameraView? cameraView)
    {
        view = cameraView;
        quads.Clear();
        pictures.Clear();
    }
}
