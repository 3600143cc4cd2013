namespace Stage;

/// <summary>Draws boxes and shapes into a layer, on the x-y plane of one matrix.</summary>
/// <param name="pixel">The size of a pixel in the matrix's units: the room that a smoothed edge needs.</param>
internal readonly struct Pen(QuadLayer layer, Matrix4x4 matrix, float pixel, Color tint)
{
    public Color Tint => tint;

    /// <summary>Nothing is drawn to the right of <paramref name="cutAt"/>.</summary>
    public void Box(Vector2 min, Vector2 max, float radius, in Paint paint, float cutAt = float.MaxValue, Picture? picture = null)
    {
        var (center, half) = ((min + max) / 2, (max - min) / 2);
        if (half.X <= 0 || half.Y <= 0)
            return;
        var reach = half + new Vector2(paint.Softness + pixel);
        var area = new Vector4(-reach, Math.Min(reach.X, cutAt - center.X), reach.Y);
        var form = new Vector4(half, Math.Min(radius, Math.Min(half.X, half.Y)), 0);
        Add(center, 1, area, form, Vector4.Zero, -paint.Outline, paint, picture);
    }

    /// <summary>The paint's measures and <paramref name="grow"/> are in the shape's units.</summary>
    public void Shape(Shape shape, Vector2 at, float scale, float grow, in Paint paint, float cutAt = float.MaxValue)
    {
        var (middle, half) = ((shape.Min + shape.Max) / 2, (shape.Max - shape.Min) / 2);
        var center = at + middle * scale;
        var reach = half + new Vector2(Math.Min(grow + paint.Outline + paint.Softness + pixel / scale, DistanceField.Margin));
        var area = new Vector4(-reach, Math.Min(reach.X, (cutAt - center.X) / scale), reach.Y);
        var field = new Vector4(shape.Field.Middle, DistanceField.TexelsPerUnit, DistanceField.Range);
        Add(center, scale, area, new Vector4(half, 0, 0), field, grow, paint, null);
    }

    private void Add(
        Vector2 center, float scale, Vector4 area, Vector4 form, Vector4 field, float face, in Paint paint, Picture? picture)
    {
        if (area.Z <= area.X)
            return;
        var origin = Vector3.Transform(new Vector3(center, 0), matrix);
        var (right, up) = (matrix.X.AsVector3() * scale, matrix.Y.AsVector3() * scale);
        var edge = new Vector3(face, face + paint.Outline, paint.Softness);
        layer.Add(new Quad(origin, right, up, area, form, field, edge, paint.Top, paint.Bottom, paint.OutlineColor), picture);
    }
}
