using Content.Art;
using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Levels;

namespace Content.Showcase.Stacks;

/// <summary>
/// A groove in front of a stack that fills as the stack grows, with a notch between the places of two pieces, so that a stack
/// one short of full can be told from a full one at a glance.
/// </summary>
internal static class FillBar
{
    private const float Height = 0.18f;
    private const float Inset = 0.06f;

    private static readonly Gradient Fullness = new(Paints.Orange, Paints.Yellow, Paints.Yellow, Color.Hex(0x8BF04A));
    private static readonly Color Notch = Color.Black.WithAlpha(0.45f);
    private static readonly TextStyle SpareInk = TextStyle.Light with { Color = Hue.Blue.Lip };

    public static ProgressBar AddTo(SceneObject board, Vector3 at, CheckNeighbours stack, int capacity, float width = 1.3f)
    {
        var groove = board.AddFlatSprite("Bar", Sprite.Pill, at, new(width, Height), Color.Black.WithAlpha(0.35f)).Owner;
        var share = (float)stack.Transform.ChildCount / capacity;
        var fill = new Vector2(width - Inset, Height - Inset);
        var bar = groove.Add(new ProgressBar
        {
            gridToCheck = stack,
            currentProgress = share,
            dynamicColorIndicator = Fullness,
            progressBar = groove.AddImage("Fill", Sprite.Pill, default, fill),
        });
        bar.progressBar!.FillAmount = share;

        for (var place = 1; place < capacity; place++)
            groove.AddImage("Notch", Sprite.Solid, new((place / (float)capacity - 0.5f) * fill.X, 0), new(0.025f, fill.Y), Notch);
        return bar;
    }

    /// <summary>A word on the floor of a spare, which the deal leaves alone, so that nobody waits for it to be filled.</summary>
    public static void AddSpareLabel(SceneObject floor, Vector3 at, float size) =>
        floor.AddFlatChild("Spare", at).Add(SpareInk.Apply(new Text3D { Text = "SPARE", Size = size }));
}
