using Content.Art;

namespace Content.Widgets;

/// <summary>Buttons with a face, a lip and a gloss. Bind their sound to <see cref="Canvas.OnControlUsed"/>.</summary>
public static class Buttons
{
    /// <summary>The middle of a face lies above the middle of its button, by this share of the height.</summary>
    private const float FaceLift = 0.05f;

    extension(SceneObject parent)
    {
        /// <summary>A button with a text, and an icon before it when one is given.</summary>
        public Button AddButton(string name, string text, Vector2 at, Vector2 size, Hue hue, Sprite? icon = null)
        {
            var button = parent.AddBareButton(name, hue.Button, at, size);
            AddFace(button.Owner, size, text, hue, icon);
            return button;
        }

        public Button AddRoundButton(string name, Sprite icon, Vector2 at, float size, Hue hue) =>
            WithIcon(parent.AddBareButton(name, hue.Disc, at, new Vector2(size)), icon, size);

        public Button AddSquareButton(string name, Sprite icon, Vector2 at, float size, Hue hue) =>
            WithIcon(parent.AddBareButton(name, hue.Button, at, new Vector2(size)), icon, size);

        /// <summary>A green button that names a deed and its price in coins.</summary>
        public Button AddPriceButton(string name, string text, int price, Vector2 at, Vector2 size)
        {
            var button = parent.AddBareButton(name, Hue.Green.Button, at, size);
            var (height, lift) = (size.Y, size.Y * FaceLift);
            var tagSize = new Vector2(1.45f, 0.54f) * height;
            var tagX = (size.X - tagSize.X) / 2 - 0.2f * height;
            var room = size.X - tagSize.X - 0.6f * height;
            var textX = 0.28f * height + (room - size.X) / 2;
            button.Owner.AddLabel("Text", text, new(textX, lift), 0.38f * height, Hue.Green.Text, room);

            var tag = button.Owner.AddImage("Price", Sprite.Pill, new(tagX, lift), tagSize, Hue.Green.Ink.WithAlpha(0.75f)).Owner;
            tag.AddIcon(Icons.Coin, new(-0.46f * height, 0), 0.5f * height);
            tag.AddLabel("Amount", $"{price}", new(0.2f * height, 0), 0.33f * height, TextStyle.Light, 0.78f * height);
            return button;
        }

        /// <summary>A button whose deed is paid for by watching an ad.</summary>
        public Button AddAdButton(string name, string text, Vector2 at, Vector2 size) =>
            parent.AddButton(name, text, at, size, Hue.Purple, Icons.Video);

        /// <summary>A button that is nothing but a sprite, or without one an unseen area.</summary>
        public Button AddBareButton(string name, Sprite? sprite, Vector2 at, Vector2 size) =>
            parent.AddImage(name, sprite, at, size).Owner.Add<Button>();
    }

    private static Button WithIcon(Button button, Sprite icon, float size)
    {
        button.Owner.AddIcon(icon, new(0, size * FaceLift * 0.8f), size * 0.58f);
        return button;
    }

    private static void AddFace(SceneObject button, Vector2 size, string text, Hue hue, Sprite? icon)
    {
        var (lift, iconSize) = (size.Y * FaceLift, size.Y * 0.54f);
        var iconRoom = icon is null ? 0 : iconSize + size.Y * 0.16f;
        var textRoom = size.X - size.Y * 0.55f - iconRoom;
        var label = button.AddLabel("Text", text, new(iconRoom / 2, lift), size.Y * 0.43f, hue.Text, textRoom);
        if (icon is not null)
            button.AddIcon(icon, new((iconSize - iconRoom - label.Measure(label.Box).X) / 2, lift), iconSize);
    }
}
