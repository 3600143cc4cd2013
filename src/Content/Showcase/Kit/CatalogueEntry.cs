namespace Content.Showcase.Kit;

/// <summary>One template of the showcase, and the function that fills it with its board and levels.</summary>
public sealed record CatalogueEntry(int Number, string Title, Action<Template> Build)
{
    public string RootName => $"#{Number} {Title}";
}
