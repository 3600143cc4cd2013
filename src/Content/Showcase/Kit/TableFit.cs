using Morvelle.Templates;

namespace Content.Showcase.Kit;

/// <summary>Zooms the view so that its level's table fills the room between the menu, the tools and the bars.</summary>
public sealed class TableFit : Component
{
    /// <summary>What the frame and the height of a table add to its deck in the picture.</summary>
    private static readonly Vector2 Frame = new(0.6f, 0.85f);

    /// <summary>The free room in units of the view's size, less a margin for what perspective enlarges.</summary>
    private static readonly Vector2 Room = new(1.95f, 1.53f);

    public Vector2 Deck { get; set; }

    protected override void OnEnabled()
    {
        var view = FindAbove<ShowcaseParent>()!.FindBelow<Viewpoint>()!;
        var size = (Deck * new Vector2(1, float.SinPi(view.Framing.Pitch / 180)) + Frame) / Room;
        view.Reframe(view.Framing with { Size = Math.Max(size.X, size.Y) });
    }
}
