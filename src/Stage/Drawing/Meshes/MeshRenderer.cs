namespace Stage;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component, IDrawable
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, params Material?[] materials) =>
        (Mesh, Materials) = (mesh, materials is [] ? [Material.Default] : materials);

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// One per slot of the mesh; an empty slot is not drawn. The renderer keeps its own copy of what it is given.
    /// </summary>
    public Material?[] Materials { get; set => field = [.. value]; } = [];

    /// <summary>The first material.</summary>
    public Material? Material
    {
        get => Materials is [var first, ..] ? first : null;
        set
        {
            if (Materials is not [])
                Materials[0] = value;
            else if (value is not null)
                Materials = [value];
        }
    }

    /// <summary>The first material's colour; white without one.</summary>
    public Color Color
    {
        get => Material?.Color ?? Color.White;
        set => SetColor(0, value);
    }

    /// <summary>Recolours one slot of this renderer alone. A missing or empty slot stays as it is.</summary>
    public void SetColor(int slot, Color color)
    {
        if (slot < Materials.Length && Materials[slot] is { } material && material.Color != color)
            Materials[slot] = material with { Color = color };
    }

    public void Draw(DrawList list)
    {
        if (Mesh is not null)
            list.Meshes.Add(Mesh, Transform.Matrix, Materials);
    }
}
