/*
 * Builds form controls as small trees of scene objects. Each control starts from a background
 * image as its root, hangs its parts under it from back to front, and ends by adding to that root
 * the Toggle, Slider, Dropdown or TextField that is handed those parts. The slider's caption
 * method depends on this layout, since it reads the width from the image that shares the slider's
 * owner.
 */
using Content.Art;

namespace Content.Widgets;

/// <summary>Switches, sliders, drop-downs and text fields, made to lie on paper.</summary>
public static class Inputs
{
    private const float FieldHeight = 40;
    private const float TextSize = 19;
    /// <summary>
    /// Also sets the slider's own height, 36, and how far short of the groove's ends the knob's
    /// centre stops.
    /// </summary>
    private const float KnobSize = 30;
    private const float GrooveHeight = 14;

    extension(SceneObject parent)
    {
        public Toggle AddSwitch(string name, Vector2 at, bool isOn, float height = 36)
        {
            var size = new Vector2(1.9f, 1) * height;
            var root = parent.AddImage(name, Skins.Groove, at, size).Owner;
            var mark = root.AddImage("On", Hue.Green.Bar, default, size).Owner.Add<UiGroup>();
            var knob = root.AddImage("Knob", Skins.Knob, default, new Vector2(height * 0.88f)).Transform;
            // Half the width left over by a circle as high as the switch: at height 36 the size is
            // 68.4 by 36, so the travel is 16.2 either side of the middle.
            return root.Add(new Toggle { Mark = mark, Knob = knob, KnobTravel = (size.X - size.Y) / 2, IsOn = isOn });
        }

        /// <summary>A square of a colour, ticked while it is on.</summary>
        public Toggle AddSwatch(string name, Color color, Vector2 at, bool isOn, float size = 38)
        {
            var root = parent.AddImage(name, Skins.Swatch, at, new Vector2(size), color).Owner;
            var mark = root.AddIcon(Icons.Check, new(0, size * 0.05f), size * 0.62f).Owner.Add<UiGroup>();
            return root.Add(new Toggle { Mark = mark, IsOn = isOn });
        }

        public Slider AddSlider(string name, Vector2 at, float width, float min, float max, float value, bool wholeNumbers = true)
        {
            // With no sprite this image only gives the row its size, a little higher than the
            // knob; AddCaption reads its width later.
            var root = parent.AddImage(name, null, at, new(width, KnobSize + 6)).Owner;
            var groove = new Vector2(width, GrooveHeight);
            root.AddImage("Groove", Skins.Groove, default, groove);
            // The initializer runs from top to bottom, so the fill is added before the knob and
            // the knob lies over it. At width 200 the travel is 85, which brings the 30-unit
            // knob's edge level with the groove's end.
            return root.Add(new Slider
            {
                Fill = root.AddImage("Fill", Hue.Blue.Bar, default, groove),
                Knob = root.AddImage("Knob", Skins.Knob, default, new Vector2(KnobSize)).Transform,
                KnobTravel = (width - KnobSize) / 2,
                Min = min,
                Max = max,
                WholeNumbers = wholeNumbers,
                Value = value,
            });
        }

        // The options are enumerated once, here, into a new collection, so later changes to the
        // caller's sequence do not reach the list.
        public Dropdown AddDropdown(string name, Vector2 at, float width, IEnumerable<string> options, int value = 0)
        {
            var root = parent.AddImage(name, Skins.Field, at, new(width, FieldHeight)).Owner;
            root.AddIcon(Icons.Caret, new(width / 2 - 21, 0), 18, Theme.Caramel);
            return root.Add(new Dropdown
            {
                Caption = root.AddLeftLabel("Choice", "", new(-11, 0), width - 54),
                ListSprite = Skins.Sheet,
                ChosenSprite = Skins.Highlight,
                Options = [.. options],
                Value = value,
            });
        }

        public TextField AddTextField(string name, Vector2 at, float width, string text = "")
        {
            var root = parent.AddImage(name, Skins.Field, at, new(width, FieldHeight)).Owner;
            var label = root.AddLeftLabel("Text", text, default, width - 32);
            // A child of the label, so it moves along with the text. Only the image is disabled,
            // and its scene object stays active.
            var caret = label.Owner.AddImage("Caret", Sprite.Solid, default, new(2, 24), Hue.Blue.Main);
            caret.Enabled = false;
            return root.Add(new TextField { Label = label, Caret = caret, Text = text });
        }

        /// <summary>Small text on paper, at the left end of a row with the given centre and width.</summary>
        public Label AddLeftLabel(string name, string text, Vector2 at, float width)
        {
            var label = parent.AddLabel(name, text, at, TextSize, TextStyle.Body, width);
            label.Alignment = TextAlignment.Left;
            return label;
        }
    }

    extension(Slider slider)
    {
        /// <summary>Writes a caption over the left end, and returns an empty label for the value over the right.</summary>
        public Label AddCaption(string caption)
        {
            // Both labels take the slider's full width and the same centre, 28 units up, and
            // differ in alignment. The width is read once, so a later resize does not move them.
            var (width, above) = (slider.Require<Image>().Size.X, new Vector2(0, 28));
            slider.Owner.AddLeftLabel("Caption", caption, above, width);
            var value = slider.Owner.AddLabel("Value", "", above, TextSize, TextStyle.Ink, width);
            value.Alignment = TextAlignment.Right;
            return value;
        }
    }
}
