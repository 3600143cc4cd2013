namespace Stage;

/// <summary>A sprite centred on its object: on the screen when it is below a canvas, otherwise in the world.</summary>
public sealed class Image : Component, IDrawable, IGraphic
{
    /// <summary>Without one nothing is drawn, but the image still has its area.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Also the area that the objects below are anchored in.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (Owner is { IsPlaying: true })
                Anchor.LayOutBelow(Transform);
        }
    } = new(100);

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Whether the pointer stops here. Only images on a canvas can stop it.</summary>
    public bool BlocksPointer { get; set; }

    void IDrawable.Draw(DrawList list) => ((IGraphic)this).Draw(list.World, Transform.Matrix, Color.White);

    void IGraphic.Draw(QuadLayer layer, in Matrix4x4 matrix, Color tint)
    {
        if (Sprite is not null)
            layer.Add(Sprite, matrix, Size, Color * tint, FillAmount);
    }

    internal bool Covers(Vector2 pixel)
    {
        var matrix = Transform.Matrix;
        var flat = new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        return Matrix3x2.Invert(flat, out var toLocal)
            && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(pixel, toLocal)), Size / 2);
    }
}
