namespace Stage;

/// <summary>
/// How a surface looks. Immutable, so recolouring one object never recolours another. Alpha below 1 is see-through.
/// </summary>
public sealed record Material(string Name, Color Color)
{
    /// <summary>What a renderer wears until it is given something else.</summary>
    public static Material Default { get; } = new("Default", Color.White);

    /// <summary>The strength of the highlight: 0 is felt, 1 is polished.</summary>
    public float Gloss { get; init; } = 0.7f;

    /// <summary>Shows the plain colour, whatever the light.</summary>
    public bool Unlit { get; init; }

    /// <summary>When above zero, the mesh is drawn only as a rim of this many world units round its silhouette.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far behind the mesh its rim lies, so that pieces this close together share one rim.</summary>
    public float OutlineSetBack { get; init; }

    /// <summary>Darker bands per unit along the mesh's x axis, like the slats of a belt.</summary>
    public float Stripes { get; init; }

    /// <summary>Scrolls the stripes, in bands: as it falls they run towards +x.</summary>
    public float StripeOffset { get; init; }

    /// <summary>A selection rim: put it on a child that has the same mesh as the piece.</summary>
    public static Material Outline(Color color, float width, float setBack = 0) =>
        new("Outline", color) { Unlit = true, OutlineWidth = width, OutlineSetBack = setBack };
}
