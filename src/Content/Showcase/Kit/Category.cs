namespace Content.Showcase.Kit;

/// <summary>A run of template numbers that share a button, a title and a row of the scene.</summary>
public sealed record Category(string Name, int First, int Last)
{
    public bool Holds(CatalogueEntry entry) => entry.Number >= First && entry.Number <= Last;
}
