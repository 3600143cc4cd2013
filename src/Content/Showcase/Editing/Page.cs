namespace Content.Showcase.Editing;

/// <summary>One page of a level creator.</summary>
/// <param name="Root">Furniture goes below it.</param>
/// <param name="Board">An empty object for the edited board or its copy.</param>
/// <param name="Screen">A canvas that shows only with this page.</param>
internal sealed record Page(SceneObject Root, SceneObject Board, SceneObject Screen)
{
    /// <summary>A sheet of tools in the right-hand column.</summary>
    public ToolSheet AddSheet(string name) => new(Screen, name);
}
