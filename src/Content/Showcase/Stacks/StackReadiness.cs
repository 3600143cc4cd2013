using Content.Art;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Templates;
using Morvelle.Levels;

namespace Content.Showcase.Stacks;

/// <summary>
/// Tells a stack that would merge, as many of one colour as it holds at most, from one that is a piece short and from one
/// that is full of mixed colours. Its bar stays amber while it fills; it turns green with a tick when the stack is ready, and
/// red with a cross when the stack is full but mixed.
/// </summary>
internal sealed class StackReadiness : Component
{
    public const string Tick = "Ready";
    public const string Cross = "Mixed";

    private const float BadgeSize = 0.5f;

    private static readonly Gradient Filling = new(Paints.Orange, Paints.Yellow);

    /// <summary>Draws the eye to a stack that keeps a merge from working.</summary>
    private static readonly Clip Blame = new Clip("Blame").On(Cross)
        .Scale((0, 1), (0.1f, 1.7f, Ease.OutQuad), (0.3f, 1), (0.4f, 1.7f, Ease.OutQuad), (0.6f, 1));

    public CheckNeighbours? stack;
    public ProgressBar? bar;

    /// <summary>Full of one colour, and not already merging.</summary>
    public bool IsReady => stack is { } cell && IsReadyToMerge(cell);

    /// <summary>Full, but not of one colour.</summary>
    public bool IsMixed => stack is { IsClearing: false } cell && cell.Transform.ChildCount >= cell.maxCountOfStackChildren && !IsReady;

    /// <param name="bar">Its fill is coloured here from now on.</param>
    public static StackReadiness AddTo(ProgressBar bar, CheckNeighbours stack)
    {
        bar.isUsingDynamicColorIndicator = false;
        var groove = bar.Owner;
        // Over the middle of the bar, which is full then anyway: its ends lie close to the next stack's.
        AddBadge(groove, Tick, Hue.Green, Icons.Check);
        AddBadge(groove, Cross, Hue.Red, Icons.Close);
        groove.Add(new ClipPlayer { Clips = [Blame] });
        return groove.Add(new StackReadiness { stack = stack, bar = bar });
    }

    /// <summary>Asked every frame, so it looks at the pieces one by one rather than gather them.</summary>
    public static bool IsReadyToMerge(CheckNeighbours stack)
    {
        var pieces = stack.Transform.Children;
        if (stack.IsClearing || pieces.Count < stack.maxCountOfStackChildren)
            return false;
        var first = ColorOf(pieces[0]);
        foreach (var piece in pieces)
        {
            if (ColorOf(piece) != first)
                return false;
        }
        return first is not null;
    }

    /// <summary>Bumps the cross, when it is shown.</summary>
    public void BlameIfMixed()
    {
        if (IsMixed)
            Require<ClipPlayer>().Play(Blame.Name);
    }

    protected override void OnAfterFrame()
    {
        var (isReady, isMixed) = (IsReady, IsMixed);
        Transform.Child(Tick)!.Owner.IsActive = isReady;
        Transform.Child(Cross)!.Owner.IsActive = isMixed;
        if (bar?.progressBar is { } fill)
            fill.Color = isReady ? Hue.Green.Main : isMixed ? Hue.Red.Main : Filling.Evaluate(fill.FillAmount);
    }

    private static int? ColorOf(Transform piece) =>
        (piece.Owner.Get<ColorManager>() ?? piece.FindBelow<ColorManager>())?.GetColorIndexFromColorStack();

    private static void AddBadge(SceneObject groove, string name, Hue hue, Sprite icon)
    {
        var badge = groove.AddImage(name, Sprite.Pill, default, new(BadgeSize), Color.White).Owner;
        badge.AddImage("Disc", hue.Bead, default, new(BadgeSize * 0.84f));
        badge.AddImage("Icon", icon, default, new(BadgeSize * 0.5f));
        badge.IsActive = false;
    }
}
