using System.Collections.Concurrent;
using Content.Art;
using Content.Widgets;

namespace Content.Showcase.Kit;

/// <summary>What the boards of many templates stand on, and show their UI on.</summary>
public static class Furniture
{
    private const float TableHeight = 0.55f;
    private const float RimWidth = 0.3f;
    private const float RimHeight = 0.14f;

    private static readonly ConcurrentDictionary<(Vector2 Size, Color Frame, Color Deck), Mesh> Tables = new();

    extension(SceneObject parent)
    {
        /// <summary>A canvas of 1280 by 720 units. Below a template it shows only while the template is in view.</summary>
        public Canvas AddScreen(string name, ScreenOrder order) =>
            parent.AddChild(name).Add(new Canvas { ReferenceSize = Theme.Landscape, SortOrder = (int)order });

        /// <summary>An object that lies on its back, for a text or a picture that is seen from above.</summary>
        public SceneObject AddFlatChild(string name, Vector3 at)
        {
            var flat = parent.AddChild(name, at);
            flat.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
            return flat;
        }

        public SpriteRenderer AddFlatSprite(string name, Sprite sprite, Vector3 at, Vector2 size, Color color) =>
            parent.AddFlatChild(name, at).Add(new SpriteRenderer { Sprite = sprite, Size = size, Color = color });

        /// <summary>A trigger that neither the pointer nor a piece's look ahead sees.</summary>
        public BoxCollider AddZone(string name, Vector3 size, Vector3 at = default)
        {
            var zone = parent.AddChild(name, at);
            zone.Layer = LayerMask.UnseenLayer;
            return zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        }

        /// <summary>
        /// A framed board whose deck, of the given width and depth, lies at the height of <paramref name="at"/>.
        /// </summary>
        public SceneObject AddTable(Vector2 size, Vector3 at = default, Color? frame = null, Color? deck = null)
        {
            var table = parent.AddChild("Table", at);
            var mesh = Tables.GetOrAdd(
                (size, frame ?? Paints.Frame, deck ?? Paints.Deck), static key => BuildTable(key.Size, key.Frame, key.Deck));
            table.Add(new MeshRenderer(mesh, Paints.Matte(Color.White)));
            table.Add(new BlobShadow
            {
                Size = size + new Vector2(3 * RimWidth),
                Radius = 0.8f,
                Softness = 0.45f,
                Offset = new(0.1f, -TableHeight, -0.15f),
            });
            return table;
        }
    }

    private static Mesh BuildTable(Vector2 size, Color frame, Color deck)
    {
        var outline = Outline.Rectangle(size.X, size.Y, cornerRadius: 0.55f, cornerSteps: 6);
        return new MeshBuilder { RoundingSteps = 3 }
            .Tint(frame)
            .Wall(outline, new(RimWidth, -TableHeight, Shade: 0.75f), new(RimWidth, RimHeight, 0.13f),
                new(0, RimHeight, 0.1f), new(0, 0, Shade: 0.6f))
            .Tint(deck)
            .Sweep(outline, new(0, 0, Shade: 0.7f), new(-0.22f, 0))
            .Build();
    }
}
