using Content.Showcase.Kit;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Levels;

namespace Content.Showcase.Stacks;

/// <summary>
/// A groove in front of a stack that fills as the stack grows, with a notch between the places of two pieces, so that a stack
/// one short of full can be told from a full one at a glance. The fill has square ends, so that the last place looks like the
/// others rather than like the groove's rounded end; the groove's colour says whether the stack would merge.
/// </summary>
internal static class FillBar
{
    private const float Height = 0.18f;
    private const float Inset = 0.06f;

    /// <summary>Just round enough at the corners not to look cut out, and no rounder than the fill's inset.</summary>
    private static readonly Sprite Groove = new(new BoxLayer(Inset / 2, Color.White));

    private static readonly Color Notch = Color.Black.WithAlpha(0.45f);
    private static readonly TextStyle SpareInk = TextStyle.Light with { Color = Hue.Blue.Lip };

    public static StackReadiness AddTo(SceneObject board, Vector3 at, CheckNeighbours stack, int capacity, float width = 1.3f)
    {
        var groove = board.AddFlatSprite("Bar", Groove, at, new(width, Height), Color.Black.WithAlpha(0.35f)).Owner;
        var share = (float)stack.Transform.ChildCount / capacity;
        var fill = new Vector2(width - Inset, Height - Inset);
        var bar = groove.Add(new ProgressBar
        {
            gridToCheck = stack,
            currentProgress = share,
            progressBar = groove.AddImage("Fill", Sprite.Solid, default, fill),
        });
        bar.progressBar!.FillAmount = share;

        for (var place = 1; place < capacity; place++)
            groove.AddImage("Notch", Sprite.Solid, new((place / (float)capacity - 0.5f) * fill.X, 0), new(0.025f, fill.Y), Notch);
        return StackReadiness.AddTo(bar, stack);
    }

    /// <summary>A word on the floor of a spare, which the deal leaves alone, so that nobody waits for it to be filled.</summary>
    public static void AddSpareLabel(SceneObject floor, Vector3 at, float size) =>
        floor.AddFlatChild("Spare", at).Add(SpareInk.Apply(new Text3D { Text = "SPARE", Size = size }));
}
