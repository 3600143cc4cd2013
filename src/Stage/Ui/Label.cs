namespace Stage;

/// <summary>A UI text: on the screen when it is below a canvas, otherwise in the world.</summary>
public sealed class Label : TextElement, IDrawable, IGraphic
{
    public Label() => Size = 24;

    /// <summary>The box, centred on the object, that the text is aligned in and shrunk to. A side of 0 sets no limit.</summary>
    public Vector2 Box { get; set; }

    void IDrawable.Draw(DrawList list) => list.World.Add(this, Transform.Matrix, Box, Color.White);

    void IGraphic.Draw(QuadLayer layer, in Matrix4x4 matrix, Color tint) => layer.Add(this, matrix, Box, tint);
}
