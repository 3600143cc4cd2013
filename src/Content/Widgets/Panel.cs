using Content.Art;

namespace Content.Widgets;

/// <summary>A modal panel: a card under a title ribbon that eases in over the dimmed board. It starts hidden.</summary>
public sealed class Panel
{
    private const float RibbonHeight = 76;

    private readonly Vector2 size;

    /// <param name="parent">A canvas, or a group at its centre.</param>
    /// <param name="hue">The ribbon's; blue unless given.</param>
    public Panel(SceneObject parent, string name, string title, Vector2 size, Hue? hue = null)
    {
        this.size = size;
        Root = parent.AddGroup(name);
        Root.IsActive = false;
        Root.AddCurtain("Curtain");
        Card = Root.AddImage("Card", Skins.Card, default, size).Owner;
        Title = AddRibbon(title, hue ?? Hue.Blue);
        OnHidden = Root.Add(new PanelEntrance { Whole = Root.Add<UiGroup>(), Card = Card.Add<UiGroup>() }).OnHidden;
    }

    /// <summary>Activate it to show the panel.</summary>
    public SceneObject Root { get; }

    /// <summary>The parent of the contents. The ribbon covers its top 45 units and the frame 12 all round.</summary>
    public SceneObject Card { get; }

    public Label Title { get; }

    public SceneEvent OnHidden { get; }

    /// <summary>Adds a cross at the top right corner, which hides the panel unless the caller wants to see to that.</summary>
    public Button AddCloseButton(bool hidesPanel = true)
    {
        var close = Card.AddRoundButton("Close", Icons.Close, size / 2 - new Vector2(16, 14), 56, Hue.Red);
        if (hidesPanel)
            close.OnClick.BindActive(Root, false);
        return close;
    }

    private Label AddRibbon(string title, Hue hue)
    {
        var width = Math.Min(size.X - 150, 380);
        var ribbon = Card.AddGroup("Ribbon", new(0, size.Y / 2 - 2));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var tail = ribbon.AddImage("Tail", Skins.RibbonTail, new(side * (width / 2 - 2), -4), new Vector2(66), hue.Lip);
            tail.Transform.LocalScale = new(-side, 1, 1);
        }
        ribbon.AddImage("Band", hue.Button, default, new(width, RibbonHeight));
        return ribbon.AddLabel("Title", title, new(0, 4), 34, hue.Text, width - 44);
    }
}
