namespace Stage;

/// <summary>Where a sprite or a text is painted, from first to last. Within a layer, hierarchy order decides.</summary>
public enum DrawLayer
{
    /// <summary>Darkens the meshes that it lies on.</summary>
    Shadows,

    /// <summary>Among the meshes, which hide it when they are nearer.</summary>
    World,

    /// <summary>Like <see cref="World"/>, but over it and over see-through meshes.</summary>
    Effects,

    /// <summary>In the world, but hidden by nothing in it.</summary>
    OnTop,

    /// <summary>Measured in pixels from the bottom left.</summary>
    Screen,
}
