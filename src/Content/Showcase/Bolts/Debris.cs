namespace Content.Showcase.Bolts;

/// <summary>The bits that a nut or a block breaks into.</summary>
internal static class Debris
{
    public static Particles Of(Mesh mesh, Material material, float size) => new()
    {
        Mesh = mesh,
        Material = material,
        Size = size,
        Count = 12,
        Area = new(0.5f),
        Speed = 5.5f,
        Gravity = 14,
        Lifetime = 1.1f,
    };
}
