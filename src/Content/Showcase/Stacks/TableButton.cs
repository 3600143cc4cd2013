using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Content.Showcase.Stacks;

/// <summary>A big button set into the table, with a counter where its presses are limited.</summary>
internal static class TableButton
{
    private const float CapHeight = 0.42f;

    private static readonly Outline Edge = Outline.Rectangle(2.3f, 0.95f, cornerRadius: 0.4f, cornerSteps: 5);
    private static readonly Mesh Cap = new MeshBuilder { RoundingSteps = 3 }
        .Sweep(Edge, new(0, 0, Shade: 0.5f), new(0, CapHeight, Round: 0.12f), new(-0.2f, CapHeight))
        .Build();

    private static readonly Mesh Socket = new MeshBuilder().Slab(Edge.Grown(0.12f), height: 0.14f, bevel: 0.05f).Build();
    private static readonly Clip Press =
        new Clip("Press").Offset((0, Vector3.Zero), (0.05f, Vector3.Down * 0.2f), (0.22f, Vector3.Zero, Ease.OutBack));

    /// <param name="presses">Null for no limit.</param>
    /// <param name="refuses">
    /// Whether a press would do nothing, asked of the button's face; such a press is turned down and costs nothing. A static
    /// lambda, since a clone shares it; without one only a button that has no presses left refuses.
    /// </param>
    /// <param name="explains">Says why a press was turned down, given the button's face; a static lambda too.</param>
    public static PhysicalButton AddTo(
        SceneObject board,
        string caption,
        Vector3 at,
        Hue hue,
        int? presses,
        Func<SceneObject, bool>? refuses = null,
        Action<SceneObject>? explains = null)
    {
        var socket = board.AddChild($"{caption} Socket", at);
        socket.Add(new MeshRenderer(Socket, Paints.Matte(Paints.Tray)));

        var cap = socket.AddChild(caption);
        cap.Add(new MeshRenderer(Cap, Paints.Plastic(hue.Main)));
        cap.Add(new ClipPlayer { Clips = [Press] });
        cap.Add<ColorManager>();
        var face = cap.AddChild("Face");
        face.Add(new BoxCollider { Center = Vector3.Up * CapHeight / 2, Size = new(2.4f, CapHeight, 1.05f) });
        PressRefusal.AddTo(face, refuses ?? IsSpent, flincher: cap, explains);
        face.Add<PressGate>();
        cap.AddFlatChild("Caption", new(0, CapHeight + 0.01f, 0.02f))
            .Add(hue.Text.Apply(new Text3D { Text = caption, Size = 0.45f }));

        var button = cap.Add(new PhysicalButton
        {
            highlightColor = Color.Lerp(hue.Main, hue.Light, 0.6f),
            needValueToPress = presses is not null,
            countOfValueAtStart = presses ?? 0,
            valueText = presses is null ? null : AddCounter(cap, outward: at.X < 0 ? -1 : 1),
        });
        button.OnValueRanOut.Bind(button, GreyOut);
        return button;
    }

    /// <summary>Whether the button of this face counts its presses and has none left.</summary>
    public static bool IsSpent(SceneObject face) =>
        face.FindAbove<PhysicalButton>() is { needValueToPress: true, currentValue: 0 };

    private static void GreyOut(PhysicalButton button)
    {
        var colors = button.Require<ColorManager>();
        colors.ChangeColor(button.highlightColor = Hue.Grey.Main);
        colors.SetCurrentColorAsDefault();
        Hue.Grey.Text.Apply(button.FindBelow<Text3D>()!);
    }

    /// <summary>
    /// On the end of the cap away from the middle of the table, half way along its depth: behind the button lie the pieces'
    /// own marks, and beside its inner end whatever stands between the buttons.
    /// </summary>
    /// <param name="outward">1 for a button right of the middle, -1 for one left of it.</param>
    private static Text3D AddCounter(SceneObject cap, int outward)
    {
        var at = new Vector3(1.25f * outward, CapHeight + 0.05f, 0);
        cap.AddFlatSprite("Rim", Sprite.Pill, at, new(0.66f, 0.72f), Color.White);
        var badge = cap.AddFlatSprite("Badge", Sprite.Pill, at, new(0.56f, 0.62f), Hue.Red.Main).Owner;
        return badge.AddChild("Presses").Add(TextStyle.Light.Apply(new Text3D { Size = 0.44f }));
    }
}
