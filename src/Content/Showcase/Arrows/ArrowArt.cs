using Content.Art;
using Content.Showcase.Kit;

namespace Content.Showcase.Arrows;

/// <summary>What the three arrow puzzles draw alike.</summary>
internal static class ArrowArt
{
    /// <summary>The child of a piece that is seen. It can squash and shrink while the collider keeps its size.</summary>
    public const string Body = "Body";

    private static readonly Outline Emblem =
        Arrow(length: 0.64f, shaft: 0.24f, headWidth: 0.62f, headLength: 0.36f).Rounded(0.04f, 2);

    /// <summary>Unlit, so that an arrow is as bright on a cube's shaded side as on its lit one.</summary>
    private static readonly Material Marking = new("Marking", Color.Hex(0xFFFCF4)) { Unlit = true };

    private static readonly Material Warning = new("Warning", Paints.Red.WithAlpha(0.9f)) { Unlit = true };

    /// <summary>Long enough to be seen after the knock that set it off, with a wink that tells it from a piece's colour.</summary>
    private static readonly Clip Blink = new Clip("Blink").On("Shell")
        .Active((0, true), (0.4f, false), (0.48f, true), (0.8f, false));

    /// <summary>An arrow centred on the origin that points along +z.</summary>
    public static Outline Arrow(float length, float shaft, float headWidth, float headLength)
    {
        var (tip, neck) = (length / 2, length / 2 - headLength);
        Vector2[] side = [new(shaft / 2, -tip), new(shaft / 2, neck), new(headWidth / 2, neck)];
        return new([.. side, new(0, tip), .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })]);
    }

    /// <summary>Raises a white figure, an arrow by default, on a face at this height. A dark keyline sets it off.</summary>
    public static MeshBuilder Emboss(this MeshBuilder mesh, float height, Outline? figure = null) => mesh
        .Slot(0).Face((figure ?? Emblem).Grown(0.04f), height + 0.004f, shade: 0.62f)
        .Slot(1).Sweep(figure ?? Emblem, new(0.008f, height, Shade: 0.75f), new(-0.008f, height + 0.025f));

    /// <summary>Shows a mesh whose first slot takes the colour and whose second is white.</summary>
    public static SceneObject AddBody(this SceneObject piece, Mesh mesh, Color color) =>
        piece.AddChild(Body).Add(new MeshRenderer(mesh, Paints.Plastic(color), Marking)).Owner;

    /// <summary>Gives a body a player that makes it blink red, for when it is in the way.</summary>
    public static ClipPlayer AddAlarm(this SceneObject body, Mesh shape)
    {
        var shell = body.AddChild("Shell");
        (shell.IsActive, shell.Transform.LocalScale) = (false, new(1.015f));
        shell.Add(new MeshRenderer(shape, Warning));
        shell.Add(new MeshRenderer(shape, Material.Outline(Paints.Red, 0.06f)));
        return body.Add(new ClipPlayer { Clips = [Blink] });
    }

    /// <summary>A streak that is switched on when the piece leaves.</summary>
    public static Trail AddStreak(this SceneObject piece, Color color, float width) => piece.Add(new Trail
    {
        Enabled = false,
        Duration = 0.22f,
        StartWidth = width,
        Colors = new(color.Lighter(0.6f).WithAlpha(0.85f), color.Lighter(0.2f).WithAlpha(0)),
    });

    /// <summary>A burst of stars, to be played on request.</summary>
    public static Particles AddSparkles(this SceneObject parent, Vector3 at) => parent.AddChild("Sparkles", at).Add(new Particles
    {
        PlaysWhenEnabled = false,
        Sprite = Bursts.Star,
        Palette = [Paints.Gold, Color.White],
        Layer = DrawLayer.OnTop,
        Count = 10,
        Size = 0.32f,
        Speed = 4.5f,
        Drag = 4,
        Gravity = 2,
        Lifetime = 0.55f,
    });

    /// <summary>Shrinks the body, and the streak behind it, to nothing between two times.</summary>
    public static Clip Vanish(string name, float from, float to) => new Clip(name).On(Body)
        .Scale((0, 1), (from, 1), (to, 0, Ease.InQuad))
        .Value<Trail>(static (trail, most) => trail.StartWidth = Math.Min(trail.StartWidth, most), (from, 1.5f), (to, 0));
}
