using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Creator;

namespace Content.Showcase.Editing;

/// <summary>The placer of a board that stands upright, with its layers and the buttons of its palette.</summary>
internal static class Placing
{
    /// <summary>How far from the board the camera may be for the placer's ray to reach its corners, in perspective too.</summary>
    public const float ViewDistance = 0.75f * PlaceSelectedObject.RayLength;

    private const int ButtonsInRow = 3;
    private const float ButtonPitch = ToolSheet.RowWidth / ButtonsInRow;

    /// <summary>Gives the page's board a layer at each depth, and a placer that drops into them.</summary>
    /// <param name="area">The width and height over which objects can be carried.</param>
    public static PlaceSelectedObject AddPlacer(
        this Workshop workshop, Page page, Vector2 area, float snap, params float[] depths)
    {
        page.Board.Add<LayersManager>();
        foreach (var (index, depth) in depths.Index())
        {
            var layer = page.Board.AddChild($"Layer {index + 1}");
            layer.AddZone(LayersManager.EditingAidName, new(area, 0.02f), Vector3.Forward * depth)
                .Center = Vector3.Forward * 0.01f;
        }
        // Outside the pages. A click that turns a page takes away what is carried, as a click on any control does.
        var hand = workshop.Root.AddChild("Placer");
        var placer =
            hand.Add(new PlaceSelectedObject { mouseRaycastLayer = LayerMask.Of(LayerMask.UnseenLayer), gridSnapAmount = snap });
        hand.Add<PlacerFeedback>();
        return placer;
    }

    extension(ToolSheet sheet)
    {
        /// <summary>Rows of buttons, each with a picture over its name.</summary>
        public List<Button> AddPalette(IEnumerable<(string Name, Sprite Picture)> entries) =>
        [
            .. entries.Chunk(ButtonsInRow).SelectMany(chunk =>
            {
                var row = sheet.AddRow("Palette", ButtonPitch + 22);
                return chunk.Select((entry, i) =>
                    AddPaletteButton(row, entry.Name, entry.Picture, Layout.FromMiddle(i, chunk.Length) * ButtonPitch));
            }),
        ];

        public Button[] AddLayerSwitch(LayersManager layers)
        {
            var row = sheet.AddRow("Layers", 58);
            layers.currentLayerText = row.AddLabel("Layer", "", default, 22, TextStyle.Ink);
            var previous = row.AddRoundButton("Previous Layer", Icons.Previous, new(-80, 0), 48, Hue.Blue);
            var next = row.AddRoundButton("Next Layer", Icons.Next, new(80, 0), 48, Hue.Blue);
            previous.OnClick.Bind(layers, static l => l.LoadPreviousLayer());
            next.OnClick.Bind(layers, static l => l.LoadNextLayer());
            (layers.previousLayerButton, layers.nextLayerButton) = (previous.Owner, next.Owner);
            return [previous, next];
        }

        public Button AddClearButton(LayersManager layers)
        {
            var button = sheet.AddButton("Clear Board", "CLEAR", Hue.Orange, Icons.Trash);
            button.OnClick.Bind(layers, static l => Clear(l));
            return button;
        }
    }

    private static Button AddPaletteButton(SceneObject row, string name, Sprite picture, float x)
    {
        var button = row.AddBareButton($"Pick {name}", Skins.Well, new(x, 0), new(ButtonPitch - 5, ButtonPitch + 16));
        button.Owner.AddIcon(picture, new(0, 10), ButtonPitch - 14);
        button.Owner.AddLabel("Name", name, new(0, -28), 15, TextStyle.Ink, ButtonPitch - 12);
        return button;
    }

    private static void Clear(LayersManager layers)
    {
        foreach (var placed in layers.Transform.Children.SelectMany(static layer => layer.Children))
        {
            if (placed.Name != LayersManager.EditingAidName)
                placed.Owner.Destroy();
        }
    }
}
