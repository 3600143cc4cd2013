namespace Stage;

/// <summary>Shows a sprite in the world, on its object's x-y plane, to be seen along the forward axis.</summary>
public sealed class SpriteRenderer : Component, IDrawable
{
    public Sprite? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    public DrawLayer Layer { get; set; } = DrawLayer.World;

    public void Draw(DrawList list)
    {
        if (Sprite is not null)
            list[Layer].Add(Sprite, Transform.Matrix, Size, Color, Fill);
    }
}
