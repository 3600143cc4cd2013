namespace Content.Widgets;

/// <summary>
/// The plain parts of a screen. Like every builder of the kit, each adds a last child, centred at a point in reference units
/// from its parent's centre, y up.
/// </summary>
public static class Elements
{
    extension(SceneObject parent)
    {
        public SceneObject AddGroup(string name, Vector2 at = default) => parent.AddChild(name, new Vector3(at, 0));

        /// <summary>A group that stays at an edge or a corner: <c>canvas.AddAnchored("Bar", Anchor.Top)</c>.</summary>
        public SceneObject AddAnchored(string name, Vector2 point, Vector2 offset = default) =>
            parent.AddChild(name).Add(new Anchor { Point = point, Offset = offset }).Owner;

        public Image AddImage(string name, Sprite? sprite, Vector2 at, Vector2 size, Color? tint = null) =>
            parent.AddGroup(name, at).Add(new Image { Sprite = sprite, Size = size, Color = tint ?? Color.White });

        public Image AddIcon(Sprite icon, Vector2 at, float size, Color? tint = null) =>
            parent.AddImage("Icon", icon, at, new Vector2(size), tint);

        /// <summary>One line, or as many as the text has, shrunk to <paramref name="width"/> when that is given.</summary>
        public Label AddLabel(string name, string text, Vector2 at, float size, TextStyle style, float width = 0) =>
            parent.AddGroup(name, at).Add(style.Apply(new Label { Text = text, Size = size, Box = new(width, 0) }));

        /// <summary>Sentences on paper, wrapped and shrunk to a box.</summary>
        public Label AddParagraph(string text, Vector2 at, Vector2 box, float size = 24)
        {
            var label = parent.AddLabel("Text", text, at, size, TextStyle.Body);
            (label.Box, label.Wraps) = (box, true);
            return label;
        }

        /// <summary>A sheet of paper that keeps the pointer from the board.</summary>
        public SceneObject AddSheet(string name, Vector2 at, Vector2 size) =>
            parent.AddGroup(name, at).Add(new Image { Sprite = Skins.Sheet, Size = size, BlocksPointer = true }).Owner;

        /// <summary>
        /// Covers the whole canvas and keeps the pointer from everything behind it, and for a moment after it goes; dim unless
        /// given a colour.
        /// </summary>
        public Image AddCurtain(string name, Color? color = null)
        {
            var curtain = parent.AddImage(name, Sprite.Solid, default, default, color ?? Theme.Dim);
            curtain.BlocksPointer = true;
            curtain.Owner.Add<Cover>();

            // A little over the edge, so that no smoothed pixel lets the board through.
            curtain.Owner.Add(new Anchor { SideMargin = -2, EndMargin = -2 });
            return curtain;
        }
    }
}
