using Morvelle.Board;
using Morvelle.Creator;
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Content.Showcase.Editing;

/// <summary>Makes the placer beside it heard, and takes its object away when the view leaves for another template.</summary>
internal sealed class PlacerFeedback : Component
{
    private SceneObject? carried;

    private SoundsManagerForTemplate? Sounds => FindAbove<SoundsManagerForTemplate>();

    protected override void OnAfterFrame()
    {
        var before = carried.IfAlive;
        carried = Require<PlaceSelectedObject>().GetCurrentlySelectedObject();
        if (carried is null)
        {
            // Over a button, the placer has let go of the object without placing it.
            if (before is not null && !Pointer.IsOverUi)
                Sounds?.PlaySound_Stack_Moved();
        }
        else if (FindAbove<ShowcaseParent>() is { IsInView: false })
        {
            carried.Destroy();
        }
        else if (Pointer.Wheel != 0 || Pointer.WasPressed(PointerButton.Secondary))
        {
            Sounds?.PlaySound_Stack_Selected();
        }
    }

    protected override void OnDisabled() => carried = null;
}
