namespace Morvelle.Feedback;

/// <summary>Colours its trail after the material of the piece that carries it.</summary>
public sealed class TrailColorChanger : Component
{
    public List<Gradient> colors = [];

    /// <summary>One per gradient. A piece wears a material when its own material's name contains that one's.</summary>
    public List<Material> materials = [];

    protected override void OnFirstFrame()
    {
        if (FindAbove<MeshRenderer>()?.Material is not { } worn)
            return;

        var index = materials.FindIndex(material => worn.Name.Contains(material.Name, StringComparison.Ordinal));
        if (index >= 0 && index < colors.Count)
            Get<Trail>()?.Colors = colors[index];
    }
}
