using Content.Art;

namespace Content.Widgets;

/// <summary>Widgets that tell the player something: counters, bars and hints.</summary>
public static class Displays
{
    private const float PillHeight = 42;

    extension(SceneObject parent)
    {
        /// <summary>A counter with an icon over its left end and, if wanted, a plus that makes all of it a button.</summary>
        public Pill AddPill(string name, Sprite icon, string text, Vector2 at, float width, bool withPlus = false)
        {
            var root = parent.AddImage(name, Skins.Pill, at, new(width, PillHeight)).Owner;
            var (left, right) = (44 - width / 2, width / 2 - (withPlus ? 40 : 14));
            var label = root.AddLabel("Value", text, new((left + right) / 2, 1), 22, TextStyle.Ink, right - left);
            if (withPlus)
                root.AddImage("Plus", Hue.Green.Bead, new(width / 2 - 21, 1), new(31)).Owner.AddIcon(Icons.Plus, new(0, 1), 18);
            return new(root, root.AddIcon(icon, new(14 - width / 2, 0), 52), label, withPlus ? root.Add<Button>() : null);
        }

        /// <summary>A small count for a corner, red unless given a hue. The label's owner is the whole badge.</summary>
        public Label AddBadge(string name, string text, Vector2 at, float size = 30, Hue? hue = null)
        {
            var badge = parent.AddImage(name, (hue ?? Hue.Red).Badge, at, new Vector2(size)).Owner;
            return badge.Add(TextStyle.Light.Apply(new Label { Text = text, Size = size * 0.58f, Box = new(size * 0.68f, 0) }));
        }

        /// <summary>A tile with a small heading over a large number, whose label is returned; purple by default.</summary>
        public Label AddTile(string name, string heading, string number, Vector2 at, float size = 80, Hue? hue = null)
        {
            hue ??= Hue.Purple;
            var tile = parent.AddImage(name, hue.Button, at, new Vector2(size)).Owner;
            tile.AddLabel("Heading", heading, new(0, size * 0.25f), size * 0.18f, TextStyle.Light, size * 0.68f);
            return tile.AddLabel("Number", number, new(0, size * -0.07f), size * 0.44f, hue.Text, size * 0.68f);
        }

        /// <summary>An empty bar with an empty label over it; green unless given a hue.</summary>
        public Bar AddBar(string name, Vector2 at, Vector2 size, Hue? hue = null)
        {
            hue ??= Hue.Green;
            var root = parent.AddImage(name, Skins.Trough, at, size).Owner;
            var fill = root.AddImage("Fill", hue.Bar, default, size - new Vector2(size.Y * 0.34f));
            fill.FillAmount = 0;
            return new(root, fill, root.AddLabel("Value", "", new(0, 0.5f), size.Y * 0.54f, TextStyle.Title));
        }

        /// <summary>A line of advice on a dark strip that is as long as the text. The label's owner is the whole strip.</summary>
        public Label AddHint(string name, string text, Vector2 at, float maxWidth, float size = 20)
        {
            var padding = new Vector2(2, 1.3f) * size;
            var box = new Vector2(maxWidth - padding.X, 0);
            var label = TextStyle.Light.Apply(new Label { Text = text, Size = size, Box = box, Wraps = true });
            return parent.AddImage(name, Skins.Plate, at, label.Measure(box) + padding).Owner.Add(label);
        }

        /// <summary>
        /// A tutorial hand that taps with its fingertip on the returned object's own position. It hides while a panel is over it.
        /// </summary>
        public SceneObject AddPointingHand(string name, Vector2 at, float size = 96)
        {
            var hand = parent.AddGroup(name, at);
            hand.Add<HiddenUnderCovers>();
            var tap = hand.AddGroup("Tap");
            tap.Add(new Throb { Amount = 0.08f });
            tap.AddIcon(Icons.PointingHand, -Icons.Fingertip * size / 2, size);
            return hand;
        }

        /// <summary>A large icon on slowly turning sunbeams, as the centrepiece of a panel.</summary>
        public Image AddPrize(Sprite icon, Vector2 at, float size)
        {
            // First, so that the beams shine behind the ribbon and the texts.
            var prize = parent.AddGroup("Prize", at);
            prize.Transform.SetSiblingIndex(0);
            prize.AddImage("Rays", Skins.Rays, default, new Vector2(size * 1.9f), Color.Hex(0xFFC94A)).Owner.Add<Spin>();
            return prize.AddIcon(icon, default, size);
        }
    }
}
