/*
 * Fills the current scene with a drawing sample: stacks of ten coins on a deck, with a flat
 * interface in front of them. Build is the entry point and returns nothing; it places camera, deck
 * and belt, calls AddStack once per tray and ends with AddHud, which puts sprites and texts on the
 * screen layer through Show and Write. The static fields hold the colours, mesh, sprite and shapes
 * that these objects share. Lathe makes the coin mesh once, from a list of rings.
 */
namespace Morvelle.Tests;

/// <summary>A scene with one of everything that Stage can draw, as heavy as a full coin board.</summary>
internal static class Sampler
{
    private static readonly Color[] Palette =
        [.. new uint[] { 0x1E90FF, 0xF5333F, 0xFFC400, 0x35C93C, 0xFF7A12, 0xA348F5, 0xFF5CB0, 0x10CFCB }.Select(Color.Hex)];

    /// <summary>
    /// Static fields are set in the order they are written, so Cream must stay above Button, which
    /// reads it.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xFFF1D8);
    private static readonly Color Ink = Color.Hex(0x17691C);

    /// <summary>
    /// The rings run from the middle of the top over the rim to the middle of the underside. Radius
    /// 0 at both ends closes the mesh, and listing the rings the other way round would flip its
    /// triangles.
    /// </summary>
    private static readonly Mesh Coin = Lathe(
        (0, 0.06f, 0, 0.92f), (0.33f, 0.06f, 0, 0.9f), (0.36f, 0.06f, -50, 0.72f), (0.4f, 0.095f, -20, 1),
        (0.46f, 0.09f, 30, 1), (0.5f, 0.04f, 80, 1), (0.49f, -0.095f, 110, 0.65f), (0, -0.095f, 180, 0.65f));

    private static readonly Sprite Button = new(
        new BoxLayer(34, Color.Black.WithAlpha(0.25f)) { Offset = new(0, -5), Softness = 9 },
        new BoxLayer(34, Color.Hex(0x238F22)) { Outline = 5, OutlineColor = Cream },
        new BoxLayer(29, Color.Hex(0x8BE637), Color.Hex(0x3DBE25)) { Inset = new(5, 15, 5, 5) },
        new BoxLayer(20, new(1, 1, 1, 0.45f), new(1, 1, 1, 0.05f)) { Inset = new(14, 0, 14, 10), From = new(0, 0.55f) });

    private static readonly Shape Star = Shape.Star(5, 0.8f, 0.42f).Round(0.12f);
    /// <summary>
    /// The outer parentheses matter: minus binds tighter than |, so without them the hole would be
    /// cut from the teeth alone and the disc would still cover it.
    /// </summary>
    private static readonly Shape Gear = (Shape.Circle(0.6f) | Shape.Box(0.34f, 1.7f, 0.1f).Around(8)) - Shape.Circle(0.28f);

    public static void Build()
    {
        Scene.Add("Camera").Add(new Camera { IsOrthographic = false, Size = 6.95f, FocusDistance = 60 })
            .Aim(Vector3.Zero, pitch: 57);
        // With a cube of side 1, the top of the deck lies at -0.3 + 0.6 / 2 = 0, the height at
        // which the stacks stand.
        var deck = Scene.Add("Deck", new(0, -0.3f, 0));
        deck.Transform.LocalScale = new(7, 0.6f, 10);
        deck.Add(new MeshRenderer(Mesh.Cube, new Material("Deck", Color.Hex(0xDD8840))));
        Scene.Add("Shadow", new(0.1f, -0.6f, -0.2f))
            .Add(new BlobShadow { Size = new(7.2f, 10.2f), Radius = 0.5f, Softness = 0.4f });
        // Five columns by three rows leave the fifteenth place free: tray 13 lands at x 1.29, z
        // -3.2, and the belt takes x 2.58 in the same row.
        for (var tray = 0; tray < 14; tray++)
            AddStack(tray, new Vector3((tray % 5 - 2) * 1.29f, 0, (1 - tray / 5) * 3.2f));

        var belt = Scene.Add("Belt", new(2.58f, 0.1f, -3.2f));
        belt.Add(new MeshRenderer(Mesh.Cube, new Material("Belt", Cream) { Stripes = 4 }));
        belt.AddChild("Glass", new(0, 1, 0)).Add(new MeshRenderer(Mesh.Cube, new Material("Glass", Palette[0].WithAlpha(0.4f))));
        AddHud();
    }

