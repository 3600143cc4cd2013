using Content.Art;
using Content.Widgets;
using Morvelle.Board;
using Morvelle.Templates;
using Morvelle.Levels;

namespace Content.Showcase.Wendal;

/// <summary>
/// Tells a tray that MERGE would clear, eight of one colour, from one that is a card short and from one that is full of mixed
/// colours. Its bar stays amber while it fills; it turns green with a tick when the tray is ready, and red with a cross when
/// the tray is full but mixed.
/// </summary>
internal sealed class TrayReadiness : Component
{
    public const string Tick = "Ready";
    public const string Cross = "Mixed";

    private const float BadgeSize = 0.5f;

    private static readonly Gradient Filling = new(Paints.Orange, Paints.Yellow);

    /// <summary>Draws the eye to a tray that keeps MERGE from working.</summary>
    private static readonly Clip Blame = new Clip("Blame").On(Cross)
        .Scale((0, 1), (0.1f, 1.7f, Ease.OutQuad), (0.3f, 1), (0.4f, 1.7f, Ease.OutQuad), (0.6f, 1));

    public CheckNeighbours? tray;
    public ProgressBar? bar;

    /// <summary>Eight of one colour, and not already merging.</summary>
    public bool IsReady => tray is { } stack && IsReadyToMerge(stack);

    /// <summary>Full, but not of one colour.</summary>
    public bool IsMixed => tray is { IsClearing: false } stack && stack.Transform.ChildCount >= CardTray.Capacity && !IsReady;

    /// <param name="bar">Its fill is coloured here from now on.</param>
    public static void AddTo(ProgressBar bar, CheckNeighbours tray)
    {
        bar.isUsingDynamicColorIndicator = false;
        var groove = bar.Owner;
        // Over the middle of the bar, which is full then anyway: its ends lie close to the next tray's.
        AddBadge(groove, Tick, Hue.Green, Icons.Check);
        AddBadge(groove, Cross, Hue.Red, Icons.Close);
        groove.Add(new ClipPlayer { Clips = [Blame] });
        groove.Add(new TrayReadiness { tray = tray, bar = bar });
    }

    /// <summary>Asked every frame, so it looks at the cards one by one rather than gather them.</summary>
    public static bool IsReadyToMerge(CheckNeighbours tray)
    {
        var cards = tray.Transform.Children;
        if (tray.IsClearing || cards.Count < CardTray.Capacity)
            return false;
        var first = cards[0].Owner.Get<ColorManager>()?.GetColorIndexFromColorStack();
        foreach (var card in cards)
        {
            if (card.Owner.Get<ColorManager>()?.GetColorIndexFromColorStack() != first)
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

    private static void AddBadge(SceneObject groove, string name, Hue hue, Sprite icon)
    {
        var badge = groove.AddImage(name, Sprite.Pill, default, new(BadgeSize), Color.White).Owner;
        badge.AddImage("Disc", hue.Bead, default, new(BadgeSize * 0.84f));
        badge.AddImage("Icon", icon, default, new(BadgeSize * 0.5f));
        badge.IsActive = false;
    }
}
