namespace Stage;

/// <summary>The colours and the edge of one quad.</summary>
internal readonly record struct Paint(
    Color Top, Color Bottom, Color OutlineColor = default, float Outline = 0, float Softness = 0)
{
    public Paint(Color color) : this(color, color)
    {
    }

    public Paint Tinted(Color tint) => this with { Top = Top * tint, Bottom = Bottom * tint, OutlineColor = OutlineColor * tint };
}
