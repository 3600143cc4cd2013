using Content.Widgets;

namespace Content.Showcase.Kit;

/// <summary>
/// A few words that pop up over the board where a move was turned down, and say why, or what would work. One tag serves a
/// whole level: each answer moves it to its own place.
/// </summary>
public sealed class RefusalTag : Component
{
    private const float TextSize = 20;

    /// <summary>Reference units from the point that the tag speaks of, so that it leaves the piece itself in sight.</summary>
    private const float Lift = 56;

    private static readonly Vector2 Padding = new(36, 20);

    /// <summary>Long enough to be read in a still picture taken half a second after the move.</summary>
    private static readonly Clip Pop = new Clip("Pop").On("Tag")
        .Active((0, true), (1.6f, false))
        .Scale((0, 0.4f), (0.1f, 1.12f, Ease.OutQuad), (0.2f, 1), (1.3f, 1), (1.6f, 0.6f, Ease.InQuad))
        .Value<UiGroup>(static (look, opacity) => look.Opacity = opacity, (0, 1), (1.3f, 1), (1.6f, 0));

    public Image? plate;
    public Label? label;

    /// <summary>Adds the tag, hidden, to a level's canvas.</summary>
    public static RefusalTag AddTo(SceneObject screen)
    {
        var root = screen.AddGroup("Refusal");
        root.Add(new ClipPlayer { Clips = [Pop] });
        var tag = root.AddGroup("Tag");
        tag.Add<UiGroup>();
        tag.IsActive = false;
        return root.Add(new RefusalTag
        {
            plate = tag.AddImage("Plate", Hue.Red.Button, default, default),
            label = tag.AddLabel("Text", "", new(0, 2), TextSize, Hue.Red.Text),
        });
    }

    /// <param name="over">The place in the world that the words speak of.</param>
    /// <param name="below">Under that place rather than above it, for one that what it speaks of lies behind, such as a button
    /// in front of the pieces.</param>
    public void Show(string text, Vector3 over, bool below = false)
    {
        if (plate is null || label is null || Camera.Main is not { } camera)
            return;

        label.Text = text;
        plate.Size = label.Measure() + Padding;
        plate.Transform.Parent!.Position = new Vector3(camera.WorldToScreen(over), 0);
        plate.Transform.Parent.LocalPosition += (below ? Vector3.Down : Vector3.Up) * Lift;
        Require<ClipPlayer>().Play(Pop.Name);
    }
}
