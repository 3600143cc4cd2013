namespace Content.Showcase;

/// <summary>The introduction and the sixteen templates, side by side.</summary>
public static class ShowcaseScene
{
    /// <param name="firstTemplate">The template to start on, from 1; null for the introduction.</param>
    public static void Build(int? firstTemplate) => Scene.Add("Camera").Add<Camera>();
}
