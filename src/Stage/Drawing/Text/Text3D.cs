namespace Stage;

/// <summary>A text in the world, on its object's x-y plane, to be read along the forward axis.</summary>
public sealed class Text3D : TextElement, IDrawable
{
    /// <summary>The room that the text is wrapped or shrunk to fit, centred on the object. A side of 0 sets no limit.</summary>
    public Vector2 Box { get; set; }

    public DrawLayer Layer { get; set; } = DrawLayer.World;

    public void Draw(DrawList list) => list[Layer].Add(this, Transform.Matrix, Box, Color.White);
}
