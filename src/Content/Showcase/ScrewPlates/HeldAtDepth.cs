using Morvelle.Creator;
using Morvelle.Templates;

namespace Content.Showcase.ScrewPlates;

/// <summary>Keeps a piece at its proper depth for as long as the placer carries it.</summary>
internal sealed class HeldAtDepth : Component
{
    /// <summary>None for a plate, which lies at the depth of its layer.</summary>
    public float? Depth { get; set; }

    protected override void OnAfterFrame()
    {
        Transform.LocalPosition =
            Transform.LocalPosition with { Z = Depth ?? Plate.LayerDepth(Transform.Parent!.SiblingIndex) };
        if (FindAbove<ShowcaseParent>()?.FindBelow<PlaceSelectedObject>()?.GetCurrentlySelectedObject() != Owner)
            Remove();
    }
}
