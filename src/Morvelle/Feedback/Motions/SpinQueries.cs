using Morvelle.Templates;

namespace Morvelle.Feedback;

/// <summary>What a template's root answers about its spinners.</summary>
public static class SpinQueries
{
    extension(ShowcaseParent root)
    {
        public bool IsAnyStackRotating() => root.AllBelow<RotateConstantly>().Any(static spinner => spinner.isRotating);
    }
}
