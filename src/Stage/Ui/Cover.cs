namespace Stage;

/// <summary>
/// Marks an image that keeps the pointer from whatever lies under it: the dimmed back of a panel, or a bar laid over other
/// controls. It comes and goes on a click, so the second tap of a quick double tap would land on what it covered, or on what
/// it brought: for a moment after a cover has come or gone, presses reach nothing.
/// </summary>
public sealed class Cover : Component
{
    /// <summary>In real seconds: longer than the gap within a double or triple tap, shorter than it takes to aim anew.</summary>
    public const float Guard = 0.3f;

    /// <summary>Whether a cover is up that is drawn over this object, and so would hide what it shows.</summary>
    public static bool IsAnyOver(Transform node)
    {
        foreach (var cover in World.Current.PointerRouter.Covers)
        {
            // A cover on a canvas that is not drawn, as that of a place out of view, hides nothing.
            if (cover.FindAbove<Canvas>() is { Visible: true } && DrawOrder.IsOver(cover.Transform, node))
                return true;
        }
        return false;
    }

    protected override void OnEnabled()
    {
        var router = Owner.World.PointerRouter;
        router.Covers.Add(this);
        router.HoldBack(Guard);
    }

    protected override void OnDisabled()
    {
        var router = Owner.World.PointerRouter;
        router.Covers.Remove(this);
        router.HoldBack(Guard);
    }
}