    private static void AddStack(int tray, Vector3 position)
    {
        var stack = Scene.Add($"Stack {tray}", position);
        stack.Add(new BlobShadow { Size = new(1.1f, 2.7f), Offset = new(0.1f, 0, 0.1f) });
        for (var i = 0; i < 10; i++)
        {
            // i / 5 is 0 for the first five coins and 1 for the rest, so a stack holds two kinds.
            // Tray 7 gets kind 7, then (7 + 3) % 8 = 2, and only that second half is lifted and
            // outlined.
            var (kind, isLifted) = ((tray + i / 5 * 3) % Palette.Length, tray == 7 && i >= 5);
            var coin = stack.AddChild("Coin", new(0, isLifted ? 1.2f : 0.5f, 0.95f - i * 0.212f));
            coin.Transform.LocalRotation = Quaternion.Euler(new(-64, 0, 0));
            coin.Add(new MeshRenderer(Coin, new Material("Coin", Palette[kind])));
            if (isLifted)
                coin.AddChild("Outline").Add(new MeshRenderer(Coin, Material.Outline(Color.White, 0.07f, setBack: 0.8f)));

            var number = coin.AddChild("Number", new(0, 0.065f, 0));
            number.Transform.LocalRotation = Quaternion.Euler(new(90, 0, 0));
            var shadow = Palette[kind].Darker(0.35f);
            number.Add(new Text3D { Text = $"{kind + 1}", Size = 0.62f, Weight = 0.03f, ShadowColor = shadow });
        }
    }

    private static void AddHud()
    {
        Show(Button, new(405, 85), new(226, 104));
        Write(new() { Text = "DEAL", Size = 52, Outline = 0.09f, OutlineColor = Ink, ShadowColor = Ink }, new(405, 91));
        var icon = new ShapeLayer(Gear, Color.White) { Scale = 0.5f, Offset = new(0, 0.08f) };
        Show(new([.. Button.Layers, icon]), new(60, 85), new(84));
        Write(new() { Text = "Merge ten of a kind to win!", Size = 20, Box = new(170, 60), Wraps = true }, new(200, 85));

        var track = new BoxLayer(BoxLayer.FullyRound, Color.Hex(0x7A3B1E)) { Outline = 6, OutlineColor = Cream };
        Show(new(track), new(270, 850), new(400, 40));
        // The bar is centred on the track and 18 smaller both ways, which leaves a margin of 9 all
        // round. Its fill and the text below are set separately and must be changed together.
        Show(new(new BoxLayer(BoxLayer.FullyRound, Color.Hex(0x8BE637), Palette[3])), new(270, 850), new(382, 22)).Fill = 0.64f;
        Write(new() { Text = "64%", Size = 22, Outline = 0.12f, OutlineColor = Ink }, new(270, 850));
        var star = new ShapeLayer(Star, Color.Hex(0xFFE45C), Palette[2]) { Outline = 0.1f, OutlineColor = Palette[4] };
        Show(new(star), new(470, 850), new(64));
        Write(new() { Text = "The quick brown fox jumps, 1,280 × 95 – AVATAR", Size = 13, Color = Ink }, new(270, 930));
        Scene.Add("Confetti", new(90, 900, 0)).Add(new Particles
        {
            Layer = DrawLayer.Screen,
            Sprite = Sprite.Solid,
            Palette = Palette,
            Tumbles = true,
            Speed = 200,
            Size = 12,
            Gravity = 200,
        });
    }

    private static SpriteRenderer Show(Sprite sprite, Vector2 at, Vector2 size) =>
        Scene.Add("Sprite", new(at, 0)).Add(new SpriteRenderer { Sprite = sprite, Size = size, Layer = DrawLayer.Screen });

    private static void Write(Text3D text, Vector2 at) => Scene.Add("Text", new(at, 0)).Add(text).Layer = DrawLayer.Screen;

    private static Mesh Lathe(params (float Radius, float Height, float Lean, float Shade)[] profile)
    {
        const int Sides = 24;
        var vertices =
            from ring in profile
            from side in Enumerable.Range(0, Sides)
            let turn = Quaternion.Euler(new(0, 360f * side / Sides, 0))
            select new Vertex(
                turn * new Vector3(0, ring.Height, ring.Radius),
                turn * Quaternion.Euler(new(ring.Lean, 0, 0)) * Vector3.UnitY,
                Color.White.Darker(1 - ring.Shade));
        // Here a is a corner on one ring and b its neighbour on the same ring, wrapping at the
        // seam: for a = 47, b = 47 - 23 + 0 = 24. The last ring starts no quads, as each quad
        // reaches to the ring after it.
        var indices =
            from a in Enumerable.Range(0, (profile.Length - 1) * Sides)
            let b = a - a % Sides + (a + 1) % Sides
            from index in new[] { a, a + Sides, b + Sides, a, b + Sides, b }
            select index;
        return new Mesh(vertices, indices);
    }
}
