using Content.Widgets;
using Morvelle.Levels;

namespace Content.Showcase.Frame;

/// <summary>Sits on the game list. It lists only the focused view's category, and marks that category and that game.</summary>
internal sealed class MenuMarks : Component
{
    public MainCameraController Rig { get; set; } = null!;

    public void Refresh()
    {
        var focused = Rig.FocusedView;
        foreach (var (row, holder) in Transform.Children.Zip(Rig.gamesCamHolders))
        {
            var view = holder.FindAbove<FocusableObject>()!;
            row.Owner.IsActive = view.categoryIndex == Math.Max(focused?.categoryIndex ?? 0, 0);
            row.Require<Image>().Sprite = view == focused ? Skins.Highlight : null;
        }

        foreach (var (index, tab) in Rig.focusButtons.Index())
            tab.Require<Image>().Sprite = (index == focused?.categoryIndex ? Hue.Orange : Hue.Blue).Button;
    }
}
