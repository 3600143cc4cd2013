using Morvelle.Templates;

namespace Morvelle.Levels;

public static class FocusQueries
{
    extension(ShowcaseParent root)
    {
        /// <summary>Whether the camera shows this template. A scene without a showcase camera shows all that it has.</summary>
        public bool IsInView => MainCameraController.Instance?.IsFocusingOnTemplate(root) != false;
    }
}
